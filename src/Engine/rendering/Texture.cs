namespace Knockabout.Engine;

/// <summary>An image that never changes: pixels made in code, or a packaged PNG that the host reads when it first draws it.</summary>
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
}
