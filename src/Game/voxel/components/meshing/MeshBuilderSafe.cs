namespace Rubblekit;

/// <summary>All three axes in one run.</summary>
public sealed class MeshBuilderSafe : MeshBuilderBase
{
    // Each worker keeps one list, as it has written a mesh out before it merges the next.
    [ThreadStatic]
    private static List<Quad>? quads;

    protected override List<Quad> MergeFaces(CellMask filled, PooledBuffer<uint> cells, bool parallel)
    {
        (quads ??= []).Clear();
        FaceMerger.Merge<uint>(filled, cells.Span, quads);
        return quads;
    }
}
