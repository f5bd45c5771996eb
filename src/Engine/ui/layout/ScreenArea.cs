namespace Knockabout.Engine;

/// <summary>An upright box in window pixels, measured from the lower left corner.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public ScreenArea Intersect(ScreenArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
