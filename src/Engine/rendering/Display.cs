namespace Knockabout.Engine;

/// <summary>The window, in pixels.</summary>
public static class Display
{
    /// <summary>The window has come back after being minimised.</summary>
    public static event Action? Restored
    {
        add => Runtime.State<Window>().Restored += value;
        remove => Runtime.State<Window>().Restored -= value;
    }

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

    /// <summary>For the host, once a frame.</summary>
    public static void ReportMinimised(bool isMinimised)
    {
        var window = Runtime.State<Window>();
        if (window.IsMinimised && !isMinimised)
            Log.Guard(window, static restored => restored.Restored?.Invoke());
        window.IsMinimised = isMinimised;
    }

    private sealed class Window
    {
        public Action? Restored { get; set; }

        public bool IsMinimised { get; set; }

        public int Width { get; set; } = 1280;

        public int Height { get; set; } = 720;
    }
}
