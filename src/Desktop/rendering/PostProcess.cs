/*
 * Takes a frame from the scene's draw target to the window. Plan settles the targets and the
 * finish, BeginScene binds the target that the scene is drawn into, and Present resolves, blurs
 * and finishes the picture. They must be called in that order, since the later two read what Plan
 * left in the fields. A null target means that its step is left out.
 */
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>
/// Decides where the scene is drawn and brings it to the window: scaled, resolved, bloomed, tone-mapped and graded.
/// When none of that is asked for, the scene goes straight to the window.
/// </summary>
internal sealed class PostProcess(GL gl, ScreenTriangle screen) : IDisposable
{
    private const int BloomRows = 180;

    private readonly int mostSamples = gl.GetInteger(GLEnum.MaxSamples);
    private readonly ShaderProgram blur = new(gl, "screen", "blur");
    private readonly Dictionary<Finish, ShaderProgram> finishers = [];
    private RenderTarget? multisampled;
    private RenderTarget? scene;
    private RenderTarget? bloom;
    private RenderTarget? halfBlurred;
    private Finish finish;
    private (int Width, int Height) window;

    public void Plan((int Width, int Height) windowSize, (int Width, int Height) sceneSize, RenderSettings settings, bool graded)
    {
        window = windowSize;
        finish = new Finish(settings.Bloom, settings.Profile.Hdr, graded);
        var samples = Math.Min(settings.Profile.Samples, mostSamples);
        var format = new TargetFormat(sceneSize.Width, sceneSize.Height, finish.Hdr, HasDepth: true);
        // Bloom targets keep the window's shape at a fixed height: a window of 1920 by 1080 gives
        // 180 * 1920 / 1080 = 320 columns. A very narrow window would round down to 0, hence the
        // 1.
        var bloomFormat = new TargetFormat(Math.Max(1, BloomRows * window.Width / window.Height), BloomRows, finish.Hdr);
        var isDirect = finish == default && samples <= 1 && sceneSize == window;
        RenderTarget.Keep(gl, ref multisampled, samples > 1 ? format with { Samples = samples } : null);
        // With multisampling, depth lives in the multisampled target and this one only receives
        // the resolved picture, so it needs none.
        RenderTarget.Keep(gl, ref scene, isDirect ? null : format with { HasDepth = samples <= 1 });
        RenderTarget.Keep(gl, ref bloom, finish.Bloom ? bloomFormat : null);
        RenderTarget.Keep(gl, ref halfBlurred, finish.Bloom ? bloomFormat : null);
    }

    public void BeginScene()
    {
        if ((multisampled ?? scene) is { } target)
            target.DrawInto();
        else
            DrawIntoWindow();
    }

    public void Present()
    {
        // Without a scene target the cameras have already drawn into the window.
        if (scene is null)
            return;
        multisampled?.ResolveInto(scene);
        if (bloom is not null && halfBlurred is not null)
        {
            blur.Use();
            // Four passes go across and down by turns, the second round with wider steps. Only the
            // first asks for glow alone, and the even count leaves the result in bloom.
            Blur(scene, halfBlurred, new Vector2(0.7f, 0), glowOnly: true);
            Blur(halfBlurred, bloom, new Vector2(0, 1));
            Blur(bloom, halfBlurred, new Vector2(2, 0));
            Blur(halfBlurred, bloom, new Vector2(0, 2));
            bloom.ReadFrom(ShaderProgram.BloomUnit);
        }

        DrawIntoWindow();
        Finisher().Use();
        scene.ReadFrom(ShaderProgram.PictureUnit);
        screen.Draw();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[blur, multisampled, scene, bloom, halfBlurred, .. finishers.Values])
            owned?.Dispose();
    }

    private void DrawIntoWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 texels, bool glowOnly = false)
    {
        to.DrawInto();
        from.ReadFrom(ShaderProgram.PictureUnit);
        // Texels of the target become a share of its size: 2 texels across 320 columns are
        // 0.00625.
        blur.Set("pass", new Vector4(texels / new Vector2(to.Format.Width, to.Format.Height), glowOnly ? 1 : 0, 0));
        screen.Draw();
    }

    private ShaderProgram Finisher()
    {
        // A program is built when its finish first comes up and kept until Dispose, so switching
        // settings back compiles nothing.
        if (!finishers.TryGetValue(finish, out var program))
        {
            finishers[finish] = program = new ShaderProgram(gl, "screen", "finish",
                ("BLOOM", finish.Bloom ? 1 : 0), ("HDR", finish.Hdr ? 1 : 0), ("GRADE", finish.Graded ? 1 : 0));
        }

        return program;
    }

    private readonly record struct Finish(bool Bloom, bool Hdr, bool Graded);
}
