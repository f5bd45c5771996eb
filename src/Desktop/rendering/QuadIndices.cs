using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>
/// The one index buffer of every voxel mesh: rectangle k's two triangles over vertices 4k to 4k + 3, as long as the
/// largest mesh needs. A longer one takes over for the meshes uploaded from then on; the shorter ones stay until the end
/// for the vertex arrays that hold them, and they are small beside it.
/// </summary>
internal sealed class QuadIndices(GL gl) : IDisposable
{
    private readonly List<uint> shorter = [];
    private uint buffer;
    private int quads;

    /// <summary>Binds the buffer, now long enough for <paramref name="quadCount"/> rectangles, to the bound vertex array.</summary>
    public void BindCovering(int quadCount)
    {
        if (quadCount <= quads)
        {
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
            return;
        }

        quads = Math.Max(quadCount, Math.Max(quads * 2, 4096));
        var indices = new int[quads * 6];
        for (var quad = 0; quad < quads; quad++)
        {
            for (var corner = 0; corner < 6; corner++)
                indices[quad * 6 + corner] = quad * 4 + CellVertex.Triangles[corner];
        }

        if (buffer != 0)
            shorter.Add(buffer);
        buffer = gl.CreateBuffer<int>(BufferTargetARB.ElementArrayBuffer, indices);
    }

    public void Dispose()
    {
        foreach (var old in shorter)
            gl.DeleteBuffer(old);
        gl.DeleteBuffer(buffer);
    }
}
