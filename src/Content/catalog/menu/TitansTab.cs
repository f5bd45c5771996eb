namespace Knockabout.Content;

public static class TitansTab
{
    public static MenuTab Tab { get; } = new(Categories.Titan, "Titans")
    {
    };
}
