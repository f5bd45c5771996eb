/*
 * Walks through the fields of an interleaved vertex, advancing location and offset with each call.
 * Being a struct, it returns a copy, so calls are meant to be chained: Floats(3).Color() puts the
 * colour one location further, at byte 12.
 */
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Describes the bound buffer to the bound vertex array, one attribute after another.</summary>
internal unsafe struct VertexLayout(GL gl, int stride, uint firstLocation = 0, bool perInstance = false)
{
    private uint location = firstLocation;
    private int offset;

    public VertexLayout Floats(int count) => Next(count, VertexAttribPointerType.Float, sizeof(float));

    public VertexLayout Color() => Next(4, VertexAttribPointerType.UnsignedByte, sizeof(byte));

    private VertexLayout Next(int count, VertexAttribPointerType type, int size)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        gl.VertexAttribPointer(location, count, type, normalized: size == 1, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
        offset += count * size;
        return this;
    }
}
