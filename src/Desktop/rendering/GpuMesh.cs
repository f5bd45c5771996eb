using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>A mesh on the graphics card, or the copies of a joined mesh's parts.</summary>
/// <remarks>
/// A voxel mesh goes up as it is kept (<see cref="Mesh.CellVertices"/>), eight bytes a corner and no indices of its own;
/// the shaders read its corners at <see cref="CornerLocation"/> and learn its cell size at <see cref="CellSizeLocation"/>,
/// which is 0 for every other mesh.
/// </remarks>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const uint CornerLocation = 4;
    public const uint CellSizeLocation = 5;

    public static int CellVertexBytes => sizeof(CellVertex);

    public static int PlainVertexBytes => sizeof(Vertex);

    private readonly GL? gl;
    private readonly float cellSize;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly FaceGroups[] submeshes = [];
    private readonly GpuMesh[] parts = [];

    /// <param name="parts">Not this one's to free.</param>
    public GpuMesh(GpuMesh[] parts) => this.parts = parts;

    public GpuMesh(GL gl, Mesh mesh, QuadIndices quadIndices)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        if (mesh.CellFaces is { } faces)
        {
            vertexBuffer = gl.CreateBuffer(BufferTargetARB.ArrayBuffer, mesh.CellVertices);
            DescribeCellVertices(gl);
            (submeshes, cellSize) = ([faces], mesh.CellSize);
            quadIndices.BindCovering(mesh.CellVertices.Length / 4);
            return;
        }

        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        Interleave(mesh, vertices);
        vertexBuffer = gl.CreateBuffer<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, mesh.Positions.Length));
        new VertexLayout(gl, Unsafe.SizeOf<Vertex>()).Floats(3).Floats(3).Color().Floats(2);
        ArrayPool<Vertex>.Shared.Return(vertices);

        var indices = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        submeshes = Array.ConvertAll(mesh.Submeshes, range => new FaceGroups(mesh, range, indices));
        indexBuffer = gl.CreateBuffer<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, mesh.Indices.Length));
        ArrayPool<int>.Shared.Return(indices);
    }

    public int SubmeshCount => parts.Length > 0 ? 1 : submeshes.Length;

    /// <summary>Draws the faces turned to the viewer (see <see cref="FaceGroups.Facing"/>); answers how many triangles.</summary>
    public int Draw(int submesh, Vector4 viewer)
    {
        if (parts.Length > 0)
            return DrawParts(viewer);
        return DrawGroups(submesh, new Choice(viewer, default, default, IsTurnedAway: false));
    }

    /// <summary>
    /// Draws the faces that may be turned away from an eye at <paramref name="eye"/>, in mesh space, and answers how many
    /// triangles. A group that looks out of a side of <paramref name="hull"/> while the eye is beyond that side faces the eye
    /// all over, and is left out.
    /// </summary>
    public int DrawTurnedAway(Vector3 eye, in Bounds hull)
    {
        var triangles = 0;
        if (parts.Length > 0)
        {
            foreach (var part in parts)
                triangles += part.DrawTurnedAway(eye, hull);
            return triangles;
        }

        for (var submesh = 0; submesh < submeshes.Length; submesh++)
            triangles += DrawGroups(submesh, new Choice(default, eye, hull, IsTurnedAway: true));
        return triangles;
    }

    private int DrawGroups(int submesh, in Choice choice)
    {
        var lengths = stackalloc uint[FaceGroups.Count];
        var offsets = stackalloc void*[FaceGroups.Count];
        var (runs, total) = (0u, 0);
        for (var group = 0; group < FaceGroups.Count; group++)
        {
            var (first, length) = choice.Of(submeshes[submesh], group);
            if (length == 0)
                continue;
            lengths[runs] = (uint)length;
            offsets[runs++] = (void*)(first * sizeof(int));
            total += length;
        }

        gl!.BindVertexArray(vertexArray);
        gl.VertexAttrib1(CellSizeLocation, cellSize);
        gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, offsets, runs);
        return total / 3;
    }

    public int DrawWhole(Vector4 viewer)
    {
        var triangles = 0;
        for (var submesh = 0; submesh < SubmeshCount; submesh++)
            triangles += Draw(submesh, viewer);
        return triangles;
    }

    public void Dispose()
    {
        if (gl is null)
            return;
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        if (indexBuffer != 0)
            gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>How the shaders read <see cref="CellVertex"/>es from the bound array buffer into the bound vertex array.</summary>
    public static void DescribeCellVertices(GL gl)
    {
        gl.EnableVertexAttribArray(CornerLocation);
        gl.VertexAttribIPointer(CornerLocation, 1, VertexAttribIType.UnsignedInt, (uint)sizeof(CellVertex), null);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(
            2, 4, VertexAttribPointerType.UnsignedByte, normalized: true, (uint)sizeof(CellVertex), (void*)sizeof(uint));
    }

    private int DrawParts(Vector4 viewer)
    {
        var triangles = 0;
        foreach (var part in parts)
            triangles += part.Draw(0, viewer);
        return triangles;
    }

    // Asks for no arrays of normals and texture coordinates, which a mesh of rectangles works out only when asked.
    private static void Interleave(Mesh mesh, Span<Vertex> vertices)
    {
        var count = mesh.Positions.Length;
        var normals = ArrayPool<Vector3>.Shared.Rent(count);
        var uvs = ArrayPool<Vector2>.Shared.Rent(count);
        if (!mesh.WriteNormals(normals))
            NormalsOfFaces(mesh, normals);
        if (!mesh.WriteUvs(uvs))
            uvs.AsSpan(0, count).Clear();
        for (var i = 0; i < count; i++)
        {
            var color = mesh.Colors.Length > 0 ? mesh.Colors[i] : new Color32(255, 255, 255);
            vertices[i] = new Vertex(mesh.Positions[i], normals[i], color, uvs[i]);
        }

        ArrayPool<Vector3>.Shared.Return(normals);
        ArrayPool<Vector2>.Shared.Return(uvs);
    }

    private static void NormalsOfFaces(Mesh mesh, Vector3[] normals)
    {
        normals.AsSpan(0, mesh.Positions.Length).Clear();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var normal = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            normals[a] = normals[b] = normals[c] = normal.Normalized();
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv);

    /// <summary>
    /// Which faces of a group to draw: those turned to <paramref name="Viewer"/>, or if <paramref name="IsTurnedAway"/> those
    /// that may be turned away from <paramref name="Eye"/>.
    /// </summary>
    private readonly record struct Choice(Vector4 Viewer, Vector3 Eye, Bounds Hull, bool IsTurnedAway)
    {
        public (int First, int Length) Of(FaceGroups groups, int group)
        {
            if (!IsTurnedAway)
                return groups.Facing(group, Viewer);
            var (first, length) = groups.All(group);
            if (group == FaceGroups.Count - 1)
                return (first, length);
            var axis = group / 2;
            var isTurnedToEye = group % 2 == 0 ? Eye[axis] > Hull.Max[axis] : Eye[axis] < Hull.Min[axis];
            return (first, isTurnedToEye ? 0 : length);
        }
    }
}
