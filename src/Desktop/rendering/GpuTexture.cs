/*
 * Uploads either a packaged PNG or the texture's own pixels into one OpenGL texture with mipmaps,
 * all in the constructor, so that Bind and Dispose only need the handle.
 */
using Silk.NET.OpenGL;
using Raylib = Raylib_cs.Raylib;
using Texture = Knockabout.Engine.Texture;

namespace Knockabout.Desktop;

/// <summary>A material's texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        handle = gl.CreateTexture2D(GLEnum.LinearMipmapNearest, texture.IsPixelated ? GLEnum.Nearest : GLEnum.Linear,
            GLEnum.Repeat);
        if (texture.PackagedPath is { } path)
        {
            var image = Raylib.LoadImageFromMemory(".png", PackagedFiles.ReadBytes(path));
            // Fill reads four bytes a pixel, so the decoded picture is brought to that layout
            // before its memory is viewed as Color32.
            Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            Fill(image.Width, image.Height, new ReadOnlySpan<Color32>(image.Data, image.Width * image.Height));
            // TexImage2D has copied the pixels by the time Fill returns, so the decoded image can
            // go.
            Raylib.UnloadImage(image);
        }
        else
        {
            Fill(texture.Width, texture.Height, texture.Pixels);
        }
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);

    private void Fill(int width, int height, ReadOnlySpan<Color32> pixels)
    {
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
