namespace Knockabout.Game;

/// <summary>Operations on a row of bits that spans several words, lowest bit first.</summary>
internal static class BitRow
{
    /// <summary>A word with its lowest 1 to 64 bits set.</summary>
    public static ulong LowBits(int count) => ulong.MaxValue >> (64 - count);

    /// <summary>The first set bit at or after <paramref name="from"/>, or the row's length in bits.</summary>
    public static int NextSet(ReadOnlySpan<ulong> row, int from) => Next(row, from, flip: 0);

    /// <summary>The first clear bit at or after <paramref name="from"/>, or the row's length in bits.</summary>
    public static int NextClear(ReadOnlySpan<ulong> row, int from) => Next(row, from, flip: ulong.MaxValue);

    public static void Clear(Span<ulong> row, int start, int count)
    {
        for (int end = start + count; start < end; start = (start | 63) + 1)
        {
            row[start >> 6] &= ~(LowBits(Math.Min(64, end - start)) << start);
        }
    }

    private static int Next(ReadOnlySpan<ulong> row, int from, ulong flip)
    {
        for (; from >> 6 < row.Length; from = (from | 63) + 1)
        {
            ulong ahead = (row[from >> 6] ^ flip) >> from;
            if (ahead != 0)
            {
                return from + BitOperations.TrailingZeroCount(ahead);
            }
        }
        return row.Length << 6;
    }
}
