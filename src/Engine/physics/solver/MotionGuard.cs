using Jitter2.Collision;

namespace Knockabout.Engine;

/// <summary>Mends what a step can do wrong to a dynamic body: pass it through a wall, spin it up, drop it for ever.</summary>
internal static class MotionGuard
{
    private const float FastestSpin = 50f;

    // How much of a body's smallest half size stays out of the wall; the rest overlaps, and so makes a contact.
    private const float CoreShare = 0.7f;

    public static void Check(Carrier carrier, WorldQueries queries)
    {
        if (Mend(carrier) && FindWall(carrier, queries, null, out var center) == true)
            carrier.PullBackTo(center);
    }

    /// <summary>Tames the spin and stops a body that fell out of the world; whether it is left to look for walls.</summary>
    public static bool Mend(Carrier carrier)
    {
        var solver = carrier.Solver;
        var spin = solver.AngularVelocity.Length();
        if (spin > FastestSpin)
            solver.AngularVelocity *= FastestSpin / spin;

        var isLost = solver.Position.Y < Physics.WorldBottom;
        solver.AffectedByGravity = carrier.Body!.UseGravity && !isLost;
        if (isLost)
            carrier.Stop();
        return !isLost && carrier.HalfSize != Vector3.Zero;
    }

    /// <summary>
    /// Where a body that passed through a wall in the last step goes back to; it keeps its velocity, so the next step
    /// sees an ordinary impact. With a list of its own this may run on several threads at once, as long as nothing moves
    /// in the tree, but only along a short way: for a longer one it answers null, and the body is looked at alone.
    /// </summary>
    public static bool? FindWall(Carrier carrier, WorldQueries queries, List<IDynamicTreeProxy>? scratch, out Vector3 center)
    {
        center = default;
        var half = carrier.HalfSize;
        var core = CoreShare * MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var from = carrier.PreviousCenter;
        var way = (Vector3)carrier.Solver.Position - from;
        var length = way.Length();
        if (length <= core)
            return false;

        var (ray, reach) = (new Ray(from, way / length), length + core);
        var leastMass = carrier.Body!.Continuous ? 0 : float.PositiveInfinity;
        if (scratch is not null && reach >= WorldQueries.ShortRay)
            return null;

        var isHit = scratch is null
            ? queries.CastBody(carrier, ray, reach, leastMass, out var hit)
            : queries.CastBodyShort(carrier, ray, reach, leastMass, scratch, out hit);
        if (!isHit)
            return false;

        var slant = MathF.Max(0.2f, -Vector3.Dot(hit.Normal, ray.Direction));
        center = from + (way * Math.Clamp((hit.Distance - (core / slant)) / length, 0, 1));
        return true;
    }
}
