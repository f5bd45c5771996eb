namespace Knockabout.Art;

/// <summary>
/// The colour of one cell; the default is no cell. Voxels lose their alpha on the way to the shader, so glow travels
/// in the two lowest bits of red, green and blue: 1, 2 and 3.
/// </summary>
public readonly record struct Swatch(byte R, byte G, byte B, bool IsSolid)
{
    public bool Glows => ((R & 3), (G & 3), (B & 3)) == (1, 2, 3);
    public Vector3 Rgb => new(R, G, B);

    public static Swatch Of(Vector3 rgb, bool glows)
    {
        var c = Cell.At(Vector3.Clamp(rgb, Vector3.Zero, new(255)));
        return glows
            ? new((byte)(c.X & ~3 | 1), (byte)(c.Y & ~3 | 2), (byte)(c.Z | 3), true)
            : new((byte)(c.X & ~3), (byte)c.Y, (byte)c.Z, true);
    }

    public Swatch Map(Func<Vector3, Vector3> change) => IsSolid ? Of(change(Rgb), Glows) : this;
}
