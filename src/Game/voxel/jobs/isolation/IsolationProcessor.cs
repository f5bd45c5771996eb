namespace Shardmere;

/// <summary>Cuts loose parts out of a grid on a worker thread.</summary>
public sealed class IsolationProcessor(VoxelData grid) : VoxelJob
{
    private readonly CellMask filled = new(grid.length, lasting: true);
    private readonly List<CutOut> pieces = [];

    /// <summary>
    /// Call this before the parts are cleared from the grid. It looks at the grid as it is now, not as it was labelled, so
    /// voxels that were carved away in the meantime do not come back.
    /// </summary>
    public void ProcessIsolationData(IReadOnlyList<CellGroup> looseParts)
    {
        Complete();
        filled.CopyFrom(grid.Filled);
        pieces.Clear();
        Schedule(() => pieces.AddRange(looseParts.Select(Cut).Where(piece => !piece.Filled.IsEmpty)));
    }

    public bool ProcessorCompleted() => IsJobDone;

    /// <summary>Waits for the parts: grids that the caller owns, or none, and their positions in voxel coordinates.</summary>
    public VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions)
    {
        Complete();
        return CutOut.ToGrids(pieces, data, out positions);
    }

    private CutOut Cut(CellGroup part)
    {
        var piece = new CutOut(part.Bounds.Min, part.Bounds.Size);
        var colors = grid.Colors;
        foreach (var run in part.Runs)
        {
            for (var cell = run.First; cell.X < run.End; cell += new Int3(1, 0, 0))
            {
                if (filled[cell])
                {
                    piece.Add(cell, colors[filled.Size.IndexOf(cell)]);
                }
            }
        }
        return piece;
    }
}
