using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Knockabout.Game;

/// <summary>Square blocks of 64 rows of 64 bits, lowest bit first, and grids of rows turned over block by block.</summary>
internal static class BitBlock
{
    public const int Side = 64;

    private static bool BytesTurn => Gfni.V512.IsSupported && Avx512Vbmi.IsSupported;

    /// <summary>Turns the block over its diagonal: bit j of row i becomes bit i of row j.</summary>
    public static void Transpose(Span<ulong> rows)
    {
        ref ulong first = ref MemoryMarshal.GetReference(rows[..Side]);
        if (BytesTurn)
        {
            TransposeBytes(ref first, 1, Side, ref first, 1, Side);
            return;
        }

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

    /// <summary>
    /// The same in squares of 8 by 8 bits, each a word of eight bytes: the bytes are sorted into squares, each square is
    /// turned over in place by one affine step over bits, and the squares are put back in turned order. It reads
    /// <paramref name="rows"/> rows, <paramref name="fromStride"/> words apart, as if the rest were clear, and writes
    /// <paramref name="columns"/>, <paramref name="toStride"/> apart; it reads them all before it writes any.
    /// </summary>
    private static void TransposeBytes(ref ulong from, int fromStride, int rows, ref ulong to, int toStride, int columns)
    {
        // Square j of eight rows gathers byte j of each row, last row first, as the affine step reads a word's bytes
        // from the highest down; afterwards byte n of a square holds bit n of each of its rows.
        var toSquares = Vector512.Create(
            (byte)56, 48, 40, 32, 24, 16, 8, 0, 57, 49, 41, 33, 25, 17, 9, 1, 58, 50, 42, 34, 26, 18, 10, 2,
            59, 51, 43, 35, 27, 19, 11, 3, 60, 52, 44, 36, 28, 20, 12, 4, 61, 53, 45, 37, 29, 21, 13, 5,
            62, 54, 46, 38, 30, 22, 14, 6, 63, 55, 47, 39, 31, 23, 15, 7);
        var eachBit = Vector512.Create(0x8040_2010_0804_0201ul).AsByte();
        Vector512<ulong> Turned(ref ulong from, int group) => Gfni.V512.GaloisFieldAffineTransform(
            eachBit, Avx512Vbmi.PermuteVar64x8(Group(ref from, group, fromStride, rows).AsByte(), toSquares), 0).AsUInt64();

        // Square j of group i, turned, belongs in group j at place i: the eight groups swap their words as a square.
        var (t0, t1, t2, t3) = (Turned(ref from, 0), Turned(ref from, 1), Turned(ref from, 2), Turned(ref from, 3));
        var (t4, t5, t6, t7) = (Turned(ref from, 4), Turned(ref from, 5), Turned(ref from, 6), Turned(ref from, 7));
        Vector512<ulong> evens = Vector512.Create(0ul, 8, 2, 10, 4, 12, 6, 14), odds = Vector512.Create(1ul, 9, 3, 11, 5, 13, 7, 15);
        var (a0, a1) = (Avx512F.PermuteVar8x64x2(t0, evens, t1), Avx512F.PermuteVar8x64x2(t0, odds, t1));
        var (a2, a3) = (Avx512F.PermuteVar8x64x2(t2, evens, t3), Avx512F.PermuteVar8x64x2(t2, odds, t3));
        var (a4, a5) = (Avx512F.PermuteVar8x64x2(t4, evens, t5), Avx512F.PermuteVar8x64x2(t4, odds, t5));
        var (a6, a7) = (Avx512F.PermuteVar8x64x2(t6, evens, t7), Avx512F.PermuteVar8x64x2(t6, odds, t7));
        Vector512<ulong> lowPairs = Vector512.Create(0ul, 1, 8, 9, 4, 5, 12, 13), highPairs = Vector512.Create(2ul, 3, 10, 11, 6, 7, 14, 15);
        var (b0, b2) = (Avx512F.PermuteVar8x64x2(a0, lowPairs, a2), Avx512F.PermuteVar8x64x2(a0, highPairs, a2));
        var (b1, b3) = (Avx512F.PermuteVar8x64x2(a1, lowPairs, a3), Avx512F.PermuteVar8x64x2(a1, highPairs, a3));
        var (b4, b6) = (Avx512F.PermuteVar8x64x2(a4, lowPairs, a6), Avx512F.PermuteVar8x64x2(a4, highPairs, a6));
        var (b5, b7) = (Avx512F.PermuteVar8x64x2(a5, lowPairs, a7), Avx512F.PermuteVar8x64x2(a5, highPairs, a7));
        Vector512<ulong> lowHalves = Vector512.Create(0ul, 1, 2, 3, 8, 9, 10, 11), highHalves = Vector512.Create(4ul, 5, 6, 7, 12, 13, 14, 15);
        Store(ref to, 0, Avx512F.PermuteVar8x64x2(b0, lowHalves, b4), toStride, columns);
        Store(ref to, 4, Avx512F.PermuteVar8x64x2(b0, highHalves, b4), toStride, columns);
        Store(ref to, 1, Avx512F.PermuteVar8x64x2(b1, lowHalves, b5), toStride, columns);
        Store(ref to, 5, Avx512F.PermuteVar8x64x2(b1, highHalves, b5), toStride, columns);
        Store(ref to, 2, Avx512F.PermuteVar8x64x2(b2, lowHalves, b6), toStride, columns);
        Store(ref to, 6, Avx512F.PermuteVar8x64x2(b2, highHalves, b6), toStride, columns);
        Store(ref to, 3, Avx512F.PermuteVar8x64x2(b3, lowHalves, b7), toStride, columns);
        Store(ref to, 7, Avx512F.PermuteVar8x64x2(b3, highHalves, b7), toStride, columns);
    }

    /// <summary>Rows 8·<paramref name="group"/> on, clear past the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector512<ulong> Group(ref ulong from, int group, int stride, int rows)
    {
        int row = 8 * group;
        if (row + 8 <= rows)
        {
            if (stride == 1)
            {
                return Vector512.LoadUnsafe(ref from, (nuint)row);
            }
            ref ulong first = ref Unsafe.Add(ref from, row * stride);
            return Vector512.Create(
                first, Unsafe.Add(ref first, stride), Unsafe.Add(ref first, 2 * stride), Unsafe.Add(ref first, 3 * stride),
                Unsafe.Add(ref first, 4 * stride), Unsafe.Add(ref first, 5 * stride), Unsafe.Add(ref first, 6 * stride),
                Unsafe.Add(ref first, 7 * stride));
        }
        return Vector512.Create(
            RowOf(ref from, row, stride, rows), RowOf(ref from, row + 1, stride, rows), RowOf(ref from, row + 2, stride, rows),
            RowOf(ref from, row + 3, stride, rows), RowOf(ref from, row + 4, stride, rows), RowOf(ref from, row + 5, stride, rows),
            RowOf(ref from, row + 6, stride, rows), RowOf(ref from, row + 7, stride, rows));
    }

    /// <summary>Writes rows 8·<paramref name="group"/> on, up to the last: byte i of square n of the group is byte n of row i.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Store(ref ulong to, int group, Vector512<ulong> squares, int stride, int rows)
    {
        var fromSquares = Vector512.Create(
            (byte)0, 8, 16, 24, 32, 40, 48, 56, 1, 9, 17, 25, 33, 41, 49, 57, 2, 10, 18, 26, 34, 42, 50, 58,
            3, 11, 19, 27, 35, 43, 51, 59, 4, 12, 20, 28, 36, 44, 52, 60, 5, 13, 21, 29, 37, 45, 53, 61,
            6, 14, 22, 30, 38, 46, 54, 62, 7, 15, 23, 31, 39, 47, 55, 63);
        var turned = Avx512Vbmi.PermuteVar64x8(squares.AsByte(), fromSquares).AsUInt64();
        int row = 8 * group;
        if (stride == 1 && row + 8 <= rows)
        {
            turned.StoreUnsafe(ref to, (nuint)row);
            return;
        }

        // Lanes taken out by constant places, which the machine does in registers; a variable place goes through memory.
        ref ulong first = ref Unsafe.Add(ref to, row * stride);
        if (row + 8 <= rows)
        {
            var (low, high) = (turned.GetLower(), turned.GetUpper());
            first = low.GetElement(0);
            Unsafe.Add(ref first, stride) = low.GetElement(1);
            Unsafe.Add(ref first, 2 * stride) = low.GetElement(2);
            Unsafe.Add(ref first, 3 * stride) = low.GetElement(3);
            Unsafe.Add(ref first, 4 * stride) = high.GetElement(0);
            Unsafe.Add(ref first, 5 * stride) = high.GetElement(1);
            Unsafe.Add(ref first, 6 * stride) = high.GetElement(2);
            Unsafe.Add(ref first, 7 * stride) = high.GetElement(3);
            return;
        }
        StorePart(ref first, turned, stride, rows - row);
    }

    /// <summary>The first <paramref name="count"/> rows, fewer than eight; the count is the same for every block of a grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void StorePart(ref ulong first, Vector512<ulong> turned, int stride, int count)
    {
        var (low, high) = (turned.GetLower(), turned.GetUpper());
        if (count > 0)
        {
            first = low.GetElement(0);
        }
        if (count > 1)
        {
            Unsafe.Add(ref first, stride) = low.GetElement(1);
        }
        if (count > 2)
        {
            Unsafe.Add(ref first, 2 * stride) = low.GetElement(2);
        }
        if (count > 3)
        {
            Unsafe.Add(ref first, 3 * stride) = low.GetElement(3);
        }
        if (count > 4)
        {
            Unsafe.Add(ref first, 4 * stride) = high.GetElement(0);
        }
        if (count > 5)
        {
            Unsafe.Add(ref first, 5 * stride) = high.GetElement(1);
        }
        if (count > 6)
        {
            Unsafe.Add(ref first, 6 * stride) = high.GetElement(2);
        }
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
        if (slices == 0 || rows == 0 || columns == 0)
        {
            return;
        }

        // Every read and write below lies within these two, so they go without further checks.
        _ = source[(slices - 1) * from.Slice + (rows - 1) * from.Row + columnWords - 1];
        _ = target[(slices - 1) * to.Slice + (columns - 1) * to.Row + rowWords - 1];
        ref ulong read = ref MemoryMarshal.GetReference(source), write = ref MemoryMarshal.GetReference(target);
        if (BytesTurn && rows <= Side && columns <= Side)
        {
            // One block a slice, read and written where it lies.
            for (int slice = 0; slice < slices; slice++)
            {
                TransposeBytes(
                    ref Unsafe.Add(ref read, slice * from.Slice), from.Row, rows, ref Unsafe.Add(ref write, slice * to.Slice),
                    to.Row, columns);
            }
            return;
        }

        ref ulong square = ref MemoryMarshal.GetReference(block);
        for (int slice = 0; slice < slices; slice++)
        {
            for (int rowWord = 0; rowWord < rowWords; rowWord++)
            {
                int firstRow = rowWord * Side, blockRows = Math.Min(Side, rows - firstRow);
                for (int columnWord = 0; columnWord < columnWords; columnWord++)
                {
                    // Eight rows to a vector, so that the block is read back as it was written, a vector at a time.
                    ref ulong from0 = ref Unsafe.Add(ref read, slice * from.Slice + firstRow * from.Row + columnWord);
                    var any = Vector512<ulong>.Zero;
                    for (int row = 0; row < Side; row += 8)
                    {
                        var rows8 = from.Row == 1 && row + 8 <= blockRows ? Vector512.LoadUnsafe(ref from0, (nuint)row)
                            : Vector512.Create(
                                RowOf(ref from0, row, from.Row, blockRows), RowOf(ref from0, row + 1, from.Row, blockRows),
                                RowOf(ref from0, row + 2, from.Row, blockRows), RowOf(ref from0, row + 3, from.Row, blockRows),
                                RowOf(ref from0, row + 4, from.Row, blockRows), RowOf(ref from0, row + 5, from.Row, blockRows),
                                RowOf(ref from0, row + 6, from.Row, blockRows), RowOf(ref from0, row + 7, from.Row, blockRows));
                        rows8.StoreUnsafe(ref square, (nuint)row);
                        any |= rows8;
                    }
                    if (any != Vector512<ulong>.Zero)
                    {
                        Transpose(block);
                    }

                    int firstColumn = columnWord * Side, blockColumns = Math.Min(Side, columns - firstColumn);
                    ref ulong to0 = ref Unsafe.Add(ref write, slice * to.Slice + firstColumn * to.Row + rowWord);
                    if (to.Row == 1)
                    {
                        block[..blockColumns].CopyTo(MemoryMarshal.CreateSpan(ref to0, blockColumns));
                        continue;
                    }
                    for (int column = 0; column < blockColumns; column++)
                    {
                        Unsafe.Add(ref to0, column * to.Row) = Unsafe.Add(ref square, column);
                    }
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong RowOf(ref ulong first, int row, int stride, int rows) =>
        row < rows ? Unsafe.Add(ref first, row * stride) : 0;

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
