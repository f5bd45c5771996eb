using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>The outermost points of a cloud, few enough to collide quickly. Immutable, so colliders may share one.</summary>
internal sealed class Hull
{
    // The solver cannot handle a flat shape.
    private const float LeastHalfSize = 0.002f;
    private static readonly Vector3[] Directions = SpreadDirections();

    private VertexSupportMap map;

    public Hull(ReadOnlySpan<Vector3> cloud)
    {
        var (min, max) = (cloud[0], cloud[0]);
        foreach (var point in cloud)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));

        Center = (min + max) / 2;
        Half = Vector3.Max((max - min) / 2, new Vector3(LeastHalfSize));
        var padding = Half - ((max - min) / 2);
        // The map copies the points, and a falling chunk is wrapped anew at every hit.
        Span<JVector> points = stackalloc JVector[Directions.Length];
        var count = 0;
        foreach (var direction in Directions)
        {
            JVector point = Farthest(cloud, direction / Half) + Vector3.CopySign(padding, direction);
            if (!points[..count].Contains(point))
            {
                points[count++] = point;
                Inside += point;
            }
        }

        Inside /= count;
        map = new VertexSupportMap(points[..count]);
    }

    /// <summary>The centre of the bounds.</summary>
    public Vector3 Center { get; }

    public Vector3 Half { get; }

    /// <summary>A point well inside, which the centre of the bounds need not be.</summary>
    public Vector3 Inside { get; }

    public Vector3 Support(Vector3 direction)
    {
        map.SupportMap(direction, out var result);
        return result;
    }

    private static Vector3 Farthest(ReadOnlySpan<Vector3> cloud, Vector3 direction)
    {
        var (best, reach) = (cloud[0], float.NegativeInfinity);
        foreach (var point in cloud)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (best, reach) = (point, along);
        }

        return best;
    }

    // Four directions close around each axis keep a flat side flat; the diagonals catch the corners.
    private static Vector3[] SpreadDirections()
    {
        Vector3[] octant = [new(1, 1, 1), new(1, 0.1f, 0.1f), new(0.1f, 1, 0.1f), new(0.1f, 0.1f, 1),
            new(1, 1, 0.1f), new(1, 0.1f, 1), new(0.1f, 1, 1)];
        int[] signs = [-1, 1];
        return [.. from d in octant from x in signs from y in signs from z in signs select d * new Vector3(x, y, z)];
    }
}
