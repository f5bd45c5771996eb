using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

        Span<int> counts = stackalloc int[FaceGroups.Count];
        foreach (var quad in quads)
        {
            counts[DirectionOf(quad)]++;
        }
        Span<int> next = stackalloc int[6];
        for (int direction = 0, start = 0; direction < 6; start += counts[direction++])
        {
            next[direction] = start * Quad.VertexCount;
        }

        // While writing: the planes nearest and farthest each way, the bounds, and how far the corners reach.
        Span<int> nearest = [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue];
        Span<int> farthest = stackalloc int[6];
        uint reach = 0, lowX = uint.MaxValue, lowY = uint.MaxValue, lowZ = uint.MaxValue, highX = 0, highY = 0, highZ = 0;
        int vertexCount = quads.Length * Quad.VertexCount;
        bool pooled = vertexCount >= CellVertexPool.PooledLength;
        var vertices = pooled ? CellVertexPool.Rent(vertexCount) : LastingArray.Of<CellVertex>(vertexCount);
        ref var firstVertex = ref MemoryMarshal.GetArrayDataReference(vertices);
        ref T firstColour = ref MemoryMarshal.GetReference(colours);
        foreach (var quad in quads)
        {
            int direction = DirectionOf(quad);
            nearest[direction] = Math.Min(nearest[direction], quad.Plane);
            farthest[direction] = Math.Max(farthest[direction], quad.Plane);
            reach |= (uint)(quad.Plane | (quad.U + quad.Width) | (quad.V + quad.Height));

            var colour = look.Of(Unsafe.Add(ref firstColour, quad.Cell));
            uint first = Corner(quad.Axis, quad.Plane, quad.U, quad.V);
            uint across = Corner(quad.Axis, 0, quad.Width, 0), along = Corner(quad.Axis, 0, 0, quad.Height), last = first + across + along;
            (lowX, lowY, lowZ) = (Math.Min(lowX, first & Reach), Math.Min(lowY, first >> 9 & Reach), Math.Min(lowZ, first >> 18 & Reach));
            (highX, highY, highZ) = (Math.Max(highX, last & Reach), Math.Max(highY, last >> 9 & Reach), Math.Max(highZ, last >> 18 & Reach));

            // Against the axis bottom left, bottom right, top left, top right; along it with the middle two swapped.
            first |= (uint)direction << 27;
            var (second, third) = quad.Facing > 0 ? (across, along) : (along, across);
            ref var at = ref Unsafe.Add(ref firstVertex, next[direction]);
            next[direction] += Quad.VertexCount;
            at = new(first, colour);
            Unsafe.Add(ref at, 1) = new(first + second, colour);
            Unsafe.Add(ref at, 2) = new(first + third, colour);
            Unsafe.Add(ref at, 3) = new(first + across + along, colour);
        }

        // Corners past their bits have been written wrongly and are written again, the plain way.
        if (reach > Reach)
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
                : direction % 2 == 0 ? (nearest[direction] - 0.5f) * cellSize : -(farthest[direction] - 0.5f) * cellSize;
        }

        var bounds = new Bounds(
            (new Vector3(lowX, lowY, lowZ) - new Vector3(0.5f)) * cellSize, (new Vector3(highX, highY, highZ) - new Vector3(0.5f)) * cellSize);
        return new Mesh(vertices, vertexCount, new FaceGroups(0, lengths, hindmost), bounds, cellSize, pooled);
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

    /// <summary>+x, -x, +y, -y, +z, -z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int DirectionOf(Quad quad) => quad.Axis * 2 + (quad.Facing >>> 31 & 1);

    /// <summary>A corner's bits (<see cref="CellVertex.Corner"/>) from where it lies across an axis and along the next two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Corner(int axis, int depth, int u, int v)
    {
        // Across x the next two are y and z, across y they are z and x, across z x and y; nine bits each.
        int shift = 9 * axis, uShift = axis == 2 ? 0 : shift + 9, vShift = axis == 0 ? 18 : shift - 9;
        return (uint)depth << shift | (uint)u << uShift | (uint)v << vShift;
    }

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
