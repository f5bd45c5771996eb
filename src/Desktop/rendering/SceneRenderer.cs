/*
 * Draws one frame at each call of Draw: it gathers the scene into the shared stage, plans the
 * targets, draws the shadow maps, then the main camera and the overlays, and presents the result.
 * The passes share one GL context and its state, so the order of calls matters: each step relies
 * on the blending, depth and framebuffer that the step before left. Frame uniforms are filled in
 * along the way and uploaded once per view.
 */
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Draws the running scene's cameras, and leaves OpenGL as the 2D library expects to find it.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly Atmosphere DefaultAir = new();

    private readonly GL gl = OpenGl.Bind();
    private readonly ResolutionGovernor governor = new();
    private readonly Stage stage;
    private readonly ScreenTriangle screen;
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly CubePass cubes;
    private readonly RibbonPass ribbons;
    private readonly SkyPass sky;
    private readonly PostProcess post;
    private readonly uint uniformBuffer;

    public SceneRenderer()
    {
        stage = new Stage(gl);
        screen = new ScreenTriangle(gl);
        shadows = new ShadowPass(gl, stage);
        surfaces = new SurfacePass(gl, stage);
        cubes = new CubePass(gl);
        ribbons = new RibbonPass(gl);
        sky = new SkyPass(gl, cubes, screen);
        post = new PostProcess(gl, screen);
        uniformBuffer = gl.GenBuffer();
        // Building the passes binds vertex arrays, among other things, so the 2D library's state
        // is put back here too.
        RestoreState();
    }

    public RenderStatistics Statistics => new(stage.Meshes.Count, stage.Textures.Count, stage.TrianglesDrawn, stage.Draws,
        stage.ShadowTriangles);

    public void Finish() => gl.Finish();

    public void Draw((int Width, int Height) window)
    {
        stage.Gather();
        if (Camera.Main is not { } camera)
        {
            gl.ClearColor(0.07f, 0.08f, 0.11f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        var settings = RenderSettings.Current;
        // Comes before SceneSize, which reads the governor's scale for this frame.
        governor.Observe(Clock.RealDelta, camera.DynamicResolution);
        post.Plan(window, SceneSize(window, settings), settings, camera.PostEffects);
        DrawCameras(camera, (float)window.Width / window.Height, settings);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        post.Present();
        RestoreState();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[stage, screen, shadows, surfaces, cubes, ribbons, sky, post])
            owned.Dispose();
        gl.DeleteBuffer(uniformBuffer);
        // The context goes last, because the passes delete their OpenGL objects through it.
        gl.Dispose();
    }

    /// <summary>
    /// A window of 2560 by 1440 with a resolution of 1920 by 1080 and a scale of 0.5 gives 960 by
    /// 540. Neither side falls below 1.
    /// </summary>
    private (int Width, int Height) SceneSize((int Width, int Height) window, RenderSettings settings) => (
        Math.Max(1, (int)(Math.Min(window.Width, settings.Resolution.Width) * governor.Scale)),
        Math.Max(1, (int)(Math.Min(window.Height, settings.Resolution.Height) * governor.Scale)));

    private void DrawCameras(Camera main, float aspect, RenderSettings settings)
    {
        var air = Roster<Atmosphere>.All is [var own, ..] ? own : DefaultAir;
        // The shadow pass reads SunView from here and writes its two map placements back, so both
        // happen before any view copies the frame.
        var frame = new FrameUniforms(air, settings) { SunView = ShadowPass.SunView(air.ToSun) };
        var view = new CameraView(main, aspect);
        stage.GatherLights(view);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.FrontFace(FrontFaceDirection.CW);
        if (settings.Profile.ShadowDistance > 0)
            shadows.Draw(view, settings.Profile, ref frame);

        // Follows the shadows, which bind a framebuffer and viewport of their own.
        post.BeginScene();
        DrawView(view, frame, settings.Profile, air);
        foreach (var camera in Roster<Camera>.All)
        {
            // Overlays reuse the main view's shadows and get no backdrop, which would cover the
            // picture beneath them.
            if (camera.IsOverlay)
                DrawView(new CameraView(camera, aspect), frame, settings.Profile, backdrop: null);
        }
    }

    /// <summary>
    /// The frame is passed by value, so one view's matrix and eye do not reach the next.
    /// </summary>
    private void DrawView(in CameraView view, FrameUniforms frame, QualityProfile profile, Atmosphere? backdrop)
    {
        frame.ViewProjection = view.ViewProjection;
        frame.Eye = view.Eye.AsVector4();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
        // Colour is left alone, so that an overlay lands on the picture so far, while fresh depth
        // keeps the main view's things from hiding it.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.Cull(view, profile);
        cubes.GatherParticles(view);

        gl.Disable(EnableCap.Blend);
        cubes.DrawParticles(view, seeThrough: false);
        surfaces.DrawSolid(view, profile);
        // Drawn before blending starts, so that see-through things have the sky to mix with.
        if (backdrop is not null)
            sky.Draw(view, backdrop);

        gl.Enable(EnableCap.Blend);
        // Colour blends by the source's alpha, but the target's own alpha stays as it was: a
        // half-clear pane over alpha 0.8 leaves 0.8.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        surfaces.DrawSeeThrough(view, profile);
        // From here on things are still tested against depth but write none, so they do not cut
        // holes in one another.
        gl.DepthMask(false);
        cubes.DrawParticles(view, seeThrough: true);

        // These add to the target's alpha, which says what blooms.
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        surfaces.DrawOutlines(view);
        ribbons.Draw(view);
        // Clearing depth obeys this mask too, so the next view's clear would do nothing without
        // it.
        gl.DepthMask(true);
    }

    private void RestoreState()
    {
        // With no vertex array bound, a later index buffer binding cannot change one of the
        // passes' arrays.
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Enable(EnableCap.Blend);
    }
}
