namespace Knockabout.Engine;

/// <summary>A* over a <see cref="WalkableGrid"/>, with tables that are kept from one search to the next.</summary>
internal sealed class PathSearch(PathSearches searches)
{
    // Overestimating what is left gives slightly longer paths for a fraction of the spots visited.
    private const float Greed = 1.6f;

    // In metres of detour: these keep paths off walls and rubble where there is room.
    private const float ClimbCost = 1.5f;
    private const float EdgeCost = 0.5f;

    // Bounds the time of one search. A path that is cut short ends nearest to its goal and is continued from there.
    private const int MaxVisits = 12_000;

    // The visits are kept in pages of 64 KB, borrowed as a search first comes their way and given back when it ends. A
    // table for the whole grid would be megabytes, made again whenever the grid grows, and each such large array brings
    // the collector nearer to a full collection; a search of at most MaxVisits spots touches only the pages round its way.
    private const int PageBits = 12;
    public const int PageSize = 1 << PageBits;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> trail = [];
    private readonly List<int> borrowed = [];
    private Visit[]?[] pages = [];
    private int search;

    /// <summary>Adds the corners after the start; both spots are of one region. False when the search gave up.</summary>
    public bool Find(WalkableGrid grid, int start, Vector3 from, int goal, Vector3 to, List<Vector3> corners)
    {
        if (grid.Walk(start, from, to) == goal)
        {
            corners.Add(to);
            return true;
        }

        try
        {
            var reached = Explore(grid, start, goal);
            trail.Clear();
            for (var spot = reached; spot != start; spot = Visited(spot).From)
                trail.Add(spot);
            Straighten(grid, start, from, corners);
            corners.Add(reached == goal ? to : grid.Center(reached));
            return reached == goal;
        }
        finally
        {
            GiveBackPages();
        }
    }

    private int Explore(WalkableGrid grid, int start, int goal)
    {
        if (pages.Length * PageSize < grid.Count)
            Array.Resize(ref pages, (grid.Count >> PageBits) + 1);

        search = searches.NextStamp();
        open.Clear();
        Visited(start) = new Visit { Search = search };
        open.Enqueue(start, 0);
        var target = grid.Center(goal);
        var (nearest, nearestLeft) = (start, float.MaxValue);
        for (var visited = 0; visited < MaxVisits && nearest != goal && open.TryDequeue(out var spot, out var estimate);)
        {
            ref var visit = ref Visited(spot);
            if (visit.IsClosed)
                continue;
            visited++;
            visit.IsClosed = true;
            if (spot != start && estimate - visit.Cost < nearestLeft)
                (nearest, nearestLeft) = (spot, estimate - visit.Cost);

            Expand(grid, spot, target);
        }

        return nearest;
    }

    private void Expand(WalkableGrid grid, int spot, Vector3 target)
    {
        for (var side = 0; side < 4; side++)
        {
            Offer(grid, spot, grid.Link(spot, side), GroundPlan.CellSize, target);

            // A diagonal step needs both ways round its corner to be free.
            var (alongX, alongZ) = (side & 1, 2 + (side >> 1));
            var diagonal = grid.Link(grid.Link(spot, alongX), alongZ);
            if (diagonal == grid.Link(grid.Link(spot, alongZ), alongX))
                Offer(grid, spot, diagonal, GroundPlan.CellSize * MathF.Sqrt(2), target);
        }
    }

    private void Offer(WalkableGrid grid, int from, int spot, float length, Vector3 target)
    {
        if (spot == WalkableGrid.None)
            return;
        ref var visit = ref Visited(spot);
        if (visit.Search == search && visit.IsClosed)
            return;
        var climb = MathF.Abs(grid.Height(spot) - grid.Height(from)) * ClimbCost;
        var cost = Visited(from).Cost + length + climb + (grid.IsAtEdge(spot) ? EdgeCost : 0);
        if (visit.Search != search || cost < visit.Cost)
        {
            visit = new Visit { Search = search, From = from, Cost = cost };
            open.Enqueue(spot, cost + (Vector3.Distance(grid.Center(spot), target) * Greed));
        }
    }

    /// <summary>Keeps only those spots of the trail (goal first) past which the way is no longer straight.</summary>
    private void Straighten(WalkableGrid grid, int anchor, Vector3 from, List<Vector3> corners)
    {
        for (var i = trail.Count - 2; i >= 0; i--)
        {
            if (grid.Walk(anchor, from, grid.Center(trail[i])) != trail[i])
            {
                anchor = trail[i + 1];
                from = grid.Center(anchor);
                corners.Add(from);
            }
        }
    }

    private ref Visit Visited(int spot) => ref (pages[spot >> PageBits] ?? Borrow(spot >> PageBits))[spot & (PageSize - 1)];

    private Visit[] Borrow(int page)
    {
        borrowed.Add(page);
        return pages[page] = searches.TakePage();
    }

    private void GiveBackPages()
    {
        foreach (var page in borrowed)
        {
            searches.GivePage(pages[page]!);
            pages[page] = null;
        }
        borrowed.Clear();
    }

    internal struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsClosed;
    }
}
