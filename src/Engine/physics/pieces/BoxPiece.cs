using Jitter2.LinearMath;

namespace Knockabout.Engine;

internal class BoxPiece(Collider collider, Vector3 center, Vector3 half) : Piece(collider)
{
    public override (Vector3 Center, Vector3 Half) Extent => (center, half);

    /// <summary>Only while the piece is out of the solver.</summary>
    public void Resize(Vector3 newCenter, Vector3 newHalf) => (center, half) = (newCenter, newHalf);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(center + Vector3.CopySign(half, Fit.NormalFromBody(direction)), Fit.ToBody);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var from = Vector3.Transform(origin, Fit.FromBody);
        var along = Vector3.TransformNormal(direction, Fit.FromBody);
        var hit = Slabs.Enter(from - center, along, half, out lambda, out var face) && IsExposed(from + (along * lambda), face);
        normal = hit ? Fit.NormalToBody(face) : default;
        return hit;
    }

    /// <summary>Whether a point of a face, in the collider's space, is on the collider's surface.</summary>
    protected virtual bool IsExposed(Vector3 point, Vector3 face) => true;

    protected override Vector3 ClosestInBody(Vector3 point)
    {
        var local = Vector3.Transform(point, Fit.FromBody);
        return point + Vector3.TransformNormal(Vector3.Clamp(local, center - half, center + half) - local, Fit.ToBody);
    }
}
