namespace Knockabout.Content;

public static class MonstersTab
{
    public static MenuTab Tab { get; } = new(Categories.Monster, "Monsters")
    {
        { "Magma Brute", Monsters.MagmaBrute, "MagmaBrute" },
        { "Bog Snapper", Monsters.BogSnapper, "BogSnapper" },
        { "Sporecap", Monsters.Sporecap, "Sporecap" },
        { "Grim Gourd", Monsters.GrimGourd, "GrimGourd" },
    };
}
