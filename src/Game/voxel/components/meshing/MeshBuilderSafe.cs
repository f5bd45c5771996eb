namespace Rubblekit;

/// <summary>All three axes in one run.</summary>
public sealed class MeshBuilderSafe : MeshBuilderBase
{
    protected override List<Quad> MergeFaces(CellMask filled, PooledBuffer<uint> cells, bool parallel)
    {
        var quads = QuadScratch.OfThisThread();
        FaceMerger.Merge<uint>(filled, cells.Span, quads);
        return quads;
    }
}
