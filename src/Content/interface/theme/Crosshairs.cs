/*
 * Composes crosshair sprites from stacked shapes, sharing one rimmed mark between the centre point
 * and the ticks.
 */
namespace Knockabout.Content;

/// <summary>Sights for the middle of the screen. Every mark has a dark rim, so that it shows against the sky.</summary>
public static class Crosshairs
{
    private const float Stroke = 0.135f;
    private const float Length = 0.26f;

    /// <summary>
    /// Static fields initialise in textual order, so Mark and Point must stay above the sprites
    /// that use them.
    /// </summary>
    private static readonly ShapeSprite Mark = Theme.Disc with { BorderWidth = 2, Border = Theme.Ink };
    private static readonly SpriteLayer Point = new(Mark, 0.16f, 0.16f);

    public static readonly Sprite Dot = new StackedSprite(new SpriteLayer(Mark, 0.2f, 0.2f));
    public static readonly Sprite Cross = Ticks(0.29f);
    public static readonly Sprite Wide = Ticks(0.44f);
    public static readonly Sprite Circle = new StackedSprite(
        Point,
        new(Theme.Ring with { BorderWidth = 7, Border = Theme.Ink }, 0.8f, 0.8f),
        new(Theme.Ring with { BorderWidth = 3.5f }, 0.75f, 0.75f));

    /// <summary>
    /// Spread is the distance from the centre to each tick's middle: at 0.29 a tick of length 0.26
    /// runs from 0.16 to 0.42.
    /// </summary>
    private static StackedSprite Ticks(float spread) => new(
        Point,
        new(Mark, Length, Stroke, X: -spread),
        new(Mark, Length, Stroke, X: spread),
        new(Mark, Stroke, Length, Y: -spread),
        new(Mark, Stroke, Length, Y: spread));
}
