namespace Rubblekit;

/// <summary>Some cells of a grid, copied into a tight grid of their own.</summary>
/// <param name="Min">Where its first cell lay in the grid that it came from.</param>
public sealed record VoxelPiece(Int3 Min, VoxelData Data, int CellCount)
{
    // Set while its grid is one of the lent ones, until its owner gives it back.
    private bool isLent;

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
    public static VoxelPiece? Of(VoxelData grid, ReadOnlySpan<int> cells) => Of(grid, cells, lent: false);

    /// <inheritdoc cref="Of(VoxelData, ReadOnlySpan{int})"/>
    /// <param name="lent">
    /// Whether its grid is one of those that pieces give back with <see cref="GiveBack"/>: a fragment's shape lives for
    /// seconds, and a fight makes hundreds of them a second.
    /// </param>
    internal static VoxelPiece? Of(VoxelData grid, ReadOnlySpan<int> cells, bool lent)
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

        var size = max - min + Int3.One;
        var data = lent ? new VoxelData(size, LentGrids.Take(size.Volume)) : new VoxelData(size);
        foreach (var index in cells)
        {
            if (grid.Blocks[index].active)
                data.Blocks[data.Size.IndexOf(grid.Size.CellAt(index) - min)] = grid.Blocks[index];
        }
        return new VoxelPiece(min, data, data.ActiveCount) { isLent = lent };
    }

    /// <summary>For the one owner of a lent piece, once nothing reads its cells any more: its grid serves the next piece.</summary>
    internal void GiveBack()
    {
        if (isLent)
            LentGrids.Give(Data.Blocks);
        isLent = false;
    }

    /// <summary>Grids of pieces, by length. Safe on any thread, as shapes are made by the fragment searches.</summary>
    private static class LentGrids
    {
        private const int KeptPerLength = 64;
        private const long KeptBytes = 16L << 20;

        // Pieces live for seconds, long enough to be copied from one young generation to the next.
        private const int LargeObjectLength = 85_000 / 4;

        private static readonly Dictionary<int, Stack<Voxel[]>> Kept = [];
        private static long keptBytes;

        /// <summary>All inactive.</summary>
        public static Voxel[] Take(int length)
        {
            lock (Kept)
            {
                if (Kept.TryGetValue(length, out var stack) && stack.TryPop(out var blocks))
                {
                    keptBytes -= length * 4L;
                    Array.Clear(blocks);
                    return blocks;
                }
            }
            return GC.AllocateArray<Voxel>(length, pinned: length < LargeObjectLength);
        }

        public static void Give(Voxel[] blocks)
        {
            lock (Kept)
            {
                if (keptBytes + blocks.Length * 4L > KeptBytes)
                    return;
                if (!Kept.TryGetValue(blocks.Length, out var stack))
                    Kept[blocks.Length] = stack = new Stack<Voxel[]>();
                if (stack.Count < KeptPerLength)
                {
                    stack.Push(blocks);
                    keptBytes += blocks.Length * 4L;
                }
            }
        }
    }
}
