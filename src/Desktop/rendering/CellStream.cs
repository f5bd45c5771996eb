using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>
/// The corners of many small voxel meshes, gathered anew for one draw: of each mesh those of the faces turned the right
/// way, each corner with its drawable's entry in <see cref="CellInstances"/>. Rubble is thousands of meshes of a few dozen
/// rectangles, and a draw of its own for each would add the driver's work for a draw, and ours, to that of its vertices.
/// </summary>
internal sealed unsafe class CellStream : IDisposable
{
    private const uint OwnerLocation = 6;

    private readonly GL gl;
    private readonly QuadIndices quadIndices;
    private readonly uint vertexArray;
    private readonly uint cornerBuffer;
    private readonly uint ownerBuffer;
    private CellVertex[] corners = new CellVertex[16384];
    private ushort[] owners = new ushort[16384];
    private int count;

    public CellStream(GL gl, QuadIndices quadIndices)
    {
        (this.gl, this.quadIndices) = (gl, quadIndices);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        cornerBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        GpuMesh.DescribeCellVertices(gl);
        ownerBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, ownerBuffer);
        gl.EnableVertexAttribArray(OwnerLocation);
        gl.VertexAttribIPointer(OwnerLocation, 1, VertexAttribIType.UnsignedShort, sizeof(ushort), null);
        gl.BindVertexArray(0);
    }

    public bool IsEmpty => count == 0;

    /// <param name="viewer">As <see cref="FaceGroups.Facing"/> takes it.</param>
    public void Add(Mesh mesh, int instance, Vector4 viewer)
    {
        var faces = mesh.CellFaces!;
        var vertices = mesh.CellVertices;
        for (var group = 0; group < FaceGroups.Count; group++)
        {
            var (first, length) = faces.Facing(group, viewer);
            if (length == 0)
                continue;

            // Six indices to a rectangle of four corners.
            var (from, corners) = (first / 6 * 4, length / 6 * 4);
            Reserve(corners);
            vertices.Slice(from, corners).CopyTo(this.corners.AsSpan(count));
            owners.AsSpan(count, corners).Fill((ushort)instance);
            count += corners;
        }
    }

    /// <summary>Draws what was added since the last draw, and answers how many triangles.</summary>
    public int Draw()
    {
        if (count == 0)
            return 0;
        gl.BindVertexArray(vertexArray);
        gl.Stream(cornerBuffer, new ReadOnlySpan<CellVertex>(corners, 0, count));
        gl.Stream(ownerBuffer, new ReadOnlySpan<ushort>(owners, 0, count));
        quadIndices.BindCovering(count / 4);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedInt, null);
        var triangles = count / 2;
        count = 0;
        return triangles;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(cornerBuffer);
        gl.DeleteBuffer(ownerBuffer);
    }

    private void Reserve(int more)
    {
        if (count + more <= corners.Length)
            return;
        var length = Math.Max(corners.Length * 2, count + more);
        Array.Resize(ref corners, length);
        Array.Resize(ref owners, length);
    }
}
