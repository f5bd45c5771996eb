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

        // How many quads face each way, the planes nearest and farthest, the corners' reach and their bounds.
        Span<int> counts = stackalloc int[FaceGroups.Count];
        Span<int> nearest = [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue];
        Span<int> farthest = stackalloc int[6];
        uint reach = 0, lowX = uint.MaxValue, lowY = uint.MaxValue, lowZ = uint.MaxValue, highX = 0, highY = 0, highZ = 0;
        foreach (var quad in quads)
        {
            int direction = DirectionOf(quad);
            counts[direction]++;
            nearest[direction] = Math.Min(nearest[direction], quad.Plane);
            farthest[direction] = Math.Max(farthest[direction], quad.Plane);
            int across = quad.U + quad.Width, along = quad.V + quad.Height;
            reach |= (uint)(quad.Plane | across | along);
            uint low = Corner(quad.Axis, quad.Plane, quad.U, quad.V), high = Corner(quad.Axis, quad.Plane, across, along);
            (lowX, lowY, lowZ) = (Math.Min(lowX, low & Reach), Math.Min(lowY, low >> 9 & Reach), Math.Min(lowZ, low >> 18 & Reach));
            (highX, highY, highZ) = (Math.Max(highX, high & Reach), Math.Max(highY, high >> 9 & Reach), Math.Max(highZ, high >> 18 & Reach));
        }
        if (reach > Reach)
        {
            return Spread(quads, colours, look, cellSize);
        }

        Span<int> next = stackalloc int[6];
        Span<int> lengths = stackalloc int[FaceGroups.Count];
        Span<float> hindmost = stackalloc float[6];
        for (int direction = 0, start = 0; direction < 6; start += counts[direction++])
        {
            next[direction] = start * Quad.VertexCount;
            lengths[direction] = counts[direction] * Quad.IndexCount;

            // How far along its direction a group's hindmost face lies, in mesh units.
            hindmost[direction] = counts[direction] == 0 ? float.MaxValue
                : direction % 2 == 0 ? (nearest[direction] - 0.5f) * cellSize : -(farthest[direction] - 0.5f) * cellSize;
        }

        var vertices = LastingArray.Of<CellVertex>(quads.Length * Quad.VertexCount);
        ref var firstVertex = ref MemoryMarshal.GetArrayDataReference(vertices);
        ref T firstColour = ref MemoryMarshal.GetReference(colours);
        foreach (var quad in quads)
        {
            int direction = DirectionOf(quad);
            var colour = look.Of(Unsafe.Add(ref firstColour, quad.Cell));
            uint first = Corner(quad.Axis, quad.Plane, quad.U, quad.V) | (uint)direction << 27;
            uint across = Corner(quad.Axis, 0, quad.Width, 0), along = Corner(quad.Axis, 0, 0, quad.Height);

            // Against the axis bottom left, bottom right, top left, top right; along it with the middle two swapped.
            var (second, third) = quad.Facing > 0 ? (across, along) : (along, across);
            ref var at = ref Unsafe.Add(ref firstVertex, next[direction]);
            next[direction] += Quad.VertexCount;
            at = new(first, colour);
            Unsafe.Add(ref at, 1) = new(first + second, colour);
            Unsafe.Add(ref at, 2) = new(first + third, colour);
            Unsafe.Add(ref at, 3) = new(first + across + along, colour);
        }

        var bounds = new Bounds(
            (new Vector3(lowX, lowY, lowZ) - new Vector3(0.5f)) * cellSize, (new Vector3(highX, highY, highZ) - new Vector3(0.5f)) * cellSize);
        return new Mesh(vertices, new FaceGroups(0, lengths, hindmost), bounds, cellSize);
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
