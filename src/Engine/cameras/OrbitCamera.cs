namespace Knockabout.Engine;

/// <summary>
/// Stands behind what it follows, by that transform's own rotation, and keeps its subject in sight. Whatever would come
/// between them, or close round the camera, brings it in at once, and it eases back out when that is clear again. Static,
/// moving and loose things all count; the subject itself does not.
/// </summary>
public sealed class OrbitCamera : VirtualCamera
{
    private const float Clearance = 0.3f;
    private const float ReturnRate = 4f;

    /// <summary>Metres from the eye to the corners of a near plane 0.1 m out, within which nothing may come.</summary>
    private const float NearCorners = 0.16f;

    /// <summary>How many places along the arm are tried, from the farthest clear one in, for a clear sight.</summary>
    private const int SightSteps = 12;

    /// <summary>How many starts of the arm are tried, from the pivot down to the subject's middle.</summary>
    private const int Levels = 3;

    /// <summary>The heights that must be in sight, as shares of the way from the subject's origin up to the pivot.</summary>
    private static readonly float[] SightHeights = [0.5f, 0.1f];

    private readonly List<RayHit> hits = [];
    private readonly List<Collider> found = [];
    private Vector3? pivot;
    private float lift = 1;
    private float reach = 1;

    public float Distance { get; set; } = 4f;

    /// <summary>How many seconds it trails behind; turning is never delayed.</summary>
    public float Lag { get; set; } = 0.06f;

    /// <summary>What it keeps in view and looks past, with everything under it. Without one, the root of what it follows.</summary>
    public Transform? Subject { get; set; }

    public LayerMask Obstacles { get; set; } = LayerMask.Queried;

    protected internal override void Place()
    {
        if (!Follow.IsLive())
            return;

        var subject = Subject.IfLive() ?? Follow.Root;
        var from = pivot?.LerpTo(Follow.Position, Lag > 0 ? MathEx.Approach(1 / Lag, Clock.Delta) : 1) ?? Follow.Position;
        pivot = from;
        var way = new OrbitWay(subject.Position, from, Follow.Rotation * (Offset + Vector3.Back * Distance));

        // Under a low roof or a tree the arm is shut in at the pivot, and the camera does better from lower down, looking
        // along under what shuts it in.
        var highest = Share(Sweep(way.Middle, way.Rise, subject), way.Rise.Length());
        var (best, bestSeen) = (highest, SeenMetres(way, highest, subject));
        for (var level = 1; level < Levels && bestSeen < way.ArmAt(best).Length(); level++)
        {
            var lower = highest * (1 - level / (Levels - 1f));
            var seen = SeenMetres(way, lower, subject);
            if (seen > bestSeen)
                (best, bestSeen) = (lower, seen);
        }

        // Shut in all round, as under a fallen crown or nose first in a wall, nothing can be kept in sight: it goes back along
        // the arm from the pivot as far as it is clear, and stands on whatever holds it when nowhere along it is.
        lift = Ease(lift, bestSeen > 0 ? best : 1);
        var arm = way.ArmAt(lift);
        var sight = lift == best ? bestSeen : SeenMetres(way, lift, subject);
        reach = Ease(reach, Share(sight > 0 ? sight : ClearMetres(way, lift, subject), arm.Length()));
        var eye = way.Start(lift) + arm * reach;
        Transform.SetPose(IsInside(eye, subject) ? Above(eye, arm.Length(), subject) : eye, Follow.Rotation);
    }

    /// <returns>How far out along the arm, from the start at that share of the rise, the subject is in sight.</returns>
    private float SeenMetres(in OrbitWay way, float lift, Transform subject) => MetresOut(way, lift, subject, inSight: true);

    /// <returns>How far out along the arm, from the start at that share of the rise, it stands inside nothing.</returns>
    private float ClearMetres(in OrbitWay way, float lift, Transform subject) => MetresOut(way, lift, subject, inSight: false);

    /// <summary>
    /// Steps back from as far as a ball gets along the arm to the first spot inside nothing, or, <paramref name="inSight"/>,
    /// to the first from which the subject is seen: 0 when that spot is inside something.
    /// </summary>
    private float MetresOut(in OrbitWay way, float lift, Transform subject, bool inSight)
    {
        var (start, arm) = (way.Start(lift), way.ArmAt(lift));
        var clear = Sweep(start, arm, subject);
        for (var step = 0; step < SightSteps; step++)
        {
            var metres = clear * (1 - step / (float)SightSteps);
            var eye = start + arm.Normalized() * metres;
            if (inSight && !Sees(eye, way, subject))
                continue;
            var inside = IsInside(eye, subject);
            if (inSight || !inside)
                return inside ? 0 : metres;
        }

        return 0;
    }

    /// <returns>
    /// The lowest place, up to that height over the eye, where a ball of <see cref="Clearance"/> comes down onto what holds
    /// the eye, its subject included; the eye itself when even that height is inside something.
    /// </returns>
    private Vector3 Above(Vector3 eye, float height, Transform subject)
    {
        var top = eye + Vector3.Up * height;
        if (IsInside(top, subject))
            return eye;
        Physics.SphereCastAll(new Ray(top, Vector3.Down), Clearance, hits, height, Obstacles);
        return hits.Count > 0 ? top + Vector3.Down * hits[0].Distance : top;
    }

    // Neither sweeps nor rays see what they start in: a start inside a crown that rests on the subject, or low down and
    // hemmed in close behind, would leave the camera inside that crown, or inside its own subject. Closer to a surface than
    // the corners of the near plane, it shows the inside all the same.
    private bool IsInside(Vector3 eye, Transform subject)
    {
        Physics.OverlapSphere(eye, NearCorners, found);
        foreach (var collider in found)
        {
            if (Obstacles.Contains(collider.Owner.Layer) || collider.Transform.IsWithin(subject))
                return true;
        }

        return false;
    }

    private static float Share(float part, float whole) => whole > 0 ? part / whole : 1;

    /// <summary>Comes in at once, and goes back out gently.</summary>
    private static float Ease(float now, float free) =>
        MathF.Min(free, MathEx.Lerp(now, free, MathEx.Approach(ReturnRate, Clock.Delta)));

    private bool Sees(Vector3 eye, in OrbitWay way, Transform subject)
    {
        foreach (var height in SightHeights)
        {
            if (Physics.Linecast(eye, Vector3.Lerp(way.Foot, way.Pivot, height), out _, Obstacles, ignore: subject))
                return false;
        }

        return true;
    }

    /// <returns>Metres that a ball of <see cref="Clearance"/> goes from the start before it meets something.</returns>
    private float Sweep(Vector3 from, Vector3 along, Transform subject)
    {
        var length = along.Length();
        if (length < 1e-4f)
            return length;
        Physics.SphereCastAll(new Ray(from, along), Clearance, hits, length, Obstacles, ignore: subject);

        // What the ball already touches at its start cannot be left behind along this line, so it does not stop it.
        foreach (var hit in hits)
        {
            if (hit.Distance > 0)
                return hit.Distance;
        }

        return length;
    }
}
