namespace Rubblekit;

/// <summary>All three axes in one run.</summary>
public sealed class MeshBuilderSafe : MeshBuilderBase
{
    protected override List<Quad> MergeFaces(CellMask filled, PooledBuffer<uint> cells, bool parallel)
    {
        var quads = new List<Quad>();
        FaceMerger.Merge<uint>(filled, cells.Span, quads);
        return quads;
    }
}
