using System.Runtime.InteropServices;

namespace Rubblekit;

/// <summary>Meshes grids in cell units, with cell centres on whole numbers. Safe on any thread.</summary>
public static class VoxelMesher
{
    /// <summary>Does all of the work on the calling thread.</summary>
    public static Mesh Build(VoxelData data)
    {
        var (spare, quads) = (Spares<SpareMask>.Take(), QuadScratch.Take());
        try
        {
            var filled = spare.Mask = CellMask.Of(data.Keys, data.Size, reuse: spare.Mask);
            FaceMerger.Merge(filled, data.Keys, quads);
            return BuildMesh(quads, data.Keys);
        }
        finally
        {
            Spares<SpareMask>.Give(spare);
            QuadScratch.Give(quads);
        }
    }

    public static Mesh BuildMesh(List<Quad> quads, ReadOnlySpan<uint> cells) =>
        QuadMesh.Build(CollectionsMarshal.AsSpan(quads), cells, cellSize: 1);

    /// <summary>The filled cells of the last grid meshed with it, filled anew for the next grid of that size.</summary>
    private sealed class SpareMask
    {
        public CellMask? Mask;
    }
}
