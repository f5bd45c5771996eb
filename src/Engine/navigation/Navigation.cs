namespace Knockabout.Engine;

/// <summary>Queries on the walkable surface that the scene's <see cref="NavigationSurface"/> has built.</summary>
public static class Navigation
{
    /// <summary>How far a point may lie from the surface and still count as a place on it.</summary>
    internal const float Tolerance = 1.5f;

    // A destination further than this from anything reachable is approached no better than this.
    private const float PartialReach = 30;

    public static bool IsReady => World.Grid is not null;

    internal static NavigationWorld World => Runtime.State<NavigationWorld>();

    /// <summary>Finds the walkable point nearest to <paramref name="near"/>, at most <paramref name="radius"/> away.</summary>
    public static bool TrySample(Vector3 near, float radius, out Vector3 point)
    {
        var grid = World.Grid;
        var spot = grid?.Nearest(near, radius) ?? WalkableGrid.None;
        point = spot == WalkableGrid.None ? Vector3.Zero : grid!.Clamp(spot, near);
        return spot != WalkableGrid.None;
    }

    /// <summary>Fills in a complete or partial path. False when there is not even a partial one.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        if (World.Grid is { } grid)
            return FindPath(grid, World.Searches, from, to, path);
        path.Corners.Clear();
        path.IsComplete = path.IsCutShort = false;
        return false;
    }

    /// <summary>The same on any thread, with tables lent by <paramref name="searches"/>.</summary>
    internal static bool FindPath(WalkableGrid grid, PathSearches searches, Vector3 from, Vector3 to, NavigationPath path)
    {
        var search = searches.Take();
        try
        {
            return FindPath(grid, search, from, to, path);
        }
        finally
        {
            searches.Give(search);
        }
    }

    private static bool FindPath(WalkableGrid grid, PathSearch search, Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Corners.Clear();
        path.IsComplete = path.IsCutShort = false;
        var start = grid.Nearest(from, Tolerance);
        if (start == WalkableGrid.None)
            return false;
        var goal = grid.Nearest(to, Tolerance);
        path.IsComplete = goal != WalkableGrid.None && grid.Region(goal) == grid.Region(start);
        goal = path.IsComplete ? goal : grid.Nearest(to, PartialReach, grid.Region(start));
        if (goal == WalkableGrid.None)
            return false;
        path.IsCutShort = !search.Find(grid, start, grid.Clamp(start, from), goal, grid.Clamp(goal, to), path.Corners);
        return true;
    }
}
