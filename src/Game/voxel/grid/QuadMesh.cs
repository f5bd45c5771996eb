using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Knockabout.Game;

/// <summary>
/// Writes merged quads out as a mesh, for both voxel engines: straight into the buffer of corners that the graphics
/// card draws (<see cref="Mesh.CellVertices"/>), grouped by the way they face. Safe on any thread.
/// </summary>
public static class QuadMesh
{
    /// <param name="quads">Each gets four vertices of its own.</param>
    /// <param name="colours">One colour for each cell, as <see cref="FaceMerger"/> read them: a <see cref="Color32"/>'s bytes.</param>
    /// <param name="cellSize">The edge of a cell in the mesh's units. Cell centres lie on its multiples.</param>
    public static Mesh Build(ReadOnlySpan<Quad> quads, ReadOnlySpan<uint> colours, float cellSize) =>
        Build(quads, colours, new Packed(), cellSize);

    /// <param name="quads">Each gets four vertices of its own.</param>
    /// <param name="colours">One entry of <paramref name="palette"/> for each cell.</param>
    /// <param name="palette">What the entries look like.</param>
    /// <param name="cellSize">The edge of a cell in the mesh's units. Cell centres lie on its multiples.</param>
    public static Mesh Build(ReadOnlySpan<Quad> quads, ReadOnlySpan<byte> colours, Color32[] palette, float cellSize) =>
        Build(quads, colours, new Palette(palette), cellSize);

    private static Mesh Build<T, TLook>(ReadOnlySpan<Quad> quads, ReadOnlySpan<T> colours, TLook look, float cellSize)
        where TLook : struct, ILook<T>
    {
        if (quads.IsEmpty)
        {
            return new Mesh([], []) { Quads = true, CellSize = cellSize };
        }

        // Counted run by run in registers: a count in memory for each direction would wait on its last store every quad.
        Span<int> counts = stackalloc int[FaceGroups.Count];
        for (int start = 0, end; start < quads.Length; start = end)
        {
            int axis = quads[start].Axis, against = 0;
            for (end = start; end < quads.Length && quads[end].Axis == axis; end++)
            {
                against += quads[end].Facing >>> 31;
            }
            counts[axis * 2] += end - start - against;
            counts[axis * 2 + 1] += against;
        }
        Span<int> next = stackalloc int[6];
        for (int direction = 0, start = 0; direction < 6; start += counts[direction++])
        {
            next[direction] = start * Quad.VertexCount;
        }

        // Pooled, as the meshes of rebuilds are recycled as soon as they are replaced.
        int vertexCount = quads.Length * Quad.VertexCount;
        var vertices = CellVertexPool.Rent(vertexCount);

        // While writing, for each axis: the lowest and highest corners across it and along its next two, the plane
        // nearest of the faces that look along it and the farthest of those that look against it.
        Span<int> low = [int.MaxValue, int.MaxValue, int.MaxValue], high = stackalloc int[3];
        Span<int> nearest = [int.MaxValue, int.MaxValue, int.MaxValue], farthest = stackalloc int[3];
        for (int start = 0, end; start < quads.Length; start = end)
        {
            // Quads come out axis by axis, so the corners' bits are laid out once for each run of one axis.
            int axis = quads[start].Axis;
            for (end = start + 1; end < quads.Length && quads[end].Axis == axis;)
            {
                end++;
            }
            var run = WriteAxis(quads[start..end], colours, look, axis, vertices, next);
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            (low[axis], high[axis]) = (Math.Min(low[axis], run.LowDepth), Math.Max(high[axis], run.HighDepth));
            (low[u], high[u]) = (Math.Min(low[u], run.LowU), Math.Max(high[u], run.HighU));
            (low[v], high[v]) = (Math.Min(low[v], run.LowV), Math.Max(high[v], run.HighV));
            (nearest[axis], farthest[axis]) = (Math.Min(nearest[axis], run.NearestAlong), Math.Max(farthest[axis], run.FarthestAgainst));
        }

        // Corners past their bits have been written wrongly and are written again, the plain way.
        if (Math.Max(high[0], Math.Max(high[1], high[2])) > Reach)
        {
            return Spread(quads, colours, look, cellSize);
        }

        Span<int> lengths = stackalloc int[FaceGroups.Count];
        Span<float> hindmost = stackalloc float[6];
        for (int direction = 0; direction < 6; direction++)
        {
            lengths[direction] = counts[direction] * Quad.IndexCount;

            // How far along its direction a group's hindmost face lies, in mesh units.
            hindmost[direction] = counts[direction] == 0 ? float.MaxValue
                : direction % 2 == 0 ? (nearest[direction / 2] - 0.5f) * cellSize : -(farthest[direction / 2] - 0.5f) * cellSize;
        }

        var bounds = new Bounds(
            (new Vector3(low[0], low[1], low[2]) - new Vector3(0.5f)) * cellSize,
            (new Vector3(high[0], high[1], high[2]) - new Vector3(0.5f)) * cellSize);
        return new Mesh(vertices, vertexCount, new FaceGroups(0, lengths, hindmost), bounds, cellSize, pooled: true);
    }

