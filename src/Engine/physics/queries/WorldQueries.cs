using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Parallel = Jitter2.Parallelization.Parallel;

namespace Knockabout.Engine;

/// <summary>The searches behind <see cref="Physics"/>. They call no game code, so they can share their scratch lists.</summary>
internal sealed class WorldQueries
{
    private const float LongestCast = 5000f;

    // A long sphere cast gathers its candidates stretch by stretch, so that a diagonal one does not take in the whole map.
    private const float Stretch = 8f;
    private const float Touching = 1e-3f;

    /// <summary>The tree's own ray cast costs as much for a particle's step as for a shot across the map; a small box is cheaper.</summary>
    public const float ShortRay = 2.5f;

    // Far more than a tree of a whole city's pieces is deep; a deeper one is searched by the tree itself.
    private const int Deepest = 128;

    // Fewer candidates are tested on the calling thread; a batch is worth its hand-over to another.
    private const int OverlapsTestedTogetherFrom = 256;
    private const int OverlapBatches = 12;

    private readonly PhysicsWorld world;
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly HashSet<Collider> seen = [];
    private readonly DynamicTree.RayCastFilterPre accepts;
    private readonly DynamicTree.RayCastFilterPre blocksBody;
    private QueryFilter filter;
    private (RigidBody Body, Collider? Collider, float LeastMass) cast;

    // A trigger's overlap tested on several threads: which of the nearby pieces the piece being tested overlaps.
    private readonly Action<Parallel.Batch> testOverlaps;
    private Piece? testing;
    private bool[] overlapping = [];

    public WorldQueries(PhysicsWorld world)
    {
        this.world = world;
        accepts = proxy => filter.Accepts(((Piece)proxy).Collider);
        blocksBody = proxy => BlocksBody(((Piece)proxy).Collider);
        testOverlaps = TestOverlaps;
    }

    public List<RayHit> SpareHits { get; } = [];

    private DynamicTree Tree => world.Solver.DynamicTree;

    /// <summary>The pieces whose bounds may reach into a box; good until the next query.</summary>
    public List<IDynamicTreeProxy> Near(Vector3 min, Vector3 max)
    {
        nearby.Clear();
        Collect(Tree, min, max, nearby);
        foreach (var piece in world.Outrun)
        {
            if (piece.IsInTree && Overlaps(piece.WorldBoundingBox, min, max) && !nearby.Contains(piece))
                nearby.Add(piece);
        }

        if (world.IsRepeatable)
            nearby.Sort(static (a, b) => ((Piece)a).ShapeId.CompareTo(((Piece)b).ShapeId));
        return nearby;
    }

    public bool Cast(Ray ray, float distance, QueryFilter wanted, out RayHit hit)
    {
        hit = default;
        filter = wanted;
        return Prepare(ray, ref distance, wanted) && Cast(ray, distance, accepts, out hit);
    }

    /// <summary>Casts a ray against what a body collides with, but for dynamic bodies below some kilograms.</summary>
    public bool CastBody(Carrier carrier, Ray ray, float distance, float leastMass, out RayHit hit)
    {
        cast = (carrier.Body!, SolidOf(carrier), leastMass);
        return Cast(ray, distance, blocksBody, out hit);
    }

    /// <summary>
    /// The same for a ray shorter than <see cref="ShortRay"/>, with a list of its own: several threads may cast at once
    /// after a step, while nothing moves in the tree and no piece waits to be sorted into it.
    /// </summary>
    public bool CastBodyShort(Carrier carrier, Ray ray, float distance, float leastMass, List<IDynamicTreeProxy> scratch, out RayHit hit)
    {
        hit = default;
        var (body, solid, end) = (carrier.Body!, SolidOf(carrier), ray.At(distance));
        scratch.Clear();
        Collect(Tree, Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end), scratch);
        foreach (var proxy in scratch)
        {
            var piece = (Piece)proxy;
            if (BlocksBody(piece.Collider, body, solid, leastMass)
                && piece.RayCast(ray.Origin, ray.Direction, out var normal, out var at) && at <= distance)
            {
                (hit, distance) = (new RayHit(piece.Collider, ray.At(at), normal, at), at);
            }
        }

