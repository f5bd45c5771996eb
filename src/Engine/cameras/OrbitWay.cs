namespace Knockabout.Engine;

/// <summary>
/// Where an <see cref="OrbitCamera"/> may stand: out along the arm from a start that lies between its subject's middle,
/// halfway up from the subject's origin, and the pivot.
/// </summary>
internal readonly record struct OrbitWay(Vector3 Foot, Vector3 Pivot, Vector3 Arm)
{
    public Vector3 Middle => Vector3.Lerp(Foot, Pivot, 0.5f);

    public Vector3 Rise => Pivot - Middle;

    /// <param name="lift">The share of the rise from the middle.</param>
    public Vector3 Start(float lift) => Middle + Rise * lift;

    /// <summary>
    /// The arm from the start at that share of the rise: as given from the pivot, and level from the middle, so that a
    /// camera shut in from above comes out low behind the subject rather than close over it.
    /// </summary>
    public Vector3 ArmAt(float lift)
    {
        var level = Arm with { Y = 0 };
        var flat = level.LengthSquared() > 1e-6f ? level.Normalized() * Arm.Length() : Arm;
        return Vector3.Lerp(flat, Arm, lift);
    }
}
