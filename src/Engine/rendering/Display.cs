namespace Knockabout.Engine;

/// <summary>The window, in pixels.</summary>
public static class Display
{
    public static int Width => Runtime.State<Window>().Width;

    public static int Height => Runtime.State<Window>().Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>For the host, when its window has changed.</summary>
    public static void Resize(int width, int height)
    {
        var window = Runtime.State<Window>();
        window.Width = Math.Max(1, width);
        window.Height = Math.Max(1, height);
    }

    private sealed class Window
    {
        public int Width { get; set; } = 1280;

        public int Height { get; set; } = 720;
    }
}
