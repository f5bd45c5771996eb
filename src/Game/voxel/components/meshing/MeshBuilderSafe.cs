namespace Rubblekit;

/// <summary>All three axes in one run.</summary>
public sealed class MeshBuilderSafe : MeshBuilderBase
{
    protected override int Iterations(Int3 size) => 1;

    protected override void Merge(int iteration, CellMask filled, VoxelData grid, List<Quad> quads) =>
        FaceMerger.Merge(filled, grid.Keys, quads);
}
