using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>
/// Makes the contacts of two boxes itself, which is most pairs in a fight: rubble on rubble and on the ground's blocks.
/// The general test of convex shapes costs several times as much for them. The contacts pass through the tracker as any
/// other does, so listeners and seams see no difference. Called on the solver's threads during a step.
/// </summary>
internal sealed class BoxContacts(World solver, ContactTracker tracker)
{
    /// <summary>Whether the pair was two boxes and is settled, with or without contacts; otherwise the general test is due.</summary>
    public bool TrySettle(RigidBodyShape first, RigidBodyShape second)
    {
        if (first is not BoxPiece one || second is not BoxPiece other)
            return false;

        // In the order the solver keys its arbiters by, so that a pair has one arbiter whichever test made it.
        var (a, b) = one.ShapeId < other.ShapeId ? (one, other) : (other, one);
        var (bodyA, bodyB) = (a.RigidBody!, b.RigidBody!);
        if (!(bodyA.IsActive || bodyB.IsActive)
            || (bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic))
        {
            return true;
        }

        Span<(Vector3 OnA, Vector3 OnB)> points = stackalloc (Vector3, Vector3)[BoxManifold.MostPoints];
        if (!BoxManifold.Find(OrientedBox.Of(a), OrientedBox.Of(b), points, out var count, out var normal))
            return false;

        if (count == 0)
            return true;

        // The deepest point speaks for the pair to the tracker, which may turn the normal off a voxel seam or drop it.
        var deepest = 0;
        for (var k = 1; k < count; k++)
        {
            if (Depth(points[k], normal) > Depth(points[deepest], normal))
                deepest = k;
        }

        JVector pointA = points[deepest].OnA;
        JVector pointB = points[deepest].OnB;
        JVector toB = normal;
        var penetration = Depth(points[deepest], normal);
        if (!tracker.Filter(a, b, ref pointA, ref pointB, ref toB, ref penetration))
            return true;

        if (Kept(a, b) is { } kept)
        {
            // A pair is looked at once a step, on one thread, so that its contacts need none of the locking that the
            // solver's own registration does for each point, which its threads queue for. What the registration does
            // besides is done here: the bodies' motion types may have changed since the last step.
            ref var data = ref kept.Handle.Data;
            data.ResetMode(ContactData.SolveMode.None);
            for (var k = 0; k < count; k++)
                data.AddContact(points[k].OnA, points[k].OnB, toB);

            return true;
        }

        // A new arbiter joins the solver only after this step's contacts are found, through its registration.
        solver.GetOrCreateArbiter(a.ShapeId, b.ShapeId, bodyA, bodyB, out var arbiter);
        for (var k = 0; k < count; k++)
        {
            JVector onA = points[k].OnA;
            JVector onB = points[k].OnB;
            solver.RegisterContact(arbiter, in onA, in onB, in toB, ContactData.SolveMode.None);
        }

        return true;
    }

    /// <summary>
    /// The pair's arbiter from an earlier step. The solver's own look-up takes one lock for all of its arbiters, which the
    /// threads of a step queue for. A body's contacts stay as they are while the threads look at them: the solver adds a
    /// new arbiter to its bodies only after the contacts are found, and removes one only after they are solved. The body
    /// with fewer is looked through, as the ground's blocks are on one body with thousands.
    /// </summary>
    private static Arbiter? Kept(BoxPiece a, BoxPiece b)
    {
        var (bodyA, bodyB) = (a.RigidBody!, b.RigidBody!);
        var key = new ArbiterKey(a.ShapeId, b.ShapeId);
        foreach (var arbiter in (bodyA.Contacts.Count <= bodyB.Contacts.Count ? bodyA : bodyB).Contacts)
        {
            // The bodies first: they are at hand, where the key is in the solver's own memory.
            if (arbiter.Body1 == bodyA && arbiter.Body2 == bodyB && arbiter.Handle.Data.Key == key)
                return arbiter;
        }

        return null;
    }

    private static float Depth((Vector3 OnA, Vector3 OnB) point, Vector3 normal) => Vector3.Dot(point.OnA - point.OnB, normal);
}