    /// <summary>Where the corners of a run of quads across one axis reach, in cells.</summary>
    private readonly record struct Reaches(int LowDepth, int HighDepth, int LowU, int HighU, int LowV, int HighV, int NearestAlong, int FarthestAgainst);

    /// <summary>Writes the corners of quads across one axis, each quad's four with one store.</summary>
    /// <param name="next">Where the next quad of each direction goes in <paramref name="vertices"/>; moved on past those written.</param>
    private static Reaches WriteAxis<T, TLook>(
        ReadOnlySpan<Quad> quads, ReadOnlySpan<T> colours, TLook look, int axis, CellVertex[] vertices, Span<int> next)
        where TLook : struct, ILook<T>
    {
        // Across x the next two are y and z, across y they are z and x, across z x and y; nine bits each.
        int depthShift = 9 * axis, uShift = axis == 2 ? 0 : depthShift + 9, vShift = axis == 0 ? 18 : depthShift - 9;
        uint alongBits = (uint)(axis * 2) << 27, againstBits = (uint)(axis * 2 + 1) << 27;
        int nextAlong = next[axis * 2], nextAgainst = next[axis * 2 + 1];
        // Locals rather than the record's fields, which the compiler would keep in memory.
        int lowDepth = int.MaxValue, highDepth = 0, lowU = int.MaxValue, highU = 0, lowV = int.MaxValue, highV = 0;
        int nearestAlong = int.MaxValue, farthestAgainst = 0;
        ref ulong firstVertex = ref Unsafe.As<CellVertex, ulong>(ref MemoryMarshal.GetArrayDataReference(vertices));
        ref T firstColour = ref MemoryMarshal.GetReference(colours);
        foreach (var quad in quads)
        {
            int against = quad.Facing >>> 31, plane = quad.Plane, uEnd = quad.U + quad.Width, vEnd = quad.V + quad.Height;
            (lowDepth, highDepth) = (Math.Min(lowDepth, plane), Math.Max(highDepth, plane));
            (lowU, highU) = (Math.Min(lowU, quad.U), Math.Max(highU, uEnd));
            (lowV, highV) = (Math.Min(lowV, quad.V), Math.Max(highV, vEnd));
            nearestAlong = Math.Min(nearestAlong, against != 0 ? int.MaxValue : plane);
            farthestAgainst = Math.Max(farthestAgainst, against != 0 ? plane : 0);

            // Against the axis bottom left, bottom right, top left, top right; along it with the middle two swapped.
            uint first = (uint)plane << depthShift | (uint)quad.U << uShift | (uint)quad.V << vShift;
            uint across = (uint)quad.Width << uShift, along = (uint)quad.Height << vShift;
            first |= against != 0 ? againstBits : alongBits;
            uint second = against != 0 ? along : across;
            ulong colour = (ulong)Unsafe.BitCast<Color32, uint>(look.Of(Unsafe.Add(ref firstColour, quad.Cell))) << 32;
            int at = against != 0 ? nextAgainst : nextAlong;
            nextAgainst += 4 * against;
            nextAlong += 4 - 4 * against;
            Vector256.Create(
                colour | first, colour | (first + second), colour | (first + (across + along - second)),
                colour | (first + across + along)).StoreUnsafe(ref firstVertex, (nuint)at);
        }
        (next[axis * 2], next[axis * 2 + 1]) = (nextAlong, nextAgainst);
        return new(lowDepth, highDepth, lowU, highU, lowV, highV, nearestAlong, farthestAgainst);
    }

    /// <summary>The plain arrays, for a grid too large for the corners' bits.</summary>
    private static Mesh Spread<T, TLook>(ReadOnlySpan<Quad> quads, ReadOnlySpan<T> colours, TLook look, float cellSize)
        where TLook : struct, ILook<T>
    {
        var vertexCount = quads.Length * Quad.VertexCount;
        var positions = LastingArray.Of<Vector3>(vertexCount);
        var colors = LastingArray.Of<Color32>(vertexCount);
        var indices = LastingArray.Of<int>(quads.Length * Quad.IndexCount);
        for (var i = 0; i < quads.Length; i++)
        {
            var quad = quads[i];
            var first = i * Quad.VertexCount;
            quad.WriteVertices(positions.AsSpan(first), cellSize);
            quad.WriteTriangles(indices.AsSpan(i * Quad.IndexCount), first);
            colors.AsSpan(first, Quad.VertexCount).Fill(look.Of(colours[quad.Cell]));
        }

        return new Mesh(positions, indices) { Colors = colors, Quads = true, CellSize = cellSize };
    }

    private const uint Reach = CellVertex.Reach;

    /// <summary>What a cell's colour key looks like.</summary>
    private interface ILook<in T>
    {
        Color32 Of(T key);
    }

    private readonly struct Packed : ILook<uint>
    {
        public Color32 Of(uint key) => Unsafe.BitCast<uint, Color32>(key);
    }

    private readonly struct Palette(Color32[] entries) : ILook<byte>
    {
        public Color32 Of(byte key) => entries[key];
    }
}
