/*
 * Holds a window size and supplies the option that reads it, with Parse deciding which texts are
 * valid and ToString writing sizes in the form Parse reads.
 */
using System.CommandLine;

namespace Knockabout.Desktop;

/// <summary>Pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(480, 270);

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = given =>
        {
            // Needs exactly two whole numbers around a lower-case x: 640x360 passes, while
            // 640X360, 640 and 400x300 (too narrow) give null.
            var size = Parse(given.Tokens[0].Value);
            if (size is null)
                given.AddError($"--size takes pixels such as {Default}, from {Smallest} up to {LongestSide} a side.");
            // The fallback only satisfies the non-nullable return type, since the error is already
            // recorded.
            return size ?? Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize? Parse(string text) =>
        text.Split('x') is [var across, var up] && int.TryParse(across, out var width) && int.TryParse(up, out var height)
            && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LongestSide
            ? new WindowSize(width, height)
            : null;
}
