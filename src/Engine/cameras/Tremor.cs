namespace Knockabout.Engine;

/// <summary>Shakes the view from the moment that it comes on, the more the nearer the camera is.</summary>
public sealed class Tremor : Component
{
    private const float StrongestDegrees = 2;

    // Radians a second about each axis; they never fall into step.
    private static readonly Vector3 Rates = new(47, 37, 29);

    private float startedAt;

    public float Degrees { get; set; } = 0.5f;

    /// <summary>It dies away over this time.</summary>
    public float Seconds { get; set; } = float.PositiveInfinity;

    /// <summary>Metres within which it is felt.</summary>
    public float Range { get; set; } = 30;

    /// <summary>What all tremors together do to a camera at that place, now.</summary>
    internal static Quaternion TurnAt(Vector3 place)
    {
        var degrees = 0f;
        foreach (var tremor in Roster<Tremor>.All)
            degrees += tremor.StrengthAt(place);
        return Rotations.Euler(Vector3.Sin(Rates * Clock.Time) * MathF.Min(degrees, StrongestDegrees));
    }

    protected override void OnEnable()
    {
        startedAt = Clock.Time;
        Roster<Tremor>.Join(this);
    }

    protected override void OnDisable() => Roster<Tremor>.Leave(this);

    private float StrengthAt(Vector3 place)
    {
        var left = MathEx.Clamp01(1 - (Clock.Time - startedAt) / Seconds);
        return Degrees * left * left * MathEx.Clamp01(1 - Vector3.Distance(place, Transform.Position) / Range);
    }
}
