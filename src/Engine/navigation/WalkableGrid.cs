namespace Knockabout.Engine;

/// <summary>
/// Every spot where a walker can stand: any number of floors for each cell of a ground plan, each linked to the floors
/// of its four neighbours that are within a step. Built on a worker thread and immutable from then on.
/// </summary>
internal sealed class WalkableGrid
{
    public const int None = -1;
    public const int AnyRegion = 0;

    private const float Headroom = 1.7f;
    private const float StepHeight = 0.62f;
    private const int SmallestRegion = 12;
    private const int TooSmall = -1;

    // Sides in the order +x, -x, +z, -z.
    private static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly GroundPlan plan;
    private readonly int[] firstSpot;
    private readonly List<(float Floor, float Ceiling)> spots;
    private readonly int[] columns;
    private readonly int[] links;
    private readonly int[] regions;
    private readonly List<int> members;
    private int readers;

    /// <param name="solid">The world to stand on.</param>
    /// <param name="retired">A grid that nobody reads any more. Its tables, which are megabytes, are taken over.</param>
    public WalkableGrid(SolidColumns solid, WalkableGrid? retired)
    {
        plan = solid.Plan;
        firstSpot = Table(retired?.firstSpot, plan.Count + 1);
        spots = retired?.spots ?? new(plan.Count + plan.Count / 2);
        spots.Clear();
        for (var column = 0; column < plan.Count; column++)
        {
            solid.CollectFloors(column, Headroom, spots);
            firstSpot[column + 1] = spots.Count;
        }

        columns = Table(retired?.columns, Count);
        links = Table(retired?.links, Count * Sides.Length);
        regions = Table(retired?.regions, Count);
        members = retired?.members ?? new List<int>(WithRoom(Count));
        LinkSpots();
        LabelRegions();
    }

    public int Count => spots.Count;

    /// <summary>Whether a search on a worker is reading it, so that its tables may not be taken over yet.</summary>
    public bool IsRead => Volatile.Read(ref readers) > 0;

    public void AddReader() => Interlocked.Increment(ref readers);

    public void RemoveReader() => Interlocked.Decrement(ref readers);

    /// <summary>Spots of one region can reach each other.</summary>
    public int Region(int spot) => regions[spot];

    /// <summary>The spot beside this one: sides 0 and 1 lie along x, 2 and 3 along z.</summary>
    public int Link(int spot, int side) => spot == None ? None : links[(spot * 4) + side];

    public bool IsAtEdge(int spot) => (Link(spot, 0) | Link(spot, 1) | Link(spot, 2) | Link(spot, 3)) < 0;

    /// <summary>Whether the spot has all four neighbours, at its own height.</summary>
    public bool IsLevel(int spot)
    {
        foreach (var other in links.AsSpan(spot * 4, 4))
        {
            if (other == None || MathF.Abs(Height(other) - Height(spot)) > 0.01f)
                return false;
        }

        return true;
    }

    public float Height(int spot) => spots[spot].Floor;

    public Vector3 Center(int spot) => plan.Center(columns[spot] % plan.Width, columns[spot] / plan.Width, Height(spot));

    /// <summary>The point of a spot that is nearest to <paramref name="point"/>.</summary>
    public Vector3 Clamp(int spot, Vector3 point)
    {
        var center = Center(spot);
        var half = new Vector3(0.49f, 0, 0.49f) * GroundPlan.CellSize;
        return Vector3.Clamp(point, center - half, center + half);
    }

