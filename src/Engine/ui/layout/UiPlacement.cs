namespace Knockabout.Engine;

/// <summary>Where layout put a rectangle, and what it inherits from those around it.</summary>
/// <param name="ToScreen">From interface units around the rectangle's centre to window pixels; y is up in both.</param>
public readonly record struct UiPlacement(Matrix3x2 ToScreen, Vector2 Size, ScreenArea Clip, float Alpha, bool Interactive)
{
    /// <summary>Pixels per interface unit.</summary>
    public float Scale => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    /// <summary>The pixels covered, disregarding rotation and clipping.</summary>
    public ScreenArea Area => new(ToScreen.Translation - Size * Scale / 2, ToScreen.Translation + Size * Scale / 2);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>The placement of a box of the given size whose centre is offset from this one's.</summary>
    public UiPlacement Inner(Vector2 offset, Vector2 size) =>
        this with { ToScreen = Matrix3x2.CreateTranslation(offset) * ToScreen, Size = size };
}
