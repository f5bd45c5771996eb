namespace Rubblekit;

/// <summary>One iteration for each axis.</summary>
public sealed class MeshBuilder : MeshBuilderBase
{
    protected override List<Quad> MergeFaces(CellMask filled, PooledBuffer<uint> cells, bool parallel) =>
        Iterate(3, parallel, (axis, quads) => FaceMerger.Merge<uint>(filled, cells.Span, quads, axis));
}
