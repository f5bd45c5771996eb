using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

internal class HullPiece(Collider collider, Hull hull) : Piece(collider)
{
    public override (Vector3 Center, Vector3 Half) Extent => (hull.Center, hull.Half);

    public override void GetCenter(out JVector point) => point = Vector3.Transform(hull.Inside, Fit.ToBody);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(hull.Support(Fit.NormalFromBody(direction)), Fit.ToBody);

    protected override Vector3 ClosestInBody(Vector3 point)
    {
        var apart = NarrowPhase.Distance(
            this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var closest, out _, out _, out _);
        return apart ? closest : point;
    }
}
