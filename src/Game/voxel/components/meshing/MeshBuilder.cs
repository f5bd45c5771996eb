namespace Rubblekit;

/// <summary>One iteration for each axis.</summary>
public sealed class MeshBuilder : MeshBuilderBase
{
    protected override int Iterations(Int3 size) => 3;

    protected override void Merge(int iteration, CellMask filled, VoxelData grid, List<Quad> quads) =>
        FaceMerger.Merge(filled, grid.Keys, quads, axis: iteration);
}
