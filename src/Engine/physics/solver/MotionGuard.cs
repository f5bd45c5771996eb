namespace Knockabout.Engine;

/// <summary>Mends what a step can do wrong to a dynamic body: pass it through a wall, spin it up, drop it for ever.</summary>
internal static class MotionGuard
{
    private const float FastestSpin = 50f;

    // How much of a body's smallest half size stays out of the wall; the rest overlaps, and so makes a contact.
    private const float CoreShare = 0.7f;

    public static void Check(Carrier carrier, WorldQueries queries)
    {
        var solver = carrier.Solver;
        var spin = solver.AngularVelocity.Length();
        if (spin > FastestSpin)
            solver.AngularVelocity *= FastestSpin / spin;

        var isLost = solver.Position.Y < Physics.WorldBottom;
        solver.AffectedByGravity = carrier.Body!.UseGravity && !isLost;
        if (isLost)
        {
            carrier.Stop();
        }
        else if (carrier.HalfSize != Vector3.Zero)
        {
            StopAtWall(carrier, queries);
        }
    }

    // The body keeps its velocity, so the next step sees an ordinary impact.
    private static void StopAtWall(Carrier carrier, WorldQueries queries)
    {
        var half = carrier.HalfSize;
        var core = CoreShare * MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var from = carrier.PreviousCenter;
        var way = (Vector3)carrier.Solver.Position - from;
        var length = way.Length();
        var leastMass = carrier.Body!.Continuous ? 0 : float.PositiveInfinity;
        if (length > core && queries.CastBody(carrier, new Ray(from, way / length), length + core, leastMass, out var hit))
        {
            var slant = MathF.Max(0.2f, -Vector3.Dot(hit.Normal, way / length));
            carrier.PullBackTo(from + (way * Math.Clamp((hit.Distance - (core / slant)) / length, 0, 1)));
        }
    }
}
