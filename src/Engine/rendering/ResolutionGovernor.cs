namespace Knockabout.Engine;

/// <summary>Dynamic resolution: steps the 3D view's scale down while frames are slow, and back up when there is room.</summary>
public sealed class ResolutionGovernor
{
    private const float Smallest = 0.5f;
    private const float Step = 0.125f;
    private const float SlowFrame = 1 / 40f;
    private const float QuickFrame = 1 / 57f;
    private const float SecondsBetweenSteps = 0.5f;

    private float seconds;
    private int frames;

    public float Scale { get; private set; } = 1;

    public void Observe(float frameSeconds, bool isAllowed)
    {
        if (!isAllowed)
        {
            Scale = 1;
            seconds = 0;
            frames = 0;
            return;
        }

        seconds += frameSeconds;
        frames++;
        if (seconds < SecondsBetweenSteps)
            return;
        var average = seconds / frames;
        Scale = Math.Clamp(Scale + (average > SlowFrame ? -Step : average < QuickFrame ? Step : 0), Smallest, 1);
        (seconds, frames) = (0, 0);
    }
}
