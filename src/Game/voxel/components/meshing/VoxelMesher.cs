using System.Runtime.InteropServices;

namespace Rubblekit;

/// <summary>Meshes grids in cell units, with cell centres on whole numbers. Safe on any thread.</summary>
public static class VoxelMesher
{
    // The filled cells of the last grid that this thread meshed, filled anew for the next grid of that size.
    [ThreadStatic]
    private static CellMask? spareMask;

    /// <summary>Does all of the work on the calling thread.</summary>
    public static Mesh Build(VoxelData data)
    {
        var quads = QuadScratch.OfThisThread();
        var filled = spareMask = CellMask.Of(data.Keys, data.Size, reuse: spareMask);
        FaceMerger.Merge(filled, data.Keys, quads);
        return BuildMesh(quads, data.Keys);
    }

    public static Mesh BuildMesh(List<Quad> quads, ReadOnlySpan<uint> cells) =>
        QuadMesh.Build(CollectionsMarshal.AsSpan(quads), cells, cellSize: 1);
}
