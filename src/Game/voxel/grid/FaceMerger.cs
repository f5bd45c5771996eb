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
        for (int plane = firstPlane; plane < firstPlane + planeCount; plane++)
        {
            new PlaneMerger<T>(faces.Plane(plane), faces.RowLength, colours, strides, axis, plane).MergeInto(quads);
        }
    }

    /// <summary>Uses up the face bits of one plane.</summary>
    private readonly ref struct PlaneMerger<T>(
        Span<ulong> bits, int rowLength, ReadOnlySpan<T> colours, Int3 strides, int axis, int plane)
        where T : unmanaged, IEquatable<T>
    {
        private readonly Span<ulong> bits = bits;
        private readonly ReadOnlySpan<T> colours = colours;
        private readonly int layerStride = strides[axis];
        private readonly int columnStride = strides[(axis + 1) % 3];
        private readonly int rowStride = strides[(axis + 2) % 3];

        public void MergeInto(List<Quad> quads)
        {
            for (int v = 0, row = 0; row < bits.Length; v++, row += rowLength)
            {
                for (int pair = 0; pair < rowLength; pair += 2)
                {
                    ulong faces;
                    while ((faces = bits[row + pair] | bits[row + pair + 1]) != 0)
                    {
                        int bit = BitOperations.TrailingZeroCount(faces);
                        int forward = (int)(bits[row + pair + 1] >> bit) & 1;
                        quads.Add(Grow(row + forward, forward, pair * 32 + bit, v));
                    }
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Quad Grow(int row, int forward, int u, int v)
        {
            int cell = (plane - forward) * layerStride + u * columnStride + v * rowStride;
            T colour = colours[cell];
            int width = CountMatching(row, u, int.MaxValue, cell, colour);
            int height = 0;
            do
            {
                Take(row, u, width);
                height++;
                row += rowLength;
            }
            while (row < bits.Length && CountMatching(row, u, width, cell + height * rowStride, colour) == width);
            return new(
                cell, (byte)axis, (sbyte)(2 * forward - 1), (ushort)plane, (ushort)u, (ushort)v, (ushort)width, (ushort)height);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private int CountMatching(int row, int u, int limit, int cell, T colour)
        {
            int count = 0;
            while (count < limit && (bits[row + ExposedFaces.WordOf(u)] >> u & 1) != 0 && colours[cell].Equals(colour))
            {
                count++;
                u++;
                cell += columnStride;
            }
            return count;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Take(int row, int u, int width)
        {
            for (int end = u + width; u < end; u = (u | 63) + 1)
            {
                bits[row + ExposedFaces.WordOf(u)] &= ~(BitRow.LowBits(Math.Min(64, end - u)) << u);
            }
        }
    }
}
