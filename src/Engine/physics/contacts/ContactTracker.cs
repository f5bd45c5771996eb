using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Parallel = Jitter2.Parallelization.Parallel;

namespace Knockabout.Engine;

/// <summary>
/// Sees every contact before it is solved. It smooths the seams of voxel colliders, and turns the contacts of pieces into
/// one enter and one exit for each pair of colliders, however often their pieces are replaced in between.
/// </summary>
/// <param name="isThreaded">Whether the world solves its steps on the solver's threads.</param>
internal sealed class ContactTracker(bool isThreaded) : INarrowPhaseFilter
{
    // A resting contact flickers; it has ended only when it was missed for this many steps.
    private const int Patience = 3;

    // A threaded step finds contacts on several threads at once, tens of thousands of them in a great fight. Each pair is
    // kept in one of these by its bodies, so that the threads seldom wait for one another, and so that what a step finds
    // lies in the same order whenever it is repeated.
    private const int ShardBits = 6;

    private const int ShardsABatch = 4;

    private readonly Shard[] shards = [.. Enumerable.Range(0, 1 << ShardBits).Select(_ => new Shard())];

    private Action<Parallel.Batch>? findEnded;
    private readonly List<FirstTouch> begun = [];
    private readonly List<(Collider A, Collider B)> ended = [];
    private int step;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var (a, b) = (((Piece)shapeA).Collider, ((Piece)shapeB).Collider);
        if (PairFilter.IsEscaping(a, b) || PairFilter.IsEscaping(b, a))
            return false;

        var outOfB = -(Vector3)normal;
        if (shapeB is BlockPiece blockB && !blockB.TrySmooth(pointB, ref outOfB))
            return false;

        var outOfA = -outOfB;
        if (shapeA is BlockPiece blockA && !blockA.TrySmooth(pointA, ref outOfA))
            return false;

        if (WheelCollider.RollsOver(a, b, outOfA) || WheelCollider.RollsOver(b, a, -outOfA))
            return false;
        normal = outOfA;
        var pair = a.Carrier!.Solver.RigidBodyId < b.Carrier!.Solver.RigidBodyId ? (a, b) : (b, a);
        var point = (pointA + pointB) * 0.5f;

        var shard = ShardOf(pair);
        lock (shard.Gate)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(shard.LastSeen, pair, out var known) = step;

            // Of the pieces that meet in a pair's first step the oldest speak for it, in whatever order they are found.
            var pieces = (shapeA.ShapeId, shapeB.ShapeId);
            if (!known || (shard.Touching.TryGetValue(pair, out var other) && pieces.CompareTo(other.Pieces) < 0))
                shard.Touching[pair] = new FirstTouch(pieces, Describe(a, b, point, -outOfA));
        }

        return true;
    }

    /// <summary>Sorts out, after a step, which pairs began and which ended; it may run on the worker that solved it.</summary>
    public void Collect()
    {
        // Every pair is looked at, tens of thousands in a great fight; a threaded step shares the shards out among the
        // solver's threads, which are idle once it has solved.
        if (isThreaded)
            Parallel.ForBatch(0, shards.Length, shards.Length / ShardsABatch, findEnded ??= FindEnded);
        else
            FindEnded(new Parallel.Batch(0, shards.Length));

        foreach (var shard in shards)
        {
            ended.AddRange(shard.Ended);
            shard.Ended.Clear();
            begun.AddRange(shard.Touching.Values);
            shard.Touching.Clear();
        }

        step++;
        begun.Sort(static (x, y) => x.Pieces.CompareTo(y.Pieces));
        ended.Sort(static (x, y) => BodiesOf(x).CompareTo(BodiesOf(y)));
    }

    /// <summary>Tells the listeners what <see cref="Collect"/> found.</summary>
    public void Dispatch()
    {
        foreach (var (_, collision) in begun)
        {
            Tell(collision);
            Tell(collision.Mirrored);
        }

        foreach (var (a, b) in ended)
        {
            TellExit(a, b);
            TellExit(b, a);
        }

        begun.Clear();
        ended.Clear();
    }

    private Shard ShardOf((Collider A, Collider B) pair)
    {
        var (a, b) = BodiesOf(pair);
        return shards[(int)((((a * 31) + b) * 0x9E3779B97F4A7C15UL) >> (64 - ShardBits))];
    }

    private static (ulong, ulong) BodiesOf((Collider A, Collider B) pair) =>
        (pair.A.Carrier!.Solver.RigidBodyId, pair.B.Carrier!.Solver.RigidBodyId);

    private static void Tell(Collision collision) =>
        Listeners.Tell(collision.Own, collision, static (ICollisionListener to, Collision c) => to.OnCollisionEnter(c));

    private static void TellExit(Collider own, Collider other) =>
        Listeners.Tell(own, other, static (ICollisionListener to, Collider c) => to.OnCollisionExit(c));

    private static Collision Describe(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        var relative = VelocityAt(other.Carrier!, point) - VelocityAt(own.Carrier!, point);
        var give = InverseMass(own.Carrier!) + InverseMass(other.Carrier!);
        var impulse = give > 0 ? MathF.Max(0, Vector3.Dot(relative, normal)) / give : 0;
        return new Collision(own, other, point, normal, relative, normal * impulse);
    }

    private static float InverseMass(Carrier carrier) => carrier.IsDynamic ? 1 / carrier.Body!.Mass : 0;

    private static Vector3 VelocityAt(Carrier carrier, Vector3 point) =>
        (Vector3)carrier.Solver.Velocity
        + Vector3.Cross(carrier.Solver.AngularVelocity, point - (Vector3)carrier.Solver.Position);

    private static bool IsSimulated(Carrier carrier) => carrier.IsDynamic && carrier.Solver.IsActive;

    private void FindEnded(Parallel.Batch batch)
    {
        for (var i = batch.Start; i < batch.End; i++)
        {
            var (lastSeen, ended) = (shards[i].LastSeen, shards[i].Ended);
            foreach (var (pair, seen) in lastSeen)
            {
                if (pair.A.Carrier is not { } a || pair.B.Carrier is not { } b)
                {
                    lastSeen.Remove(pair);
                }
                else if (!IsSimulated(a) && !IsSimulated(b))
                {
                    // The solver does not look at sleeping pairs.
                    CollectionsMarshal.GetValueRefOrNullRef(lastSeen, pair) = step;
                }
                else if (step - seen >= Patience)
                {
                    lastSeen.Remove(pair);
                    ended.Add(pair);
                }
            }
        }
    }

    private readonly record struct FirstTouch((ulong, ulong) Pieces, Collision Collision);

    /// <summary>The pairs of one hash: when each was last seen, and those that met for the first time in this step.</summary>
    private sealed class Shard
    {
        public readonly Lock Gate = new();
        public readonly Dictionary<(Collider A, Collider B), int> LastSeen = [];
        public readonly Dictionary<(Collider A, Collider B), FirstTouch> Touching = [];
        public readonly List<(Collider A, Collider B)> Ended = [];
    }
}
