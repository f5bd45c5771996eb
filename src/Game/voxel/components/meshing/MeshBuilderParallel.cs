namespace Rubblekit;

/// <summary>One iteration for each batch of planes, axis by axis.</summary>
public sealed class MeshBuilderParallel : MeshBuilderBase
{
    private const int PlanesPerBatch = 64;

    protected override int Iterations(Int3 size) => Batches(size.X) + Batches(size.Y) + Batches(size.Z);

    protected override void Merge(int iteration, CellMask filled, VoxelData grid, List<Quad> quads)
    {
        var axis = 0;
        for (; iteration >= Batches(filled.Size[axis]); axis++)
            iteration -= Batches(filled.Size[axis]);
        var (first, planes) = (iteration * PlanesPerBatch, filled.Size[axis] + 1);
        FaceMerger.Merge(filled, grid.Keys, quads, axis, first, Math.Min(PlanesPerBatch, planes - first));
    }

    // A grid n cells long across an axis has n + 1 planes.
    private static int Batches(int cells) => (cells + PlanesPerBatch) / PlanesPerBatch;
}
