/*
 * Holds the row-by-row pixel buffer that Portrait paints, ContactSheet composes and PngWriter
 * reads; it neither clips nor locks, so callers keep to its bounds.
 */
namespace Knockabout.Art;

/// <summary>Pixels from the top left: red, green, blue and alpha from 0 to 1, colour multiplied by alpha.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector4[] Pixels { get; } = new Vector4[width * height];

    public ref Vector4 this[int x, int y] => ref Pixels[x + y * width];

    public void Fill(int left, int top, int right, int bottom, Vector4 colour)
    {
        for (var y = top; y < bottom; y++)
            Pixels.AsSpan(left + y * width, right - left).Fill(colour);
    }

    public void Draw(Picture other, int left, int top)
    {
        for (var y = 0; y < other.Height; y++)
        {
            // Colour already carries its alpha, so only the background is weighted: alpha 0.25
            // keeps 0.75 of it.
            for (var x = 0; x < other.Width; x++)
                this[left + x, top + y] = other[x, y] + this[left + x, top + y] * (1 - other[x, y].W);
        }
    }

    /// <summary>
    /// Averages blocks of 2 x 2 pixels, so both sides must be even; Portrait doubles its size for
    /// this.
    /// </summary>
    public Picture Halved()
    {
        var half = new Picture(width / 2, height / 2);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                half[x / 2, y / 2] += this[x, y] / 4;
        }
        return half;
    }
}
