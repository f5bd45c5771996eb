using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Knockabout.Game;

/// <summary>
/// Greedy meshing for both voxel engines: exposed faces of one colour and facing grow into rectangles, first along a
/// row and then over the rows that follow. Quads come out by axis, plane, row and column. Safe on any thread.
/// </summary>
/// <remarks>
/// <para><c>colours</c> holds one key per cell (a palette index, a packed colour); only those of filled cells are read.</para>
/// <para>
/// The faces of a plane are the bits that differ between the two layers of cells on either side of it, found a word of
/// 64 cells at a time. A rectangle takes a run of those bits at once; only the colours under it are read one by one.
/// </para>
/// </remarks>
public static class FaceMerger
{
    /// <summary>Appends the quads of the whole grid.</summary>
    public static void Merge<T>(CellMask filled, ReadOnlySpan<T> colours, List<Quad> quads) where T : unmanaged, IEquatable<T>
    {
        for (int axis = 0; axis < 3; axis++)
        {
            Merge(filled, colours, quads, axis);
        }
    }

    /// <summary>Appends the quads across one axis.</summary>
    public static void Merge<T>(CellMask filled, ReadOnlySpan<T> colours, List<Quad> quads, int axis)
        where T : unmanaged, IEquatable<T> =>
        Merge(filled, colours, quads, axis, 0, filled.Size[axis] + 1);

    /// <summary>Appends the quads of some planes across one axis; a grid n cells long has the planes 0 to n.</summary>
    public static void Merge<T>(
        CellMask filled, ReadOnlySpan<T> colours, List<Quad> quads, int axis, int firstPlane, int planeCount)
        where T : unmanaged, IEquatable<T>
    {
        using var layers = new AxisLayers(filled, axis);
        MergePlanes(layers, colours, filled.Size, quads, axis, firstPlane, firstPlane + planeCount, insideRim: false);
    }

    /// <summary>
    /// Appends the quads of the cells inside the grid's outermost layer on every side. That rim is a copy of the cells
    /// around a part of a larger grid, so that the part's faces are the ones that the larger grid shows there.
    /// </summary>
    public static void MergeInsideRim<T>(CellMask filled, ReadOnlySpan<T> colours, List<Quad> quads)
        where T : unmanaged, IEquatable<T>
    {
        for (int axis = 0; axis < 3; axis++)
        {
            using var layers = new AxisLayers(filled, axis);
            MergePlanes(layers, colours, filled.Size, quads, axis, 1, filled.Size[axis], insideRim: true);
        }
    }

