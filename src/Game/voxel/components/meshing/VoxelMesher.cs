using System.Runtime.InteropServices;

namespace Rubblekit;

/// <summary>Meshes grids in cell units, with cell centres on whole numbers. Safe on any thread.</summary>
public static class VoxelMesher
{
    /// <summary>Does all of the work on the calling thread.</summary>
    public static Mesh Build(VoxelData data)
    {
        var quads = QuadScratch.OfThisThread();
        FaceMerger.Merge(data.ToMask(), data.Keys, quads);
        return BuildMesh(quads, data.Keys);
    }

    public static Mesh BuildMesh(List<Quad> quads, ReadOnlySpan<uint> cells) =>
        QuadMesh.Build(CollectionsMarshal.AsSpan(quads), cells, cellSize: 1);
}
