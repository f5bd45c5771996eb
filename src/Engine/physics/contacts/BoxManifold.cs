namespace Knockabout.Engine;

/// <summary>
/// Where two boxes touch, found by separating axes: the three face directions of each and the nine crossings of their
/// edges. A face contact clips the other box's face that looks back at it into the face, for up to four points that
/// rest a box flat; an edge contact is one point between the two edges. Lengths are in metres, in world space.
/// </summary>
internal static class BoxManifold
{
    public const int MostPoints = 4;

    // The faces of the second box, and the edges, must be this much shallower to be chosen: a box resting on another then
    // keeps one face and one normal from step to step, rather than flickering between nearly equal choices.
    private const float FaceTolerance = 1e-3f;
    private const float EdgeTolerance = 2e-3f;
    private const float EdgeShare = 0.95f;

    // Crossings of nearly parallel edges give no direction of their own; the faces stand for them.
    private const float LeastCrossing = 1e-3f;

    /// <summary>
    /// Finds the contact of two boxes: <paramref name="count"/> points, each a point on the first box and one on the
    /// second, none when they are apart; the normal points from the first towards the second. False when they overlap
    /// but the face that was chosen found no point in the other, which the general test then settles.
    /// </summary>
    public static bool Find(
        in OrientedBox a, in OrientedBox b, Span<(Vector3 OnA, Vector3 OnB)> points, out int count, out Vector3 normal)
    {
        count = 0;
        normal = default;
        var apart = b.Center - a.Center;
        var least = float.MaxValue;
        var chosen = -1;
        for (var i = 0; i < 3; i++)
        {
            var axis = a.Axis(i);
            var depth = a.Half[i] + b.Reach(axis) - MathF.Abs(Vector3.Dot(apart, axis));
            if (depth < 0)
                return true;

            if (depth < least)
                (least, chosen, normal) = (depth, i, axis);
        }

        for (var j = 0; j < 3; j++)
        {
            var axis = b.Axis(j);
            var depth = a.Reach(axis) + b.Half[j] - MathF.Abs(Vector3.Dot(apart, axis));
            if (depth < 0)
                return true;

            if (depth < least - FaceTolerance)
                (least, chosen, normal) = (depth, 3 + j, axis);
        }

        var faceDepth = least;
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                var length = axis.Length();
                if (length < LeastCrossing)
                    continue;

                axis /= length;
                var depth = a.Reach(axis) + b.Reach(axis) - MathF.Abs(Vector3.Dot(apart, axis));
                if (depth < 0)
                    return true;

                if (depth < MathF.Min(least, (faceDepth * EdgeShare) - EdgeTolerance))
                    (least, chosen, normal) = (depth, 6 + (3 * i) + j, axis);
            }
        }

        // Not a number anywhere is no answer.
        if (chosen < 0)
            return false;

        if (Vector3.Dot(apart, normal) < 0)
            normal = -normal;

        if (chosen >= 6)
        {
            points[0] = BetweenEdges(a, b, chosen - 6, normal);
            count = 1;
            return true;
        }

        return chosen < 3
            ? Clip(a, b, chosen, normal, points, out count, isFirstReference: true)
            : Clip(b, a, chosen - 3, -normal, points, out count, isFirstReference: false);
    }

    /// <summary>The closest points of the two edges, one of each box, that the crossing of <paramref name="edges"/> names.</summary>
    private static (Vector3 OnA, Vector3 OnB) BetweenEdges(in OrientedBox a, in OrientedBox b, int edges, Vector3 normal)
    {
        var (i, j) = (edges / 3, edges % 3);

        // The edge of each box that reaches farthest towards the other, by its middle.
        var onA = a.Center;
        var onB = b.Center;
        for (var k = 0; k < 3; k++)
        {
            if (k != i)
                onA += a.Axis(k) * MathF.CopySign(a.Half[k], Vector3.Dot(a.Axis(k), normal));
            if (k != j)
                onB -= b.Axis(k) * MathF.CopySign(b.Half[k], Vector3.Dot(b.Axis(k), normal));
        }

        var (alongA, alongB) = (a.Axis(i), b.Axis(j));
        var between = onA - onB;
        var cosine = Vector3.Dot(alongA, alongB);
        var (f, g) = (Vector3.Dot(alongA, between), Vector3.Dot(alongB, between));
        var s = Math.Clamp(((cosine * g) - f) / (1 - (cosine * cosine)), -a.Half[i], a.Half[i]);
        var t = Math.Clamp(g + (s * cosine), -b.Half[j], b.Half[j]);
        return (onA + (alongA * s), onB + (alongB * t));
    }

    /// <summary>
    /// Clips the face of the incident box that looks most against <paramref name="outward"/> into the reference box's
    /// face along it, and keeps the clipped corners below that face, at most four of them.
    /// </summary>
    private static bool Clip(
        in OrientedBox reference, in OrientedBox incident, int face, Vector3 outward,
        Span<(Vector3 OnA, Vector3 OnB)> points, out int count, bool isFirstReference)
    {
        count = 0;
        var faceCenter = reference.Center + (outward * reference.Half[face]);
        var (u, v) = (reference.Axis((face + 1) % 3), reference.Axis((face + 2) % 3));
        var (halfU, halfV) = (reference.Half[(face + 1) % 3], reference.Half[(face + 2) % 3]);

        var turned = 0;
        var most = -1f;
        for (var j = 0; j < 3; j++)
        {
            var facing = MathF.Abs(Vector3.Dot(incident.Axis(j), outward));
            if (facing > most)
                (most, turned) = (facing, j);
        }

        var back = incident.Axis(turned);
        var incidentCenter = incident.Center - (back * MathF.CopySign(incident.Half[turned], Vector3.Dot(back, outward)));
        var s = incident.Axis((turned + 1) % 3) * incident.Half[(turned + 1) % 3];
        var t = incident.Axis((turned + 2) % 3) * incident.Half[(turned + 2) % 3];

        // Corners in the reference face's own terms: along u, along v, and the height above the face.
        Span<Vector3> polygon = stackalloc Vector3[8];
        Span<Vector3> scratch = stackalloc Vector3[8];
        var corners = 0;
        foreach (var corner in (ReadOnlySpan<Vector3>)[incidentCenter + s + t, incidentCenter - s + t, incidentCenter - s - t, incidentCenter + s - t])
        {
            var offset = corner - faceCenter;
            polygon[corners++] = new Vector3(Vector3.Dot(offset, u), Vector3.Dot(offset, v), Vector3.Dot(offset, outward));
        }

        corners = ClipSide(polygon[..corners], scratch, 0, halfU);
        corners = ClipSide(scratch[..corners], polygon, 0, -halfU);
        corners = ClipSide(polygon[..corners], scratch, 1, halfV);
        corners = ClipSide(scratch[..corners], polygon, 1, -halfV);

        var below = 0;
        for (var k = 0; k < corners; k++)
        {
            if (polygon[k].Z <= 0)
                polygon[below++] = polygon[k];
        }

        if (below == 0)
            return false;

        Span<int> kept = stackalloc int[MostPoints];
        count = Keep(polygon[..below], kept);
        for (var k = 0; k < count; k++)
        {
            var local = polygon[kept[k]];
            var onIncident = faceCenter + (u * local.X) + (v * local.Y) + (outward * local.Z);
            var onReference = onIncident - (outward * local.Z);
            points[k] = isFirstReference ? (onReference, onIncident) : (onIncident, onReference);
        }

        return true;
    }

    /// <summary>
    /// Keeps the part of a convex polygon on the inner side of the line where coordinate <paramref name="axis"/> equals
    /// <paramref name="limit"/>: below it for a positive limit, above it for a negative one.
    /// </summary>
    private static int ClipSide(ReadOnlySpan<Vector3> from, Span<Vector3> to, int axis, float limit)
    {
        var count = 0;
        var sign = MathF.Sign(limit);
        for (var k = 0; k < from.Length; k++)
        {
            var (p, q) = (from[k], from[(k + 1) % from.Length]);
            var (outP, outQ) = ((p[axis] * sign) - (limit * sign), (q[axis] * sign) - (limit * sign));
            if (outP <= 0)
                to[count++] = p;
            if ((outP <= 0) != (outQ <= 0) && count < to.Length)
                to[count++] = Vector3.Lerp(p, q, outP / (outP - outQ));
        }

        return count;
    }

    /// <summary>
    /// Chooses up to four of the points: the deepest, the one farthest from it, and the two that span the most area on
    /// either side of the line between them, so that what is kept holds the box up as the whole patch would.
    /// </summary>
    private static int Keep(ReadOnlySpan<Vector3> polygon, Span<int> kept)
    {
        if (polygon.Length <= MostPoints)
        {
            for (var k = 0; k < polygon.Length; k++)
                kept[k] = k;

            return polygon.Length;
        }

        var deepest = 0;
        for (var k = 1; k < polygon.Length; k++)
        {
            if (polygon[k].Z < polygon[deepest].Z)
                deepest = k;
        }

        var far = deepest;
        var farthest = -1f;
        for (var k = 0; k < polygon.Length; k++)
        {
            var distance = Flat(polygon[k] - polygon[deepest]).LengthSquared();
            if (distance > farthest)
                (farthest, far) = (distance, k);
        }

        var (left, right) = (-1, -1);
        var (mostLeft, mostRight) = (0f, 0f);
        var line = Flat(polygon[far] - polygon[deepest]);
        for (var k = 0; k < polygon.Length; k++)
        {
            var side = Cross(line, Flat(polygon[k] - polygon[deepest]));
            if (side > mostLeft)
                (mostLeft, left) = (side, k);
            if (side < mostRight)
                (mostRight, right) = (side, k);
        }

        var count = 0;
        kept[count++] = deepest;
        if (far != deepest)
            kept[count++] = far;
        if (left >= 0)
            kept[count++] = left;
        if (right >= 0)
            kept[count++] = right;

        return count;
    }

    private static Vector2 Flat(Vector3 local) => new(local.X, local.Y);

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
