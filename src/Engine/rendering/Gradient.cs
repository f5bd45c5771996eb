namespace Knockabout.Engine;

/// <summary>Colours at even steps from 0 to 1.</summary>
public sealed class Gradient(params Color[] stops)
{
    public static implicit operator Gradient(Color color) => new(color);

    /// <summary>From 0xRRGGBB values.</summary>
    public static Gradient Hex(params int[] stops) => new(Array.ConvertAll(stops, rgb => Color.Hex(rgb)));

    public Color At(float t)
    {
        var place = MathEx.Clamp01(t) * (stops.Length - 1);
        var index = (int)place;
        return Color.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
