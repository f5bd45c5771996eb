namespace Knockabout.Engine;

/// <summary>This frame's mouse and keys. Screen points are pixels from the window's bottom left corner.</summary>
public static class Input
{
    public static Vector2 MousePosition => Queue.MousePosition;

    /// <summary>Pixels moved in this frame, captured or not.</summary>
    public static Vector2 MouseDelta => Queue.MouseDelta;

    public static float Wheel => Queue.Wheel;

    public static string TypedText => Queue.Typed.ToString();

    /// <summary>While set, the host hides the pointer and reports motion only.</summary>
    public static bool MouseCaptured
    {
        get => Queue.MouseCaptured;
        set => Queue.MouseCaptured = value;
    }

    private static InputQueue Queue => Runtime.Current.InputQueue;

    public static bool IsHeld(Key key) => Queue.Held.Contains(key);

    public static bool WasPressed(Key key) => Queue.Changed.Contains(key) && IsHeld(key);

    public static bool WasReleased(Key key) => Queue.Changed.Contains(key) && !IsHeld(key);

    /// <summary>-1, 0 or 1.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
