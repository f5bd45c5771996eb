namespace Knockabout.Content;

public static class TurretsTab
{
    public static MenuTab Tab { get; } = new(Categories.Machenic, "Turrets")
    {
    };
}
