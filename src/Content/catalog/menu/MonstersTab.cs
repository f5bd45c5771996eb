namespace Knockabout.Content;

public static class MonstersTab
{
    public static MenuTab Tab { get; } = new(Categories.Monster, "Monsters")
    {
    };
}