        return hit.Collider is not null;
    }

    public void CastAll(Ray ray, float distance, QueryFilter wanted, List<RayHit> hits)
    {
        hits.Clear();
        if (!Prepare(ray, ref distance, wanted))
            return;

        var end = ray.At(distance);
        foreach (var proxy in distance < Stretch ? Near(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)) : Along(ray))
        {
            var piece = (Piece)proxy;
            if (wanted.Accepts(piece.Collider)
                && piece.RayCast(ray.Origin, ray.Direction, out var normal, out var at)
                && at <= distance)
            {
                KeepNearest(hits, new RayHit(piece.Collider, ray.At(at), normal, at));
            }
        }
    }

    /// <param name="firstOnly">Stops as soon as the nearest hit is known, and passes over what the sphere starts in.</param>
    public void CastSphere(Ray ray, float radius, float distance, QueryFilter wanted, List<RayHit> hits, bool firstOnly)
    {
        hits.Clear();
        if (!Prepare(ray, ref distance, wanted) || !float.IsFinite(radius))
            return;

        for (var start = 0f; start <= distance && !(firstOnly && hits.Count > 0); start += Stretch)
        {
            var end = MathF.Min(distance, start + Stretch);
            var (from, to) = (ray.At(start), ray.At(end));
            foreach (var proxy in Near(Vector3.Min(from, to) - new Vector3(radius), Vector3.Max(from, to) + new Vector3(radius)))
            {
                var piece = (Piece)proxy;
                if (wanted.Accepts(piece.Collider) && Sweep(piece, ray, radius, end, out var hit)
                    && (!firstOnly || hit.Distance > 0))
                {
                    KeepNearest(hits, hit);
                }
            }
        }
    }

    public void OverlapSphere(Vector3 center, float radius, QueryFilter wanted, List<Collider> found)
    {
        BeginOverlap(found, wanted.Layers);
        if (!float.IsFinite(center.LengthSquared() + radius))
            return;

        foreach (var proxy in Near(center - new Vector3(radius), center + new Vector3(radius)))
        {
            var piece = (Piece)proxy;
            if (!seen.Contains(piece.Collider)
                && wanted.Accepts(piece.Collider)
                && Vector3.Distance(piece.ClosestPoint(center), center) <= radius)
            {
                seen.Add(piece.Collider);
                found.Add(piece.Collider);
            }
        }
    }

    /// <summary>Finds the colliders that overlap one, and that it is allowed to meet.</summary>
    public void Overlap(Collider collider, List<Collider> found)
    {
        BeginOverlap(found, LayerMask.All);
        foreach (var own in collider.Pieces)
        {
            foreach (var proxy in Near(own.WorldBoundingBox.Min, own.WorldBoundingBox.Max))
            {
                if (world.Filter.Meet(collider, ((Piece)proxy).Collider))
                    CollectOverlap(own, (Piece)proxy, found);
            }
        }
    }

    /// <summary>
    /// The same at the end of a step, from inside it, where nothing waits to reach the solver. Without the repeatable
    /// mode, the solver's threads test many candidates together: a blast's wave holds thousands of fragments.
    /// </summary>
    public void OverlapInStep(Collider collider, List<Collider> found)
    {
        found.Clear();
        seen.Clear();
        foreach (var own in collider.Pieces)
        {
            var candidates = Near(own.WorldBoundingBox.Min, own.WorldBoundingBox.Max);
            if (world.IsRepeatable || candidates.Count < OverlapsTestedTogetherFrom)
            {
                foreach (var proxy in candidates)
                {
                    if (world.Filter.Meet(collider, ((Piece)proxy).Collider))
                        CollectOverlap(own, (Piece)proxy, found);
                }

                continue;
            }

            if (overlapping.Length < candidates.Count)
                overlapping = new bool[Math.Max(candidates.Count, overlapping.Length * 2)];
            testing = own;
            Parallel.ForBatch(0, candidates.Count, OverlapBatches, testOverlaps);
            for (var i = 0; i < candidates.Count; i++)
            {
                if (overlapping[i] && seen.Add(((Piece)candidates[i]).Collider))
                    found.Add(((Piece)candidates[i]).Collider);
            }
        }
    }

    // Advances to the tangent plane of the closest point, which never overshoots a convex piece.
    private static bool Sweep(Piece piece, Ray ray, float radius, float distance, out RayHit hit)
    {
        var travelled = 0f;
        for (var i = 0; i < 24 && travelled <= distance; i++)
        {
            var center = ray.At(travelled);
            var point = piece.ClosestPoint(center);
            var apart = Vector3.Distance(center, point);
            var normal = apart > 1e-5f ? (center - point) / apart : -ray.Direction;
            if (apart - radius < Touching)
            {
                hit = new RayHit(piece.Collider, point, normal, travelled);
                return true;
            }

            travelled += (apart - radius) / MathF.Max(1e-9f, -Vector3.Dot(normal, ray.Direction));
        }

        hit = default;
        return false;
    }

    // Keeps one hit for each collider, in the order of their distances.
    private static void KeepNearest(List<RayHit> hits, RayHit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider == hit.Collider)
            {
                if (hits[i].Distance <= hit.Distance)
                    return;

                hits.RemoveAt(i);
                break;
            }
        }

        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;

        hits.Insert(place, hit);
    }

    private bool Prepare(Ray ray, ref float distance, QueryFilter wanted)
    {
        world.Flush(wanted.Layers);
        distance = MathF.Min(distance, LongestCast);
        return distance >= 0 && float.IsFinite(ray.Origin.LengthSquared()) && ray.Direction.LengthSquared() > 0.5f;
    }

    private bool Cast(Ray ray, float distance, DynamicTree.RayCastFilterPre wanted, out RayHit hit)
    {
        if (distance < ShortRay)
            return CastShort(ray, distance, wanted, out hit);

        var found = Tree.RayCast(ray.Origin, ray.Direction, distance, wanted, null, out var proxy, out var normal, out var at);
        hit = found ? new RayHit(((Piece)proxy!).Collider, ray.At(at), normal, at) : default;

        // The tree's walk may pass by these, though it finds them right where it does meet them.
        foreach (var piece in world.Outrun)
        {
            if (piece.IsInTree && wanted(piece) && piece.RayCast(ray.Origin, ray.Direction, out normal, out var along)
                && along <= distance && (hit.Collider is null || along < hit.Distance))
            {
                hit = new RayHit(piece.Collider, ray.At(along), normal, along);
            }
        }

        return hit.Collider is not null;
    }

    private bool CastShort(Ray ray, float distance, DynamicTree.RayCastFilterPre wanted, out RayHit hit)
    {
        hit = default;
        var end = ray.At(distance);
        foreach (var proxy in Near(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)))
        {
            var piece = (Piece)proxy;
            if (wanted(piece) && piece.RayCast(ray.Origin, ray.Direction, out var normal, out var at) && at <= distance)
                (hit, distance) = (new RayHit(piece.Collider, ray.At(at), normal, at), at);
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// The tree's own search for a box, in its order, but testing both children of a node together: their boxes are
    /// fetched side by side rather than one after the other, which is most of what the search waits for.
    /// </summary>
    internal static void Collect(DynamicTree tree, Vector3 min, Vector3 max, List<IDynamicTreeProxy> found)
    {
        var root = tree.Root;
        var nodes = tree.Nodes;
        var lower = Vector128.Create(min.X, min.Y, min.Z, float.NegativeInfinity);
        var upper = Vector128.Create(max.X, max.Y, max.Z, float.PositiveInfinity);
        if (root == DynamicTree.NullNode || !Overlaps(nodes[root].ExpandedBox, lower, upper))
            return;

        Span<int> stack = stackalloc int[Deepest];
        var (count, index) = (0, root);
        while (true)
        {
            ref readonly var node = ref nodes[index];
            if (node.Proxy is { } proxy)
            {
                if (Overlaps(proxy.WorldBoundingBox, min, max))
                    found.Add(proxy);
            }
            else
            {
                var (left, right) = (node.Left, node.Right);
                var intoLeft = Overlaps(nodes[left].ExpandedBox, lower, upper);
                if (Overlaps(nodes[right].ExpandedBox, lower, upper))
                {
                    if (intoLeft)
                    {
                        if (count == Deepest)
                        {
                            found.Clear();
                            tree.Query(found, new JBoundingBox(min, max));
                            return;
                        }

                        stack[count++] = left;
                    }

                    index = right;
                    continue;
                }

                if (intoLeft)
                {
                    index = left;
                    continue;
                }
            }

            if (count == 0)
                return;
            index = stack[--count];
        }
    }

    private static bool Overlaps(in JBoundingBox box, Vector3 min, Vector3 max) =>
        !Vector3.LessThanAny(max, box.Min) && !Vector3.GreaterThanAny(min, box.Max);

    // The W lanes of the query are infinite, so that only X, Y and Z decide.
    private static bool Overlaps(in TreeBox box, Vector128<float> lower, Vector128<float> upper) =>
        (Vector128.LessThan(upper, box.VectorMin) | Vector128.GreaterThan(lower, box.VectorMax)) == Vector128<float>.Zero;

    private List<IDynamicTreeProxy> Along(Ray ray)
    {
        nearby.Clear();
        Tree.Query(nearby, ray.Origin, ray.Direction);

        // Every candidate meets the ray itself, and a collider met twice keeps one hit.
        foreach (var piece in world.Outrun)
        {
            if (piece.IsInTree)
                nearby.Add(piece);
        }

        return nearby;
    }

    private static Collider? SolidOf(Carrier carrier)
    {
        foreach (var collider in carrier.Colliders)
        {
            if (!collider.IsTrigger)
                return collider;
        }

        return null;
    }

    private bool BlocksBody(Collider other) => BlocksBody(other, cast.Body, cast.Collider, cast.LeastMass);

    private bool BlocksBody(Collider other, RigidBody body, Collider? solid, float leastMass) =>
        !other.IsTrigger
        && other != body.Origin
        && (!other.Carrier!.IsDynamic || other.Carrier.Body!.Mass >= leastMass)
        && (solid is null || world.Filter.Meet(solid, other));

    private void BeginOverlap(List<Collider> found, LayerMask layers)
    {
        world.Flush(layers);
        found.Clear();
        seen.Clear();
    }

    private void TestOverlaps(Parallel.Batch batch)
    {
        var own = testing!;
        var at = own.BodyPlacing;
        for (var i = batch.Start; i < batch.End; i++)
        {
            var piece = (Piece)nearby[i];
            var other = piece.BodyPlacing;
            overlapping[i] = world.Filter.Meet(own.Collider, piece.Collider)
                && NarrowPhase.Overlap(own, piece, at.Rotation, other.Rotation, at.Position, other.Position);
        }
    }

    private void CollectOverlap(Piece own, Piece piece, List<Collider> found)
    {
        var (at, other) = (own.BodyPlacing, piece.BodyPlacing);
        if (!seen.Contains(piece.Collider)
            && NarrowPhase.Overlap(own, piece, at.Rotation, other.Rotation, at.Position, other.Position))
        {
            seen.Add(piece.Collider);
            found.Add(piece.Collider);
        }
    }
}
