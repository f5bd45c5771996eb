using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>What the window showed in one frame; rows run from the top down.</summary>
public sealed unsafe class Screenshot(int width, int height, Color32[] pixels)
{
    /// <summary>The sum over the three channels, out of 765, from which the eye tells two pixels apart.</summary>
    private const int VisibleDifference = 12;

    private readonly Color32[] pixels = pixels;

    /// <summary>The share of the pixels that look different, from 0 to 1.</summary>
    public float DifferenceFrom(Screenshot other) =>
        (float)pixels.Zip(other.pixels, Distance).Count(distance => distance >= VisibleDifference) / pixels.Length;

    /// <summary>The columns from the left edge up to that share of the width.</summary>
    public Screenshot LeftPart(float share)
    {
        var columns = (int)(width * share);
        return new Screenshot(columns, height, [.. pixels.Where((_, index) => index % width < columns)]);
    }

    public void SaveAsPng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (Color32* data = pixels)
        {
            const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = format };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Cannot write {path}.");
        }
    }

    internal static Screenshot OfWindow()
    {
        var image = Raylib.LoadImageFromScreen();
        var copy = new Screenshot(image.Width, image.Height, new Span<Color32>(image.Data, image.Width * image.Height).ToArray());
        Raylib.UnloadImage(image);
        return copy;
    }

    private static int Distance(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
