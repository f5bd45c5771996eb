using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>One convex part of a collider, as the solver sees it. A ray that starts inside a piece does not hit it.</summary>
internal abstract class Piece(Collider collider) : RigidBodyShape, IDynamicTreeProxy
{
    // Room to move in the tree: this many moves ahead, up to a length in metres, and some metres all round for a swing.
    private const float MovesAhead = 10;
    private const float LongestLead = 0.8f;
    private const float Swing = 0.12f;

    // The tree gives a moving piece room ahead of a tenth of a second's travel, or up to twice that. A fragment flung at
    // tens of metres a second would reach metres ahead and so pair, in the solver's list, with everything it passes near;
    // the list forgets a pair only after a second or two, and every step walks all of it. The room is measured by this
    // speed at most, half a metre to a metre ahead, which still spares a slower piece most of its moves in the tree.
    private const float FastestRoomSpeed = 0.5f / DynamicTree.ExpandFactor;

    // The room of the one piece that is being sorted in anew, for the tree's look at its box, on the thread that sorts it.
    // Kept here rather than in every piece, as a hit on a wall makes a few dozen.
    [ThreadStatic]
    private static (Piece? Piece, Vector3 Below, Vector3 Above) resettling;

    private Vector3 lead;

    // Whether the piece has outrun its place in the tree and waits for the next step to be sorted in anew. Until then the
    // searches that walk the tree may miss it, and look at it by itself.
    private bool isOutrun;

    public Collider Collider { get; } = collider;

    JVector IDynamicTreeProxy.Velocity
    {
        get
        {
            var velocity = Velocity;
            var speed = velocity.Length();
            return speed > FastestRoomSpeed ? velocity * (FastestRoomSpeed / speed) : velocity;
        }
    }

    // What the tree's filter asks of every pair in every step, kept here so that it looks no further than the two pieces.
    // None of it changes while the piece is in the solver: the collider leaves its carrier, or turns into a trigger, only
    // after taking its pieces out.
    public Carrier Carrier { get; } = collider.Carrier!;

    public RigidBody? Body { get; } = collider.Carrier!.Body;

    public bool IsTrigger { get; } = collider.IsTrigger;

    public bool IsBone { get; } = collider is RagdollBone;

    protected Fit Fit { get; } = collider.Fit;

    /// <summary>The centre and half size of a box around the piece, in the collider's space.</summary>
    public abstract (Vector3 Center, Vector3 Half) Extent { get; }

    public Placing BodyPlacing => new(RigidBody.Position, RigidBody.Orientation);

    /// <summary>The piece's point nearest to a world point: the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var body = BodyPlacing;
        var local = body.ToLocal(point);
        return point + Vector3.Transform(ClosestInBody(local) - local, body.Rotation);
    }

    public override void GetCenter(out JVector point) => point = Vector3.Transform(Extent.Center, Fit.ToBody);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var (center, half) = Extent;
        var toWorld = Fit.ToBody * Matrix4x4.CreateFromQuaternion(orientation);
        var middle = Vector3.Transform(center, toWorld) + (Vector3)position;
        var reach = (Vector4.Abs(toWorld.X) * half.X) + (Vector4.Abs(toWorld.Y) * half.Y) + (Vector4.Abs(toWorld.Z) * half.Z);
        var (below, above) = resettling.Piece == this ? (resettling.Below, resettling.Above) : default;
        box = new JBoundingBox(middle - reach.AsVector3() + below, middle + reach.AsVector3() + above);
    }

    /// <summary>Whether a piece out of the solver may join it again for its collider, whose carrier and kind it remembers.</summary>
    public bool Suits(Collider owner) =>
        owner == Collider && RigidBody is null && owner.Carrier == Carrier && owner.IsTrigger == IsTrigger;

    /// <summary>Whether the solver still holds the piece: one that left it keeps no place in the tree.</summary>
    public bool IsInTree => ((IDynamicTreeProxy)this).NodePtr != DynamicTree.NullNode;

    /// <summary>
    /// After a move behind the solver's back. A piece that outruns its place in the tree joins <paramref name="outrun"/>
    /// rather than being sorted in again now: a limb often moves several times before the step needs the tree.
    /// </summary>
    public void FollowCheaply(DynamicTree tree, List<Piece> outrun, Vector3 move)
    {
        UpdateWorldBoundingBox();
        if (isOutrun || tree.Nodes[((IDynamicTreeProxy)this).NodePtr].ExpandedBox.Contains(WorldBoundingBox))
            return;

        isOutrun = true;
        lead = move;
        outrun.Add(this);
    }

    /// <summary>Sorts an outrun piece into the tree where it is now, with room ahead along the move that outran.</summary>
    public void Resettle(DynamicTree tree)
    {
        isOutrun = false;
        if (!IsInTree)
            return;

        var ahead = (lead * MovesAhead).ClampLength(LongestLead);
        var (below, above) = (Vector3.Min(ahead, Vector3.Zero), Vector3.Max(ahead, Vector3.Zero));
        resettling = (this, below - new Vector3(Swing), above + new Vector3(Swing));
        tree.Update(this);
        resettling = default;
        UpdateWorldBoundingBox();
    }

    protected abstract Vector3 ClosestInBody(Vector3 point);

    /// <summary>In body space. Advances to the tangent plane of the closest point, which never overshoots.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        const float Touching = 1e-3f;
        normal = default;
        lambda = 0;
        for (var i = 0; i < 24; i++)
        {
            Vector3 point = origin + (direction * lambda);
            var away = point - ClosestInBody(point);
            var gap = away.Length();
            if (gap < Touching)
                return i > 0;

            normal = away / gap;
            var closing = -Vector3.Dot(normal, direction);
            if (closing < 1e-5f)
                return false;

            lambda += (gap - (Touching / 2)) / closing;
        }

        return false;
    }
}