    /// <summary>The nearest spot within <paramref name="radius"/>, searched in growing rings, or <see cref="None"/>.</summary>
    public int Nearest(Vector3 point, float radius, int region = AnyRegion)
    {
        var (x, z) = plan.CellAt(point);
        var (best, distance) = (None, radius);
        var lastRing = Math.Max(Math.Max(x, plan.Width - x), Math.Max(z, plan.Depth - z));
        for (var ring = 0; ring <= lastRing && (ring - 1) * GroundPlan.CellSize < distance; ring++)
        {
            for (var dz = Math.Max(-ring, -z); dz <= Math.Min(ring, plan.Depth - 1 - z); dz++)
            {
                var stride = Math.Abs(dz) == ring ? 1 : 2 * ring;
                for (var dx = -ring; dx <= ring; dx += stride)
                    Consider(x + dx, z + dz);
            }
        }

        return best;

        void Consider(int cellX, int cellZ)
        {
            var (from, to) = SpotsOf(cellX, cellZ);
            for (var spot = from; spot < to; spot++)
            {
                if ((region == AnyRegion ? regions[spot] != TooSmall : regions[spot] == region)
                    && MathF.Abs(Height(spot) - point.Y) < distance
                    && Vector3.Distance(Clamp(spot, point), point) is var own && own < distance)
                {
                    (best, distance) = (spot, own);
                }
            }
        }
    }

    /// <summary>Walks straight from a point of a spot; gives the spot reached, or <see cref="None"/> when blocked.</summary>
    public int Walk(int spot, Vector3 from, Vector3 to)
    {
        var start = plan.ToCells(from);
        var delta = plan.ToCells(to) - start;
        var (x, z) = (columns[spot] % plan.Width, columns[spot] / plan.Width);
        var (endX, endZ) = plan.CellAt(to);
        while (spot != None && (x != endX || z != endZ))
        {
            var crossX = x == endX ? float.MaxValue : (x + (endX > x ? 1 : 0) - start.X) / delta.X;
            var crossZ = z == endZ ? float.MaxValue : (z + (endZ > z ? 1 : 0) - start.Y) / delta.Y;
            var side = z == endZ || (x != endX && crossX < crossZ) ? (endX > x ? 0 : 1) : (endZ > z ? 2 : 3);
            spot = Link(spot, side);
            x += Sides[side].X;
            z += Sides[side].Z;
        }

        return spot;
    }

    private static int[] Table(int[]? used, int length)
    {
        if (used is null || used.Length < length)
            return new int[WithRoom(length)];
        Array.Clear(used);
        return used;
    }

    // Rubble that piles up adds spots as a fight goes on; the room to spare keeps a grid that is built anew from
    // making its tables, megabytes, again each time.
    private static int WithRoom(int length) => length + (length / 4);

    private (int From, int To) SpotsOf(int x, int z) =>
        plan.Contains(x, z) ? (firstSpot[plan.Index(x, z)], firstSpot[plan.Index(x, z) + 1]) : default;

    private void LinkSpots()
    {
        for (var column = 0; column < plan.Count; column++)
        {
            var (z, x) = Math.DivRem(column, plan.Width);
            for (var spot = firstSpot[column]; spot < firstSpot[column + 1]; spot++)
            {
                columns[spot] = column;
                for (var side = 0; side < Sides.Length; side++)
                    links[(spot * 4) + side] = StepTo(spot, x + Sides[side].X, z + Sides[side].Z);
            }
        }
    }

    private int StepTo(int spot, int x, int z)
    {
        var here = spots[spot];
        var (from, to) = SpotsOf(x, z);
        for (var other = from; other < to; other++)
        {
            var there = spots[other];
            var gap = MathF.Min(here.Ceiling, there.Ceiling) - MathF.Max(here.Floor, there.Floor);
            if (MathF.Abs(here.Floor - there.Floor) <= StepHeight && gap >= Headroom - (StepHeight / 2))
                return other;
        }

        return None;
    }

    private void LabelRegions()
    {
        for (var seed = 0; seed < Count; seed++)
        {
            if (regions[seed] == AnyRegion)
            {
                Flood(seed);
                if (members.Count < SmallestRegion)
                {
                    foreach (var spot in members)
                        regions[spot] = TooSmall;
                }
            }
        }
    }

    private void Flood(int seed)
    {
        members.Clear();
        members.Add(seed);
        regions[seed] = seed + 1;
        for (var i = 0; i < members.Count; i++)
        {
            foreach (var other in links.AsSpan(members[i] * 4, 4))
            {
                if (other != None && regions[other] == AnyRegion)
                {
                    regions[other] = seed + 1;
                    members.Add(other);
                }
            }
        }
    }
}
