using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Covers the whole target, for programs whose vertex shader is screen.vert.</summary>
internal sealed class ScreenTriangle(GL gl) : IDisposable
{
    private readonly uint vertexArray = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(vertexArray);
}
