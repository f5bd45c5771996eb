namespace Knockabout.Game;

/// <summary>Finds random points on the open ground, by looking down from above.</summary>
internal static class GroundSearch
{
    private const int Tries = 200;
    private const float Spacing = 5;

    /// <summary>When the tries run out, any ground that was seen will do, or else the centre.</summary>
    public static Vector3 Around(Vector3 centre, float radius, float lookFromHeight, List<Vector3> avoid)
    {
        var found = centre;
        for (var i = 0; i < Tries; i++)
        {
            var origin = centre + Rng.InsideUnitSphere() * radius + Vector3.Up * lookFromHeight;
            if (!Physics.Raycast(origin, Vector3.Down, out var hit) || hit.Collider.Owner.Tag != Tags.Ground)
                continue;
            found = hit.Point;
            if (avoid.TrueForAll(taken => Vector3.Distance(taken, hit.Point) >= Spacing))
                break;
        }

        return found;
    }
}
