namespace Rubblekit;

/// <summary>One iteration for each batch of planes.</summary>
public sealed class MeshBuilderParallel : MeshBuilderBase
{
    private const int PlanesPerBatch = 64;

    protected override List<Quad> MergeFaces(CellMask filled, VoxelData grid, bool parallel)
    {
        var batches = new List<(int Axis, int First, int Count)>();
        for (var axis = 0; axis < 3; axis++)
        {
            var planes = filled.Size[axis] + 1;
            for (var first = 0; first < planes; first += PlanesPerBatch)
                batches.Add((axis, first, Math.Min(PlanesPerBatch, planes - first)));
        }
        return Iterate(batches.Count, parallel, (i, quads) =>
        {
            var (axis, first, count) = batches[i];
            FaceMerger.Merge(filled, grid.Keys, quads, axis, first, count);
        });
    }
}
