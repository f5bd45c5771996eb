namespace Knockabout.Art;

/// <summary>
/// What a shape is filled with: a flat colour of the <see cref="Palette"/> or a pattern of them. Faces of one colour
/// merge into few triangles, so keep patterns coarse on anything big.
/// </summary>
public sealed class Paint(Func<Cell, Swatch> colourAt)
{
    public Paint Dark => Shade(0.76f);
    public Paint Light => Map(rgb => Vector3.Lerp(rgb, new(255), 0.25f));

    public static Paint Flat(int rgb) => Solid(rgb, glows: false);

    /// <summary>A colour that is drawn unlit.</summary>
    public static Paint Glowing(int rgb) => Solid(rgb, glows: true);

    public Swatch At(Cell cell) => colourAt(cell);

    public Paint Shade(float brightness) => Map(rgb => rgb * brightness);

    /// <summary>Bands across an axis: <paramref name="width"/> cells of the other paint, then a gap of this one.</summary>
    public Paint Striped(Paint other, Axis axis, int width = 1, int gap = 0) =>
        Mixed(other, c => Wrap((int)c.Corner[(int)axis], width + (gap > 0 ? gap : width)) < width);

    public Paint Checked(Paint other, int size = 1) =>
        Mixed(other, c => Coarse(c, size) is var block && (block.X + block.Y + block.Z & 1) == 0);

    /// <summary>Slanted bands, as on a warning sign.</summary>
    public Paint Chevroned(Paint other, int width = 2) => Mixed(other, c => Wrap(c.X + c.Y + c.Z, 2 * width) < width);

    /// <summary>Scattered cubes of the other paint: spots, camouflage, rust.</summary>
    public Paint Speckled(Paint other, float share = 0.2f, int size = 1, int seed = 0) =>
        Mixed(other, c => Coarse(c, size).Noise(seed) < share);

    /// <summary>Staggered courses in which some bricks take the other paint.</summary>
    public Paint Bricked(Paint other, float share = 0.12f, int length = 3, int height = 1) => Mixed(other, c =>
    {
        var course = Divide(c.Y, height);
        var shift = (course & 1) * (length / 2);
        return new Cell(Divide(c.X + shift, length), course, Divide(c.Z + shift, length)).Noise() < share;
    });

    private static Paint Solid(int rgb, bool glows)
    {
        var swatch = Swatch.Of(new(rgb >> 16, rgb >> 8 & 255, rgb & 255), glows);
        return new(_ => swatch);
    }

    private static int Wrap(int value, int period) => (value % period + period) % period;

    private static int Divide(int value, int size) => (value - Wrap(value, size)) / size;

    private static Cell Coarse(Cell c, int size) => new(Divide(c.X, size), Divide(c.Y, size), Divide(c.Z, size));

    private Paint Map(Func<Vector3, Vector3> change) => new(c => At(c).Map(change));

    private Paint Mixed(Paint other, Func<Cell, bool> takesOther) => new(c => takesOther(c) ? other.At(c) : At(c));
}
