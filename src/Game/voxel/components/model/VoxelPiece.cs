namespace Rubblekit;

/// <summary>Some cells of a grid, copied into a tight grid of their own.</summary>
/// <param name="Min">Where its first cell lay in the grid that it came from.</param>
public sealed record VoxelPiece(Int3 Min, VoxelData Data, int CellCount)
{
    /// <summary>
    /// A box of about the piece's own volume, in its own cells. The full bounds of ragged neighbours would overlap,
    /// and would lie on the ground with a gap beneath.
    /// </summary>
    public Bounds Core
    {
        get
        {
            var size = Data.Size.ToVector3();
            var shrink = MathF.Cbrt(CellCount / (float)Data.Size.Volume);
            return Bounds.Around((size - Vector3.One) / 2, Vector3.Max(size * shrink, Vector3.One));
        }
    }

    /// <summary>Those of the listed cells that are active; null when none is.</summary>
    public static VoxelPiece? Of(VoxelData grid, ReadOnlySpan<int> cells)
    {
        Int3 min = grid.Size, max = new(-1);
        foreach (var index in cells)
        {
            if (!grid.Blocks[index].active)
                continue;
            var cell = grid.Size.CellAt(index);
            min = Int3.Min(min, cell);
            max = Int3.Max(max, cell);
        }
        if (max.X < 0)
            return null;

        var data = new VoxelData(max - min + Int3.One);
        foreach (var index in cells)
        {
            if (grid.Blocks[index].active)
                data.Blocks[data.Size.IndexOf(grid.Size.CellAt(index) - min)] = grid.Blocks[index];
        }
        return new VoxelPiece(min, data, data.ActiveCount);
    }
}
