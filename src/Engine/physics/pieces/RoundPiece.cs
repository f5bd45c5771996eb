using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>Everything within a radius of a segment: a capsule or a sphere. It stays round under any scale.</summary>
/// <param name="halfAxis">From the centre to one end of the segment, in the collider's space.</param>
/// <param name="radius">In metres, already scaled.</param>
internal sealed class RoundPiece(Collider collider, Vector3 center, Vector3 halfAxis, float radius) : Piece(collider)
{
    public override (Vector3 Center, Vector3 Half) Extent =>
        (center, Vector3.Abs(halfAxis) + (new Vector3(radius) / Vector3.Abs(Fit.Scale)));

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var end = Vector3.Dot(Fit.NormalFromBody(toward), halfAxis) < 0 ? center - halfAxis : center + halfAxis;
        result = Vector3.Transform(end, Fit.ToBody) + (toward * (radius / MathF.Max(toward.Length(), 1e-20f)));
    }

    protected override Vector3 ClosestInBody(Vector3 point)
    {
        var middle = Vector3.Transform(center, Fit.ToBody);
        var axis = Vector3.TransformNormal(halfAxis, Fit.ToBody);
        var along = Vector3.Dot(point - middle, axis) / MathF.Max(axis.LengthSquared(), 1e-12f);
        var core = middle + (axis * Math.Clamp(along, -1, 1));
        var distance = Vector3.Distance(point, core);
        return distance <= radius ? point : core + ((point - core) * (radius / distance));
    }
}
