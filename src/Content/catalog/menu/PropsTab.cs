namespace Knockabout.Content;

public static class PropsTab
{
    public static MenuTab Tab { get; } = new(Categories.Props, "Props")
    {
    };
}
