namespace Knockabout.Content;

public static class GunsTab
{
    public static MenuTab Tab { get; } = new(Categories.Ranged, "Guns")
    {
    };
}
