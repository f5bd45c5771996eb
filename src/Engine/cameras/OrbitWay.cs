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
}
