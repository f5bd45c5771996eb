/*
 * Keeps a colour as four floats and does its arithmetic through Vector4, with Color32 as the byte
 * form. Only ToBytes limits the components, so until then they may leave 0 to 1.
 */
namespace Knockabout.Engine;

/// <summary>An sRGB colour with straight alpha; components run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Yellow => new(1, 235 / 255f, 4 / 255f);

    /// <summary>
    /// Skips the constructor and its default alpha of 1, so alpha is 0 here.
    /// </summary>
    public static Color Clear => default;

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        ((Color)new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb)).WithAlpha(alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), MathEx.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public Color32 ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128, and 1 becomes 255.5,
    /// cut to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(MathEx.Clamp01(channel) * 255 + 0.5f);
}
