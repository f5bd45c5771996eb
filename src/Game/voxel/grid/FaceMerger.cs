using System.Runtime.CompilerServices;

namespace Knockabout.Game;

/// <summary>
/// Greedy meshing for both voxel engines: exposed faces of one colour and facing grow into rectangles, first along a
/// row and then over the rows that follow. Quads come out by axis, plane, row and column. Safe on any thread.
/// </summary>
/// <remarks>
/// <c>colours</c> holds one key per cell (a palette index, a packed colour); only those of filled cells are read.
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
        using var faces = new ExposedFaces(filled, axis, firstPlane, planeCount);
        var size = filled.Size;
        var strides = new Int3(1, size.X, size.X * size.Y);
        var cells = new Strides(strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
        for (int plane = firstPlane; plane < firstPlane + planeCount; plane++)
        {
            MergePlane(faces.Plane(plane), faces.RowLength, colours, cells, axis, plane, quads);
        }
    }

    /// <summary>
    /// Appends the quads of the cells inside the grid's outermost layer on every side. That rim is a copy of the cells
    /// around a part of a larger grid, so that the part's faces are the ones that the larger grid shows there.
    /// </summary>
    public static void MergeInsideRim<T>(CellMask filled, ReadOnlySpan<T> colours, List<Quad> quads)
        where T : unmanaged, IEquatable<T>
    {
        var size = filled.Size;
        var strides = new Int3(1, size.X, size.X * size.Y);
        for (int axis = 0; axis < 3; axis++)
        {
            using var faces = new ExposedFaces(filled, axis, 1, size[axis] - 1);
            faces.DropRim();
            var cells = new Strides(strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            for (int plane = 1; plane < size[axis]; plane++)
            {
                MergePlane(faces.Plane(plane), faces.RowLength, colours, cells, axis, plane, quads);
            }
        }
    }

    /// <summary>How far apart in the grid the cells of neighbouring layers, columns and rows of a plane are.</summary>
    private readonly record struct Strides(int Layer, int Column, int Row);

    /// <summary>Uses up the face bits of one plane.</summary>
    private static void MergePlane<T>(
        Span<ulong> bits, int rowLength, ReadOnlySpan<T> colours, Strides strides, int axis, int plane, List<Quad> quads)
        where T : unmanaged, IEquatable<T>
    {
        for (int v = 0, row = 0; row < bits.Length; v++, row += rowLength)
        {
            for (int pair = row; pair < row + rowLength; pair += 2)
            {
                ulong faces;
                while ((faces = bits[pair] | bits[pair + 1]) != 0)
                {
                    int bit = BitOperations.TrailingZeroCount(faces);
                    int forward = (int)(bits[pair + 1] >> bit) & 1;
                    int u = (pair - row) * 32 + bit;
                    int cell = (plane - forward) * strides.Layer + u * strides.Column + v * strides.Row;
                    T colour = colours[cell];
                    int first = row + forward;
                    int width = 1 + Matching(colours, cell + strides.Column, strides.Column, RunFrom(bits, first, u) - 1, colour);
                    int height = bit + width <= 64
                        ? GrowInWord(
                            bits, rowLength, pair + forward, BitRow.LowBits(width) << bit, colours, cell, strides, width, colour)
                        : Grow(bits, rowLength, first, u, colours, cell, strides, width, colour);
                    quads.Add(new(
                        cell, (byte)axis, (sbyte)(2 * forward - 1), (ushort)plane, (ushort)u, (ushort)v, (ushort)width,
                        (ushort)height));
                }
            }
        }
    }

    /// <summary>Takes the quad's faces row by row while the next row has them all, in its colour; answers how many rows.</summary>
    private static int Grow<T>(
        Span<ulong> bits, int rowLength, int row, int u, ReadOnlySpan<T> colours, int cell, Strides strides, int width, T colour)
        where T : unmanaged, IEquatable<T>
    {
        Take(bits, row, u, width);
        int height = 1;
        for (row += rowLength, cell += strides.Row;
             row < bits.Length && AllSet(bits, row, u, width) && Matching(colours, cell, strides.Column, width, colour) == width;
             row += rowLength, cell += strides.Row)
        {
            Take(bits, row, u, width);
            height++;
        }
        return height;
    }

    /// <summary>The same for a quad whose faces lie in one word of each row, given by its index and its bits.</summary>
    private static int GrowInWord<T>(
        Span<ulong> bits, int rowLength, int word, ulong faces, ReadOnlySpan<T> colours, int cell, Strides strides, int width,
        T colour)
        where T : unmanaged, IEquatable<T>
    {
        bits[word] &= ~faces;
        int height = 1;
        for (word += rowLength, cell += strides.Row;
             word < bits.Length && (bits[word] & faces) == faces && Matching(colours, cell, strides.Column, width, colour) == width;
             word += rowLength, cell += strides.Row)
        {
            bits[word] &= ~faces;
            height++;
        }
        return height;
    }

    /// <summary>How many faces follow on from <paramref name="u"/> without a gap; a row always ends in one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int RunFrom(ReadOnlySpan<ulong> bits, int row, int u)
    {
        for (int column = u; ; column = (column | 63) + 1)
        {
            ulong gaps = ~bits[row + ExposedFaces.WordOf(column)] >> column;
            if (gaps != 0)
            {
                return column + BitOperations.TrailingZeroCount(gaps) - u;
            }
        }
    }

    /// <summary>How many of the cells from <paramref name="cell"/> on, at most <paramref name="limit"/>, have the colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Matching<T>(ReadOnlySpan<T> colours, int cell, int stride, int limit, T colour)
        where T : unmanaged, IEquatable<T>
    {
        int count = 0;
        for (; count < limit && colours[cell].Equals(colour); cell += stride)
        {
            count++;
        }
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AllSet(ReadOnlySpan<ulong> bits, int row, int u, int width)
    {
        for (int end = u + width; u < end; u = (u | 63) + 1)
        {
            ulong wanted = BitRow.LowBits(Math.Min(64, end - u)) << u;
            if ((bits[row + ExposedFaces.WordOf(u)] & wanted) != wanted)
            {
                return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Take(Span<ulong> bits, int row, int u, int width)
    {
        for (int end = u + width; u < end; u = (u | 63) + 1)
        {
            bits[row + ExposedFaces.WordOf(u)] &= ~(BitRow.LowBits(Math.Min(64, end - u)) << u);
        }
    }
}
