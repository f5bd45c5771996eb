namespace Knockabout.Content;

/// <summary>A kind of ground: its height in metres and its colour, as 0xRRGGBB, at each place.</summary>
public sealed record Surface(Func<Vector2, int> ColourAt, float Height)
{
    public Surface(int rgb, float height = 0) : this(_ => rgb, height)
    {
    }

    /// <summary>Irregular patches of another colour, in squares of <paramref name="grain"/> metres.</summary>
    public Surface Patched(int rgb, float share, float grain = 2) =>
        Mixed(rgb, at => Noise.Smooth(Noise.Snap(at, grain) / (3 * grain), seed: rgb) < share);

    public Surface Checked(int rgb, float size) => Mixed(rgb, at => IsOdd(at.X / size) != IsOdd(at.Y / size));

    /// <summary>Bands that run from west to east.</summary>
    public Surface Furrowed(int rgb, float width) => Mixed(rgb, at => IsOdd(at.Y / width));

    private static bool IsOdd(float value) => ((int)MathF.Floor(value) & 1) == 1;

    private Surface Mixed(int rgb, Func<Vector2, bool> takesIt) => this with { ColourAt = at => takesIt(at) ? rgb : ColourAt(at) };
}
