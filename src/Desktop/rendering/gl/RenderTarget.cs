/*
 * Owns a framebuffer with its colour and optional depth storage. Callers go through Keep, which
 * creates, replaces or drops the target in a slot as the wanted format changes. With one sample
 * the colour is a texture that ReadFrom can bind; with more it is a renderbuffer, which must go
 * through ResolveInto to a single-sampled target before it can be read.
 */
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>An off-screen picture: a texture that can be read back, or multisampled storage that is resolved into one.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint texture;
    /// <summary>
    /// Whichever of the texture and this storage is not made stays 0.
    /// </summary>
    private readonly uint colorStorage;
    private readonly uint depthStorage;

    private RenderTarget(GL gl, TargetFormat format)
    {
        this.gl = gl;
        Format = format;
        framebuffer = gl.GenFramebuffer();
        // The attach methods work on the bound framebuffer and read Format, so both must be set
        // before them. The new framebuffer is left bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var colorFormat = format.Hdr ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        if (format.Samples > 1)
            colorStorage = AttachStorage(FramebufferAttachment.ColorAttachment0, colorFormat);
        else
            texture = AttachTexture(colorFormat);
        if (format.HasDepth)
            depthStorage = AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public TargetFormat Format { get; }

    /// <summary>Leaves a target of the given format in <paramref name="slot"/>, or none when there is no format.</summary>
    public static void Keep(GL gl, ref RenderTarget? slot, TargetFormat? format)
    {
        // Formats compare by value and two nulls are equal, so calling this every frame costs
        // nothing until something changes.
        if (slot?.Format == format)
            return;
        slot?.Dispose();
        slot = format is { } wanted ? new RenderTarget(gl, wanted) : null;
    }

    public void DrawInto()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport is not part of the framebuffer and has to follow its size.
        gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    public void ReadFrom(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Texture creation and uploads act on the active unit, so it goes back to 0.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void ResolveInto(RenderTarget other)
    {
        var (width, height) = (Format.Width, Format.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // One rectangle serves both sides, as resolving samples needs equal sizes. Only colour is
        // copied, not depth.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // OpenGL ignores the handle 0, so parts that were never made need no check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        gl.DeleteRenderbuffer(colorStorage);
        gl.DeleteRenderbuffer(depthStorage);
    }

    private uint AttachTexture(InternalFormat colorFormat)
    {
        var created = gl.CreateTexture2D(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // The null pointer reserves the pixels without filling them.
        gl.TexImage2D(TextureTarget.Texture2D, 0, colorFormat, (uint)Format.Width, (uint)Format.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, created, 0);
        return created;
    }

    private uint AttachStorage(FramebufferAttachment attachment, InternalFormat storageFormat)
    {
        var storage = gl.GenRenderbuffer();
        // 0 asks for plain storage. Depth thus gets the same sample count as the colour, without
        // which the framebuffer would be incomplete.
        var samples = Format.Samples > 1 ? (uint)Format.Samples : 0;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, storageFormat,
            (uint)Format.Width, (uint)Format.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }
}
