namespace Knockabout.Engine;

/// <summary>The clocks of a run, in seconds.</summary>
internal sealed class Timeline
{
    /// <summary>A longer frame slows the game down instead of piling up physics steps.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Frame times are single precision, so their sums fall a hair short of round numbers.</summary>
    public const double Tolerance = 1e-5;

    private double simulatedTime;

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public float StepFraction => Math.Clamp((float)((Time - simulatedTime) / Clock.PhysicsStep), 0, 1);

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
    }

    /// <summary>Takes a step if one is due now, or within <paramref name="ahead"/> seconds.</summary>
    public bool BeginPhysicsStep(float ahead = 0)
    {
        InPhysicsStep = simulatedTime + Clock.PhysicsStep <= Time + ahead + Tolerance;
        if (InPhysicsStep)
            simulatedTime += Clock.PhysicsStep;
        return InPhysicsStep;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
