namespace Knockabout.Content;

public static class MeleeTab
{
    public static MenuTab Tab { get; } = new(Categories.Stable, "Melee")
    {
    };
}
