using System.Buffers;

namespace Knockabout.Engine;

/// <summary>A cube of cells, one bit each. Its blocks and hull are worked out on first use, on any thread.</summary>
internal sealed class CellChunk(Vector3 corner)
{
    public const int Edge = 16;

    /// <summary>One row of x bits for each y + <see cref="Edge"/> × z.</summary>
    public ushort[] Rows { get; } = new ushort[Edge * Edge];

    public CellBlock[] Blocks => field ??= Merge();

    public Hull Hull => field ??= Wrap();

    public static bool Match(CellChunk? a, CellChunk? b) =>
        a == b || (a is not null && b is not null && a.Rows.AsSpan().SequenceEqual(b.Rows));

    // Merges twice, first to count the blocks, so that nothing but their array is allocated.
    private CellBlock[] Merge()
    {
        Span<ushort> left = stackalloc ushort[Edge * Edge];
        Rows.CopyTo(left);
        var count = 0;
        for (var row = 0; row < left.Length; row++)
        {
            for (; left[row] != 0; count++)
                TakeBlock(left, row % Edge, row / Edge);
        }

        var blocks = new CellBlock[count];
        Rows.CopyTo(left);
        for (int row = 0, block = 0; row < left.Length; row++)
        {
            while (left[row] != 0)
                blocks[block++] = TakeBlock(left, row % Edge, row / Edge);
        }

        return blocks;
    }

    // Grows a row's first run along y, then along z, and clears what it covers.
    private CellBlock TakeBlock(Span<ushort> left, int y, int z)
    {
        var first = y + (Edge * z);
        var x = BitOperations.TrailingZeroCount(left[first]);
        var width = BitOperations.TrailingZeroCount(~(left[first] >> x));
        var run = ((1 << width) - 1) << x;
        var height = 1;
        while (y + height < Edge && (left[first + height] & run) == run)
            height++;

        var depth = 0;
        while (z + depth < Edge && TryClear(left.Slice(first + (Edge * depth), height), run))
            depth++;

        var min = corner + new Vector3(x, y, z);
        return new CellBlock(min, min + new Vector3(width, height, depth));
    }

    private static bool TryClear(Span<ushort> rows, int run)
    {
        foreach (var row in rows)
        {
            if ((row & run) != run)
                return false;
        }

        foreach (ref var row in rows)
            row &= (ushort)~run;

        return true;
    }

    // The corners are only read while the hull is made, and a falling chunk's are many.
    private Hull Wrap()
    {
        var count = Blocks.Length * 8;
        var corners = ArrayPool<Vector3>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            var (min, max) = Blocks[i / 8];
            corners[i] = min + ((max - min) * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1));
        }

        var hull = new Hull(corners.AsSpan(0, count));
        ArrayPool<Vector3>.Shared.Return(corners);
        return hull;
    }
}
