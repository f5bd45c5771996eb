namespace Knockabout.Content;

/// <summary>Sights for the middle of the screen. Every mark has a dark rim, so that it shows against the sky.</summary>
public static class Crosshairs
{
    private const float Stroke = 0.075f;

    private static readonly ShapeSprite Mark = Theme.Disc with { BorderWidth = 1, Border = new Color(0, 0, 0, 0.55f), Shadow = 3 };
    private static readonly SpriteLayer Point = new(Mark, 0.11f, 0.11f);

    public static readonly Sprite Dot = new StackedSprite(new SpriteLayer(Mark, 0.16f, 0.16f));
    public static readonly Sprite Cross = Ticks(0.24f);
    public static readonly Sprite Wide = Ticks(0.4f);
    public static readonly Sprite Circle = new StackedSprite(Point, new(Theme.Ring with { BorderWidth = 3, Shadow = 5 }, 0.7f, 0.7f));

    private static StackedSprite Ticks(float spread) => new(
        Point,
        new(Mark, 0.2f, Stroke, X: -spread),
        new(Mark, 0.2f, Stroke, X: spread),
        new(Mark, Stroke, 0.2f, Y: -spread),
        new(Mark, Stroke, 0.2f, Y: spread));
}