    private static void MergePlanes<T>(
        scoped in AxisLayers layers, ReadOnlySpan<T> colours, Int3 size, List<Quad> quads, int axis, int firstPlane,
        int endPlane, bool insideRim)
        where T : unmanaged, IEquatable<T>
    {
        if (colours.Length < size.Volume)
        {
            throw new ArgumentException($"A grid of {size} needs a colour for each cell.", nameof(colours));
        }

        // A layer has at most 256 rows of 4 words.
        int length = layers.LayerLength;
        Span<ulong> faces = stackalloc ulong[2 * length];
        Span<ulong> back = faces[..length], fore = faces[length..];
        var strides = new Int3(1, size.X, size.X * size.Y);
        var plane = new Plane(axis, strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3], layers.Rows, layers.RowWords);
        for (int at = firstPlane; at < endPlane; at++)
        {
            FindFaces(layers.Layer(at - 1), layers.Layer(at), back, fore);
            if (insideRim)
            {
                DropRim(back, fore, layers, size[(axis + 1) % 3], at);
            }

            // Room for a quad for every face of the plane, written in place and cut back to those made.
            int count = quads.Count;
            CollectionsMarshal.SetCount(quads, count + plane.Rows * size[(axis + 1) % 3]);
            count = plane.RowWords == 1
                ? MergeOneWordRows(faces, colours, plane, at, CollectionsMarshal.AsSpan(quads), count)
                : MergePlane(faces, colours, plane, at, CollectionsMarshal.AsSpan(quads), count);
            CollectionsMarshal.SetCount(quads, count);
        }
    }

    /// <summary>What a plane's faces look against the axis (<paramref name="back"/>) and along it, from the cells behind and ahead.</summary>
    private static void FindFaces(ReadOnlySpan<ulong> behind, ReadOnlySpan<ulong> ahead, Span<ulong> back, Span<ulong> fore)
    {
        if (behind.IsEmpty || ahead.IsEmpty)
        {
            back.Clear();
            fore.Clear();
            ahead.CopyTo(back);
            behind.CopyTo(fore);
            return;
        }
        int i = 0;
        if (Vector512.IsHardwareAccelerated)
        {
            ref ulong behindFirst = ref MemoryMarshal.GetReference(behind), aheadFirst = ref MemoryMarshal.GetReference(ahead);
            ref ulong backFirst = ref MemoryMarshal.GetReference(back), foreFirst = ref MemoryMarshal.GetReference(fore);
            for (; i + Vector512<ulong>.Count <= back.Length; i += Vector512<ulong>.Count)
            {
                var (before, after) = (Vector512.LoadUnsafe(ref behindFirst, (nuint)i), Vector512.LoadUnsafe(ref aheadFirst, (nuint)i));
                Vector512.AndNot(after, before).StoreUnsafe(ref backFirst, (nuint)i);
                Vector512.AndNot(before, after).StoreUnsafe(ref foreFirst, (nuint)i);
            }
        }
        for (; i < back.Length; i++)
        {
            back[i] = ahead[i] & ~behind[i];
            fore[i] = behind[i] & ~ahead[i];
        }
    }

    /// <summary>Drops the faces of the cells of the rim, which only hide their neighbours'.</summary>
    private static void DropRim(Span<ulong> back, Span<ulong> fore, scoped in AxisLayers layers, int columns, int plane)
    {
        DropRimRowsAndColumns(back, layers.RowWords, columns);
        DropRimRowsAndColumns(fore, layers.RowWords, columns);

        // The first layer's faces look along the axis from plane 1, the last one's against it from the one before last.
        if (plane == 1)
        {
            fore.Clear();
        }
        if (plane == layers.Layers - 1)
        {
            back.Clear();
        }
    }

    private static void DropRimRowsAndColumns(Span<ulong> faces, int rowWords, int columns)
    {
        faces[..rowWords].Clear();
        faces[^rowWords..].Clear();
        int lastWord = (columns - 1) >> 6;
        ulong lastColumn = ~(1ul << ((columns - 1) & 63));
        for (int row = rowWords; row < faces.Length - rowWords; row += rowWords)
        {
            faces[row] &= ~1ul;
            faces[row + lastWord] &= lastColumn;
        }
    }

    /// <summary>
    /// The axis of a plane, how far apart in the grid the cells of neighbouring layers, columns and rows of it are, and
    /// how many rows and words a row it has.
    /// </summary>
    private readonly record struct Plane(int Axis, int Layer, int Column, int Row, int Rows, int RowWords);

    /// <summary>
    /// Uses up the face bits of a plane whose rows are a word each. A row's quads start at the faces that do not carry on
    /// a run of the face before them, one of the same facing and colour; those are found for the whole row first, so that
    /// each quad's width is a count of bits and no quad waits for the one before it.
    /// </summary>
    /// <remarks>
    /// A quad only takes faces from the rows below under its own columns, which no other quad of its row has, and no quad
    /// of a row above reaches a row below past faces that are still there: so the order in which a row's quads are made
    /// changes none of them.
    /// </remarks>
    private static int MergeOneWordRows<T>(Span<ulong> faces, ReadOnlySpan<T> colours, Plane plane, int at, Span<Quad> quads, int count)
        where T : unmanaged, IEquatable<T>
    {
        ref T firstColour = ref MemoryMarshal.GetReference(colours);
        ref ulong firstFace = ref MemoryMarshal.GetReference(faces);
        ref ulong firstQuad = ref Unsafe.As<Quad, ulong>(ref MemoryMarshal.GetReference(quads));
        int length = faces.Length / 2, column = plane.Column, rowStride = plane.Row, layer = plane.Layer;

        // The cells of faces that look against the axis lie ahead of the plane, those of faces along it behind.
        int againstLayer = at * layer;
        ulong inPlane = Quad.PlaneBits(plane.Axis, at);
        for (int v = 0; v < length; v++)
        {
            ulong against = Unsafe.Add(ref firstFace, v), along = Unsafe.Add(ref firstFace, length + v);
            if ((against | along) == 0)
            {
                continue;
            }
            int rowCell = againstLayer + v * rowStride;
            ulong joins = Joins(against, along, ref firstColour, rowCell, column, layer);
            for (ulong starts = (against | along) & ~joins; starts != 0; starts &= starts - 1)
            {
                // A run of joined faces keeps to one facing, as a face only joins one of its own facing.
                int bit = BitOperations.TrailingZeroCount(starts);
                int forward = (int)(along >> bit) & 1;
                int width = BitOperations.TrailingZeroCount(~(joins >> bit) & ~1ul);
                ulong taken = BitRow.LowBits(width) << bit;
                int cell = rowCell - (layer & -forward) + bit * column;

                // Down the rows while the next one has all of these faces, in this colour. The colour is read only then:
                // most quads have no faces below them, and the colours of a plane are seldom still in the nearest cache.
                int height = 1;
                ref ulong rows = ref Unsafe.Add(ref firstFace, length & -forward);
                for (int next = v + 1, below = cell + rowStride; next < length; next++, below += rowStride)
                {
                    ref ulong faceWord = ref Unsafe.Add(ref rows, next);
                    if ((faceWord & taken) != taken
                        || Matching(ref firstColour, below, column, width, Unsafe.Add(ref firstColour, cell)) != width)
                    {
                        break;
                    }
                    faceWord &= ~taken;
                    height++;
                }
                Quad.Write(ref Unsafe.Add(ref firstQuad, 2 * count++), inPlane, cell, forward, bit, v, width, height);
            }
        }
        return count;
    }

    /// <summary>
    /// The faces of a row that have a face of their own facing before them with a cell of the same colour. The cells of
    /// the row's faces that look against the axis start at <paramref name="first"/>, those of the others a layer before.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Joins<T>(ulong against, ulong along, ref T colours, int first, int column, int layer)
        where T : unmanaged, IEquatable<T>
    {
        ulong joins = 0;
        for (ulong pairs = (against & against << 1) | (along & along << 1); pairs != 0; pairs &= pairs - 1)
        {
            int bit = BitOperations.TrailingZeroCount(pairs);
            int cell = first - (layer & -((int)(along >> bit) & 1)) + bit * column;
            joins |= (Unsafe.Add(ref colours, cell).Equals(Unsafe.Add(ref colours, cell - column)) ? 1ul : 0ul) << bit;
        }
        return joins;
    }

    /// <summary>Uses up the face bits of one plane.</summary>
    /// <param name="faces">Those that look against the axis, then as many that look along it.</param>
    /// <param name="quads">With room from <paramref name="count"/> on for a quad for each cell of the plane.</param>
    /// <returns>How many quads there are now.</returns>
    private static int MergePlane<T>(Span<ulong> faces, ReadOnlySpan<T> colours, Plane plane, int at, Span<Quad> quads, int count)
        where T : unmanaged, IEquatable<T>
    {
        // References rather than spans, as the loop needs every register it can have.
        ref T firstColour = ref MemoryMarshal.GetReference(colours);
        ref ulong firstFace = ref MemoryMarshal.GetReference(faces);
        ref Quad firstQuad = ref MemoryMarshal.GetReference(quads);
        int rowWords = plane.RowWords, length = faces.Length / 2, column = plane.Column, rowStride = plane.Row;
        for (int v = 0, row = 0; row < length; v++, row += rowWords)
        {
            for (int word = row, rowEnd = row + rowWords; word < rowEnd; word++)
            {
                ulong against = Unsafe.Add(ref firstFace, word), along = Unsafe.Add(ref firstFace, length + word);
                for (ulong any = against | along; any != 0; any = against | along)
                {
                    int bit = BitOperations.TrailingZeroCount(any);
                    int forward = (int)(along >> bit) & 1;
                    ulong isAlong = 0ul - (ulong)forward, own = (along & isAlong) | (against & ~isAlong);
                    int u = (word - row) * 64 + bit;
                    int cell = (at - forward) * plane.Layer + u * column + v * rowStride;
                    T colour = Unsafe.Add(ref firstColour, cell);
                    int run = BitOperations.TrailingZeroCount(~(own >> bit));
                    int width, height = 1;
                    if (bit + run < 64 || word == rowEnd - 1)
                    {
                        width = 1 + Matching(ref firstColour, cell + column, column, run - 1, colour);
                        ulong taken = BitRow.LowBits(width) << bit;
                        along &= ~(taken & isAlong);
                        against &= ~(taken & ~isAlong);

                        // Down the rows while the next one has all of these faces, in this colour.
                        ref ulong rows = ref Unsafe.Add(ref firstFace, length & -forward);
                        for (int next = word + rowWords, below = cell + rowStride; next < length; next += rowWords, below += rowStride)
                        {
                            ref ulong faceWord = ref Unsafe.Add(ref rows, next);
                            if ((faceWord & taken) != taken || Matching(ref firstColour, below, column, width, colour) != width)
                            {
                                break;
                            }
                            faceWord &= ~taken;
                            height++;
                        }
                    }
                    else
                    {
                        faces[word] = against;
                        faces[length + word] = along;
                        (width, height) = MergeAcrossWords(faces.Slice(forward * length, length), row, u, colours, cell, plane, colour);
                        (against, along) = (faces[word], faces[length + word]);
                    }
                    Unsafe.Add(ref firstQuad, count++) = new(
                        cell, (byte)plane.Axis, (sbyte)(2 * forward - 1), (ushort)at, (ushort)u, (ushort)v, (ushort)width,
                        (ushort)height);
                }
            }
        }
        return count;
    }

    /// <summary>A quad whose first row of faces runs on into the next word: the rows are worked on where they lie.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (int Width, int Height) MergeAcrossWords<T>(
        Span<ulong> rows, int row, int u, ReadOnlySpan<T> colours, int cell, Plane plane, T colour)
        where T : unmanaged, IEquatable<T>
    {
        ref T firstColour = ref MemoryMarshal.GetReference(colours);
        int run = RunFrom(rows.Slice(row, plane.RowWords), u);
        int width = 1 + Matching(ref firstColour, cell + plane.Column, plane.Column, run - 1, colour);
        return (width, Grow(rows, row, u, ref firstColour, cell, plane, width, colour));
    }

    /// <summary>The same for a quad whose faces reach across words; it takes those of the first row too.</summary>
    private static int Grow<T>(Span<ulong> rows, int row, int u, ref T colours, int cell, Plane plane, int width, T colour)
        where T : unmanaged, IEquatable<T>
    {
        int rowWords = plane.RowWords;
        Take(rows.Slice(row, rowWords), u, width);
        int height = 1;
        for (row += rowWords, cell += plane.Row;
             row < rows.Length && AllSet(rows.Slice(row, rowWords), u, width)
             && Matching(ref colours, cell, plane.Column, width, colour) == width;
             row += rowWords, cell += plane.Row)
        {
            Take(rows.Slice(row, rowWords), u, width);
            height++;
        }
        return height;
    }

    /// <summary>How many faces follow on from <paramref name="u"/> without a gap, up to the row's end.</summary>
    private static int RunFrom(ReadOnlySpan<ulong> row, int u)
    {
        for (int column = u; column >> 6 < row.Length; column = (column | 63) + 1)
        {
            ulong gaps = ~row[column >> 6] >> column;
            if (gaps != 0)
            {
                return column + BitOperations.TrailingZeroCount(gaps) - u;
            }
        }
        return row.Length * 64 - u;
    }

    /// <summary>How many of the cells from <paramref name="cell"/> on, at most <paramref name="limit"/>, have the colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Matching<T>(ref T colours, int cell, int stride, int limit, T colour)
        where T : unmanaged, IEquatable<T>
    {
        int count = 0;
        for (; count < limit && Unsafe.Add(ref colours, cell).Equals(colour); cell += stride)
        {
            count++;
        }
        return count;
    }

    private static bool AllSet(ReadOnlySpan<ulong> row, int u, int width)
    {
        for (int end = u + width; u < end; u = (u | 63) + 1)
        {
            ulong wanted = BitRow.LowBits(Math.Min(64, end - u)) << u;
            if ((row[u >> 6] & wanted) != wanted)
            {
                return false;
            }
        }
        return true;
    }

    private static void Take(Span<ulong> row, int u, int width) => BitRow.Clear(row, u, width);
}
