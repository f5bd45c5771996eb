using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

internal static class GlExtensions
{
    /// <summary>Makes a texture without pixels and leaves it bound.</summary>
    public static uint CreateTexture2D(this GL gl, GLEnum whenSmaller, GLEnum whenLarger, GLEnum wrap)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)whenSmaller);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)whenLarger);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Makes a buffer with fixed contents and leaves it bound.</summary>
    public static uint CreateBuffer<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> contents) where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, contents, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Replaces the contents of a vertex buffer that is filled anew each frame.</summary>
    public static void Stream<T>(this GL gl, uint buffer, ReadOnlySpan<T> contents) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, contents, BufferUsageARB.StreamDraw);
    }
}
