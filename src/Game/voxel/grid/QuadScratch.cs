namespace Knockabout.Game;

/// <summary>
/// Lists of quads kept from build to build, for both voxel engines: a build writes its mesh out before it merges the next,
/// and the meshes that are kept keep no quads.
/// </summary>
internal static class QuadScratch
{
    /// <summary>An empty list from those that the workers share, for a build that gives it back when it is done.</summary>
    public static List<Quad> Take()
    {
        var list = Spares<List<Quad>>.Take();
        list.Clear();
        return list;
    }

    public static void Give(List<Quad> list) => Spares<List<Quad>>.Give(list);
}
