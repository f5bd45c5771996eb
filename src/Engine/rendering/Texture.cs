namespace Knockabout.Engine;

/// <summary>An image that never changes: pixels made in code, or a packaged PNG that the host reads to draw it.</summary>
public sealed class Texture
{
    /// <summary>Rows run from the top down.</summary>
    public Texture(int width, int height, Color32[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public Texture(string packagedPath) => PackagedPath = packagedPath;

    public string? PackagedPath { get; }

    /// <summary>0 for a packaged image.</summary>
    public int Width { get; }

    public int Height { get; }

    public Color32[] Pixels { get; } = [];

    /// <summary>Shows its pixels as sharp squares.</summary>
    public bool IsPixelated { get; init; }

    /// <summary>The bilinear colour at a point from (0, 0), top left, to (1, 1). Not for a packaged image.</summary>
    public Color Sample(Vector2 point)
    {
        var (x, y) = (Math.Clamp(point.X * Width - 0.5f, 0, Width - 1), Math.Clamp(point.Y * Height - 0.5f, 0, Height - 1));
        Color Row(int row) => Color.Lerp(Pixels[row * Width + (int)x], Pixels[row * Width + (int)MathF.Ceiling(x)], x % 1);
        return Color.Lerp(Row((int)y), Row((int)MathF.Ceiling(y)), y % 1);
    }
}
