namespace Knockabout.Engine;

/// <summary>
/// Stands behind what it follows, by that transform's own rotation. It jumps in front of a wall that comes between them,
/// and eases back out. Loose bodies, which include what it follows, do not push it.
/// </summary>
public sealed class OrbitCamera : VirtualCamera
{
    private const float Clearance = 0.3f;
    private const float ReturnRate = 4f;

    private readonly List<RayHit> hits = [];
    private Vector3? pivot;
    private float reach = 1;

    public float Distance { get; set; } = 4f;

    /// <summary>How many seconds it trails behind; turning is never delayed.</summary>
    public float Lag { get; set; } = 0.06f;

    public LayerMask Obstacles { get; set; } = LayerMask.Queried;

    protected internal override void Place()
    {
        if (!Follow.IsLive())
            return;

        var from = pivot?.LerpTo(Follow.Position, Lag > 0 ? MathEx.Approach(1 / Lag, Clock.Delta) : 1) ?? Follow.Position;
        var arm = Follow.Rotation * (Offset + Vector3.Back * Distance);
        var free = FreeShare(from, arm, Follow.Root);
        reach = MathF.Min(free, MathEx.Lerp(reach, free, MathEx.Approach(ReturnRate, Clock.Delta)));
        pivot = from;
        Transform.SetPose(from + arm * reach, Follow.Rotation);
    }

    private float FreeShare(Vector3 from, Vector3 arm, Transform followed)
    {
        Physics.SphereCastAll(new Ray(from, arm), Clearance, hits, arm.Length(), Obstacles, ignore: followed);
        foreach (var hit in hits)
        {
            if (hit.Body is not { IsKinematic: false } && Vector3.Dot(hit.Normal, arm) < 0)
                return hit.Distance / arm.Length();
        }

        return 1;
    }
}
