using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Knockabout.Game;

/// <summary>Square blocks of 64 rows of 64 bits, lowest bit first, and grids of rows turned over block by block.</summary>
internal static class BitBlock
{
    public const int Side = 64;

    /// <summary>Turns the block over its diagonal: bit j of row i becomes bit i of row j.</summary>
    public static void Transpose(Span<ulong> rows)
    {
        ref ulong first = ref MemoryMarshal.GetReference(rows[..Side]);
        ulong half = 0x0000_0000_FFFF_FFFF;

        // Each step swaps the upper right and the lower left quarter of every square of twice its width.
        for (int width = 32; width >= 4; width >>= 1, half ^= half << width)
        {
            var mask = Vector256.Create(half);
            for (int top = 0; top < Side; top += 2 * width)
            {
                for (int row = top; row < top + width; row += Vector256<ulong>.Count)
                {
                    var upper = Vector256.LoadUnsafe(ref first, (nuint)row);
                    var lower = Vector256.LoadUnsafe(ref first, (nuint)(row + width));
                    var swapped = (Vector256.ShiftRightLogical(upper, width) ^ lower) & mask;
                    (upper ^ Vector256.ShiftLeft(swapped, width)).StoreUnsafe(ref first, (nuint)row);
                    (lower ^ swapped).StoreUnsafe(ref first, (nuint)(row + width));
                }
            }
        }
        if (Avx2.IsSupported)
        {
            SwapNarrow(ref first);
            return;
        }
        SwapScalar(ref first, 2, 0x3333_3333_3333_3333);
        SwapScalar(ref first, 1, 0x5555_5555_5555_5555);
    }

    /// <summary>The last two steps, which pair rows two and one apart, eight rows at a time.</summary>
    private static void SwapNarrow(ref ulong first)
    {
        Vector256<ulong> twos = Vector256.Create(0x3333_3333_3333_3333ul), ones = Vector256.Create(0x5555_5555_5555_5555ul);
        for (int row = 0; row < Side; row += 2 * Vector256<ulong>.Count)
        {
            var a = Vector256.LoadUnsafe(ref first, (nuint)row);
            var b = Vector256.LoadUnsafe(ref first, (nuint)row + 4);

            // Rows 0, 1 and 4, 5 over against 2, 3 and 6, 7.
            var upper = Avx2.Permute2x128(a, b, 0x20);
            var lower = Avx2.Permute2x128(a, b, 0x31);
            var swapped = (Vector256.ShiftRightLogical(upper, 2) ^ lower) & twos;
            upper ^= Vector256.ShiftLeft(swapped, 2);
            lower ^= swapped;
            (a, b) = (Avx2.Permute2x128(upper, lower, 0x20), Avx2.Permute2x128(upper, lower, 0x31));

            // Even rows over against odd ones.
            upper = Avx2.UnpackLow(a, b);
            lower = Avx2.UnpackHigh(a, b);
            swapped = (Vector256.ShiftRightLogical(upper, 1) ^ lower) & ones;
            upper ^= Vector256.ShiftLeft(swapped, 1);
            lower ^= swapped;
            Avx2.UnpackLow(upper, lower).StoreUnsafe(ref first, (nuint)row);
            Avx2.UnpackHigh(upper, lower).StoreUnsafe(ref first, (nuint)row + 4);
        }
    }

    /// <summary>
    /// Turns each slice of a grid of bit rows over: bit c of row r becomes bit r of column c. A slice holds
    /// <paramref name="rows"/> rows of <paramref name="columns"/> bits, each starting on a word of its own, and comes
    /// out as <paramref name="columns"/> rows of <paramref name="rows"/> bits. The bits past a row's end stay clear.
    /// </summary>
    /// <param name="from">Where, in words, slice s starts (s times the first) and how far apart its rows are.</param>
    /// <param name="to">The same for the slices and the rows that come out.</param>
    public static void TransposeSlices(
        ReadOnlySpan<ulong> source, Span<ulong> target, int slices, int rows, int columns, (int Slice, int Row) from,
        (int Slice, int Row) to)
    {
        Span<ulong> block = stackalloc ulong[Side];
        int rowWords = (rows + Side - 1) / Side, columnWords = (columns + Side - 1) / Side;
        for (int slice = 0; slice < slices; slice++)
        {
            for (int rowWord = 0; rowWord < rowWords; rowWord++)
            {
                int firstRow = rowWord * Side, blockRows = Math.Min(Side, rows - firstRow);
                for (int columnWord = 0; columnWord < columnWords; columnWord++)
                {
                    int read = slice * from.Slice + firstRow * from.Row + columnWord;
                    ulong any = 0;
                    for (int row = 0; row < blockRows; row++, read += from.Row)
                    {
                        any |= block[row] = source[read];
                    }
                    block[blockRows..].Clear();
                    if (any != 0)
                    {
                        Transpose(block);
                    }

                    int firstColumn = columnWord * Side, write = slice * to.Slice + firstColumn * to.Row + rowWord;
                    foreach (ulong row in block[..Math.Min(Side, columns - firstColumn)])
                    {
                        target[write] = row;
                        write += to.Row;
                    }
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void SwapScalar(ref ulong first, int width, ulong half)
    {
        for (int top = 0; top < Side; top += 2 * width)
        {
            for (int row = top; row < top + width; row++)
            {
                ref ulong upper = ref Unsafe.Add(ref first, row);
                ref ulong lower = ref Unsafe.Add(ref first, row + width);
                ulong swapped = (upper >> width ^ lower) & half;
                upper ^= swapped << width;
                lower ^= swapped;
            }
        }
    }
}
