using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Knockabout.Game;

/// <summary>
/// A rectangle of merged cell faces across <paramref name="Axis"/>. It is <paramref name="Width"/> cells long on the
/// next axis and <paramref name="Height"/> on the one after. Cell centres lie on whole coordinates.
/// </summary>
/// <param name="Cell">The flat index of the filled cell behind the first corner: where to look up the colour.</param>
/// <param name="Facing">+1 when the face looks along the axis, -1 when it looks against it.</param>
/// <param name="Plane">The face lies between layers <c>Plane - 1</c> and <c>Plane</c>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Quad(
    int Cell, byte Axis, sbyte Facing, ushort Plane, ushort U, ushort V, ushort Width, ushort Height)
{
    public const int VertexCount = 4;
    public const int IndexCount = 6;

    public int Area => Width * Height;

    /// <summary>The bits of a quad's first half that all quads of one plane share; see <see cref="Write"/>.</summary>
    internal static ulong PlaneBits(int axis, int plane) => (ulong)axis << 32 | (ulong)plane << 48;

    /// <summary>
    /// Writes a quad as two words, its fields as they lie in memory: a builder of many quads would otherwise store each
    /// field on its own.
    /// </summary>
    /// <param name="forward">1 for a quad that faces along its axis, 0 for one that faces against it.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void Write(ref ulong at, ulong planeBits, int cell, int forward, int u, int v, int width, int height)
    {
        at = planeBits | (uint)cell | (ulong)(byte)(2 * forward - 1) << 40;
        Unsafe.Add(ref at, 1) = (uint)(u | v << 16) | (ulong)(uint)(width | height << 16) << 32;
    }

    public Vector3 Normal => Orient(Facing, 0, 0);

    public Vector3 BottomLeft => Orient(Plane, U, V) - new Vector3(0.5f);

    public Vector3 TopLeft => BottomLeft + Orient(0, Width, 0);

    public Vector3 TopRight => BottomLeft + Orient(0, Width, Height);

    public Vector3 BottomRight => BottomLeft + Orient(0, 0, Height);

    /// <summary>Writes the corners in the order bottom left, bottom right, top left, top right.</summary>
    public void WriteVertices(Span<Vector3> vertices, float cellSize = 1)
    {
        Vector3 corner = BottomLeft, across = Orient(0, Width, 0), along = Orient(0, 0, Height);
        vertices[3] = (corner + across + along) * cellSize;
        vertices[2] = (corner + across) * cellSize;
        vertices[1] = (corner + along) * cellSize;
        vertices[0] = corner * cellSize;
    }

    /// <summary>Writes two triangles, clockwise from outside, over the four vertices from the first one on.</summary>
    public void WriteTriangles(Span<int> indices, int first)
    {
        indices[5] = first + 1 + Facing;
        indices[4] = first + 1 - Facing;
        indices[3] = first + 3;
        indices[2] = first + 2 - Facing;
        indices[1] = first + 2 + Facing;
        indices[0] = first;
    }

    private Vector3 Orient(float depth, float u, float v) => Axis switch
    {
        0 => new(depth, u, v),
        1 => new(v, depth, u),
        _ => new(u, v, depth),
    };
}
