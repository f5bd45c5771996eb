namespace Knockabout.Engine;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game time since the run began.</summary>
    public static float Time => (float)Timeline.Time;

    /// <summary>The game time that this frame covers; inside a physics step, that step.</summary>
    public static float Delta => Timeline.InPhysicsStep ? PhysicsStep : Timeline.Delta;

    public static float RealTime => (float)Timeline.RealTime;

    public static float RealDelta => Timeline.RealDelta;

    /// <summary>0 pauses the game from the next frame on.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = MathF.Max(0, value);
    }

    public static int Frame => Timeline.Frame;

    /// <summary>How far the frame is past the last physics step, from 0 to 1.</summary>
    public static float StepFraction => Timeline.StepFraction;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.StartedAt.AddSeconds(Timeline.RealTime);

    private static Timeline Timeline => Runtime.Current.Timeline;
}
