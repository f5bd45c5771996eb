namespace Knockabout.Game;

/// <summary>Looking, steering and flying are tuned for 60 frames a second, and behave the same at any other rate.</summary>
public static class ReferenceFrame
{
    public const float Seconds = 1 / 60f;

    /// <summary>How many such frames the current frame or physics step lasts.</summary>
    public static float Count => Clock.Delta / Seconds;
}
