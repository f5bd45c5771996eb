using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Knockabout.Game;

/// <summary>
/// Which cells of a grid are filled, one bit each. Every row along x starts on a word of its own and keeps the bits
/// past its end clear, so whole rows can be compared and combined 64 cells at a time.
/// </summary>
public sealed class CellMask
{
    // Longer than the grid needs in a mask that was filled anew for a smaller grid; only the first `length` are its.
    private readonly ulong[] words;
    private int length;

    /// <param name="lasting">For a mask that an object keeps for as long as it lives (see <see cref="LastingArray"/>).</param>
    public CellMask(Int3 size, bool lasting = false)
    {
        (Size, WordsPerRow, length) = Shape(size);
        words = lasting ? LastingArray.Of<ulong>(length) : new ulong[length];
        if (lasting)
        {
            Array.Clear(words);
        }
    }

    public Int3 Size { get; private set; }

    public int WordsPerRow { get; private set; }

    public bool IsEmpty => !Words.ContainsAnyExcept(0ul);

    /// <summary>Reads as empty outside the grid.</summary>
    public bool this[Int3 cell]
    {
        get => Size.Contains(cell) && (words[WordOf(cell)] >> cell.X & 1) != 0;
        set
        {
            ref var word = ref words[WordOf(cell)];
            word = value ? word | 1ul << cell.X : word & ~(1ul << cell.X);
        }
    }

    /// <summary>The mask of a grid of bytes, shorts or ints in which zero means empty.</summary>
    /// <param name="reuse">
    /// A mask that nothing reads any more, filled anew instead of a new one when it has room for the grid: its size changes
    /// to the grid's.
    /// </param>
    public static CellMask Of<T>(ReadOnlySpan<T> cells, Int3 size, CellMask? reuse = null)
        where T : unmanaged, IBinaryInteger<T>
    {
        var mask = reuse is not null && reuse.words.Length >= Shape(size).Length ? reuse : new CellMask(size);
        (mask.Size, mask.WordsPerRow, mask.length) = Shape(size);
        mask.Read(cells);
        return mask;
    }

    private static (Int3 Size, int WordsPerRow, int Length) Shape(Int3 size)
    {
        int wordsPerRow = (size.X + 63) >> 6;
        return (size, wordsPerRow, wordsPerRow * size.Y * size.Z);
    }

    /// <summary>Replaces the whole mask by that of <paramref name="cells"/>, in which zero means empty.</summary>
    public void Read<T>(ReadOnlySpan<T> cells) where T : unmanaged, IBinaryInteger<T>
    {
        int volume = Size.Volume, rowLength = Size.X;
        ArgumentOutOfRangeException.ThrowIfLessThan(cells.Length, volume, nameof(cells));
        if (rowLength <= 64 && Vector512.IsHardwareAccelerated && Vector512<T>.Count * 4 >= rowLength)
        {
            ReadShortRows(cells[..volume], rowLength);
            return;
        }

        int word = 0;
        for (int rowStart = 0; rowStart < volume; rowStart += rowLength)
        {
            for (int x = 0; x < rowLength; x += 64)
            {
                words[word++] = NonZeroBits(cells[(rowStart + x)..], Math.Min(64, rowLength - x));
            }
        }
    }

    /// <summary>The same for rows of one word, read a few vectors at a time; the last rows, which a vector would overrun, one cell at a time.</summary>
    private void ReadShortRows<T>(ReadOnlySpan<T> cells, int rowLength) where T : unmanaged, IBinaryInteger<T>
    {
        ref T first = ref MemoryMarshal.GetReference(cells);
        int lanes = Vector512<T>.Count, word = 0, rowStart = 0;
        ulong kept = BitRow.LowBits(rowLength);
        ref ulong firstWord = ref MemoryMarshal.GetArrayDataReference(words);
        if (rowLength <= lanes)
        {
            // A vector a row, as for a grid of bytes up to 64 cells long.
            for (int lastFull = cells.Length - lanes; rowStart <= lastFull; rowStart += rowLength, word++)
            {
                Unsafe.Add(ref firstWord, word) = ~Vector512.Equals(Vector512.LoadUnsafe(ref first, (nuint)rowStart), Vector512<T>.Zero)
                    .ExtractMostSignificantBits() & kept;
            }
        }
        for (int lastFull = cells.Length - 4 * lanes; rowStart <= lastFull; rowStart += rowLength)
        {
            ulong zeros = 0;
            for (int i = 0; i < rowLength; i += lanes)
            {
                // A vector may read on into the next row; those bits are cut off below.
                zeros |= Vector512.Equals(Vector512.LoadUnsafe(ref first, (nuint)(rowStart + i)), Vector512<T>.Zero)
                    .ExtractMostSignificantBits() << i;
            }
            words[word++] = ~zeros & kept;
        }
        for (; rowStart < cells.Length; rowStart += rowLength)
        {
            words[word++] = NonZeroBits(cells[rowStart..], rowLength);
        }
    }

    /// <summary>All rows, one after another: y runs faster than z.</summary>
    public ReadOnlySpan<ulong> Words => words.AsSpan(0, length);

    public Span<ulong> Row(int y, int z) => words.AsSpan((y + Size.Y * z) * WordsPerRow, WordsPerRow);

    public int CountFilled()
    {
        int count = 0;
        foreach (ulong word in Words)
        {
            count += BitOperations.PopCount(word);
        }
        return count;
    }

    public void Clear(CellRun run) => BitRow.Clear(Row(run.Y, run.Z), run.X, run.Length);

    public void CopyFrom(CellMask sameSize) => sameSize.Words.CopyTo(words);

    public CellMask Copy()
    {
        var copy = new CellMask(Size);
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>The same cells for a collider, sharing the chunks that have not changed since <paramref name="earlier"/>.</summary>
    public SolidCells ToSolidCells(SolidCells? earlier = null) =>
        SolidCells.FromRows(Size.X, Size.Y, Size.Z, Words, WordsPerRow, earlier);

    private int WordOf(Int3 cell) => (cell.Y + Size.Y * cell.Z) * WordsPerRow + (cell.X >> 6);

    private static ulong NonZeroBits<T>(ReadOnlySpan<T> cells, int count) where T : unmanaged, IBinaryInteger<T>
    {
        ulong zeros = 0;
        int i = 0;
        // A vector may read on into the next row; those bits are cut off below.
        if (Vector512.IsHardwareAccelerated)
        {
            for (int lanes = Vector512<T>.Count; i < count && i + lanes <= cells.Length; i += lanes)
            {
                zeros |= Vector512.Equals(Vector512.Create(cells[i..]), Vector512<T>.Zero).ExtractMostSignificantBits() << i;
            }
        }
        for (int lanes = Vector256<T>.Count; i < count && i + lanes <= cells.Length; i += lanes)
        {
            zeros |= (ulong)Vector256.Equals(Vector256.Create(cells[i..]), Vector256<T>.Zero).ExtractMostSignificantBits() << i;
        }
        for (; i < count; i++)
        {
            zeros |= (T.IsZero(cells[i]) ? 1ul : 0ul) << i;
        }
        return ~zeros & BitRow.LowBits(count);
    }
}
