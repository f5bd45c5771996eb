namespace Rubblekit;

/// <summary>One iteration for each axis.</summary>
public sealed class MeshBuilder : MeshBuilderBase
{
    protected override List<Quad> MergeFaces(CellMask filled, VoxelData grid, bool parallel) =>
        Iterate(3, parallel, (axis, quads) => FaceMerger.Merge(filled, grid.Keys, quads, axis));
}
