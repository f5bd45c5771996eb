namespace Knockabout.Game;

/// <summary>
/// One list of quads for each thread, kept from build to build, for both voxel engines: a thread writes its mesh out before
/// it merges the next, and the meshes that are kept keep no quads.
/// </summary>
internal static class QuadScratch
{
    [ThreadStatic]
    private static List<Quad>? quads;

    /// <summary>This thread's list, emptied.</summary>
    public static List<Quad> OfThisThread()
    {
        var list = quads ??= [];
        list.Clear();
        return list;
    }
}
