namespace Knockabout.Engine;

/// <summary>A range to draw from. Written as a pair, or as one number for no choice.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public static Interval operator *(Interval range, float factor) => new(range.Min * factor, range.Max * factor);

    public float At(float t) => Min + (Max - Min) * t;
}
