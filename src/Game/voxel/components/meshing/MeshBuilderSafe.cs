namespace Rubblekit;

/// <summary>All three axes in one run.</summary>
public sealed class MeshBuilderSafe : MeshBuilderBase
{
    protected override List<Quad> MergeFaces(CellMask filled, VoxelData grid, bool parallel)
    {
        var quads = QuadScratch.OfThisThread();
        FaceMerger.Merge(filled, grid.Keys, quads);
        return quads;
    }
}
