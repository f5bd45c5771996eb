using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>
/// The sun's shadows, as two maps side by side in one texture. The near one follows the camera and is drawn every
/// frame. The far one holds only large things and is kept: a tile of it is redrawn when what stands in it has changed.
/// </summary>
internal sealed unsafe class ShadowPass(GL gl, Stage stage) : IDisposable
{
    private const float DepthRange = 400;
    private const float FarReach = 110;
    private const float FarStride = 55;
    private const float SmallestFarCaster = 2.2f;
    private const int TilesAcross = 4;
    private const int TileCount = TilesAcross * TilesAcross;

    /// <summary>Metres below both a caster and the eye, down to which anything in sight may lie in its shadow.</summary>
    private const float LowestShadowedDepth = 30;

    /// <summary>A thing smaller on screen than this many pixels casts no shadow in the near map: it would hardly show.</summary>
    private const float SmallestNearCasterPixels = 6;

    private readonly ShaderProgram program = new(gl, "depth", "depth");
    private readonly ShaderProgram batchProgram = new(gl, "depth", "depth", ("BATCHED", 1));
    private readonly CellStream batch = new(gl, stage.QuadIndices);
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly List<(int Drawable, Bounds InSunSpace)> casters = [];

    /// <summary>Those of <see cref="casters"/> that the far map holds, which every one of its tiles looks through.</summary>
    private readonly List<(int Drawable, Bounds InSunSpace)> farCasters = [];
    private readonly int[] drawnTiles = new int[TileCount];
    private uint atlas;
    private int size;
    private Matrix4x4 sunView;
    private Vector3 toSun;
    private Vector2 farCentre;
    private int nextTile;
    private int lastFrame;
    private bool castsClosed;

    /// <summary>Turns the world so that the sun shines along z, with depth from 0 to 1.</summary>
    public static Matrix4x4 SunView(Vector3 toSun) =>
        Matrix4x4.CreateLookToLeftHanded(toSun * (DepthRange / 2), -toSun, Vector3.Up)
            * Matrix4x4.CreateScale(1, 1, 1 / DepthRange);

    public void Draw(in CameraView view, QualityProfile profile, ref FrameUniforms frame)
    {
        var eye = Vector3.Transform(view.Eye, frame.SunView).AsVector2();
        var isStale = size != profile.ShadowMapSize || sunView != frame.SunView || Clock.Frame != lastFrame + 1
            || Vector2.Distance(eye, farCentre) > FarStride;
        sunView = frame.SunView;
        toSun = frame.ToSun.AsVector3();
        lastFrame = Clock.Frame;
        if (isStale)
            farCentre = Snap(eye, FarReach, profile.ShadowMapSize);

        Begin(profile.ShadowMapSize);
        GatherCasters(view.Layers);
        var reach = profile.ShadowDistance * 0.75f;
        var ahead = view.Eye + view.Forward * (profile.ShadowDistance - reach + reach / 3);
        var nearCentre = Snap(Vector3.Transform(ahead, sunView).AsVector2(), reach, size);
        DrawSquare(casters, new Square(nearCentre, reach), 0, 0, size, smallest: 4 * reach / size, view);
        RefreshFarMap(everyTile: isStale);
        CastBy(closed: false);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);

        frame.NearShadow = new Vector4(-nearCentre / reach, 1 / reach, 0.5f / size);
        frame.FarShadow = new Vector4(-farCentre / FarReach, 1 / FarReach, 0);
    }

    public void Dispose()
    {
        program.Dispose();
        batchProgram.Dispose();
        batch.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(atlas);
    }

    /// <summary>To whole texels, or shadow edges would crawl as the camera moves.</summary>
    private static Vector2 Snap(Vector2 centre, float reach, int texels) =>
        Vector2.Round(centre * texels / (2 * reach)) * (2 * reach) / texels;

    private void Begin(int wantedSize)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != wantedSize)
            CreateAtlas(wantedSize);
        program.Use();
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2.2f, 2);
    }

    private void CreateAtlas(int newSize)
    {
        size = newSize;
        gl.DeleteTexture(atlas);
        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        atlas = gl.CreateTexture2D(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size * 2, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            atlas, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void GatherCasters(LayerMask layers)
    {
        casters.Clear();
        farCasters.Clear();
        var drawables = stage.Drawables;
        for (var i = 0; i < drawables.Length; i++)
        {
            var renderer = drawables[i].Renderer;
            if (renderer.CastsShadows && !drawables[i].IsSeeThrough && layers.Contains(renderer.Owner.Layer))
            {
                casters.Add((i, drawables[i].Bounds.Transformed(sunView)));
                if (drawables[i].Span >= SmallestFarCaster)
                    farCasters.Add(casters[^1]);
            }
        }
    }

    /// <summary>At most one tile a frame, in turn, so that a busy map costs no more than a calm one.</summary>
    private void RefreshFarMap(bool everyTile)
    {
        var texels = size / TilesAcross;
        for (var turn = 0; turn < TileCount; turn++)
        {
            var tile = nextTile = (nextTile + 1) % TileCount;
            var (row, column) = Math.DivRem(tile, TilesAcross);
            var reach = FarReach / TilesAcross;
            var square = new Square(farCentre + new Vector2(column * 2 + 1, row * 2 + 1) * reach - new Vector2(FarReach), reach);
            var contents = Fingerprint(square);
            if (!everyTile && contents == drawnTiles[tile])
                continue;
            drawnTiles[tile] = contents;
            DrawSquare(farCasters, square, size + column * texels, row * texels, texels, SmallestFarCaster, seenFrom: null);
            if (!everyTile)
                return;
        }
    }

    private int Fingerprint(Square square)
    {
        var sum = 0;
        foreach (var (index, box) in farCasters)
        {
            if (square.Overlaps(box))
                sum += HashCode.Combine(RuntimeHelpers.GetHashCode(stage.Drawables[index].Renderer.Mesh), box);
        }

        return sum;
    }

    /// <param name="smallest">Metres across, for a caster to be drawn.</param>
    /// <param name="seenFrom">Leaves out, unless null, what is too small on its screen.</param>
    private void DrawSquare(
        List<(int Drawable, Bounds InSunSpace)> from, Square square, int x, int y, int texels, float smallest, CameraView? seenFrom)
    {
        gl.Viewport(x, y, (uint)texels, (uint)texels);
        gl.Scissor(x, y, (uint)texels, (uint)texels);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var toClip = sunView * Matrix4x4.CreateTranslation(new Vector3(-square.Centre, 0))
            * Matrix4x4.CreateScale(1 / square.Reach, 1 / square.Reach, 1) * CameraView.ToGlDepth;
        foreach (var (index, box) in from)
        {
            ref readonly var drawable = ref stage.Drawables[index];
            if (!square.Overlaps(box) || drawable.Span < smallest || seenFrom is { } view && !IsSeenCasting(drawable, view))
                continue;
            var isClosed = IsClosed(drawable.Renderer.Mesh);
            var viewer = new Vector4(drawable.Renderer.Transform.DirectionToLocal(isClosed ? -toSun : toSun), 0);
            if (drawable.IsBatched && seenFrom is not null)
            {
                batch.Add(drawable.Renderer.Mesh, drawable.Instance, viewer);
                continue;
            }

            CastBy(isClosed);
            program.Set("toClip", drawable.ToWorld * toClip);
            if (drawable.Renderer.Mesh.Parts.Count > 0)
                DrawPartsInSquare(drawable, square, viewer);
            else
                stage.CountDraw(stage.Meshes[drawable.Renderer.Mesh].DrawWhole(viewer), isShadow: true);
        }

        if (batch.IsEmpty)
            return;
        CastBy(closed: true);
        batchProgram.Use();
        batchProgram.Set("toClip", toClip);
        stage.CountDraw(batch.Draw(), isShadow: true);
        program.Use();
    }

    /// <summary>A building often reaches only partly into the square.</summary>
    private void DrawPartsInSquare(in Drawable drawable, Square square, Vector4 viewer)
    {
        var toSunSpace = drawable.ToWorld * sunView;
        var parts = drawable.Renderer.Mesh.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            if (!parts[i].IsEmpty && square.Overlaps(parts[i].Bounds.Transformed(toSunSpace)))
                stage.CountDraw(stage.Meshes[parts[i]].Draw(0, viewer), isShadow: true);
        }
    }

    /// <summary>Whether a caster is large enough on the screen, and its shadow may fall where the view sees.</summary>
    private bool IsSeenCasting(in Drawable drawable, in CameraView view)
    {
        var box = drawable.Bounds;
        if (drawable.Span * view.PixelsPerRadian < SmallestNearCasterPixels * Vector3.Distance(box.Center, view.Eye))
            return false;

        // Along the sun's rays, down to well below both the caster and the eye.
        var drop = MathF.Max(box.Min.Y - view.Eye.Y, 0) + LowestShadowedDepth;
        return view.SeesSwept(box, -toSun * (drop / MathF.Max(toSun.Y, 0.05f)));
    }

    /// <summary>
    /// A voxel mesh is closed, and casts by its faces turned away from the sun: the map then holds, behind every face that
    /// the sun lights, a depth at least a cell deeper, so that a face cannot shadow itself however steeply the sun strikes
    /// it, and no bias has to lift the shadows off the ground. Any other mesh may be open, and casts by its faces turned
    /// to the sun.
    /// </summary>
    private static bool IsClosed(Mesh mesh) => Drawable.IsVoxelMesh(mesh);

    /// <summary>Only a face turned to the sun needs lifting off itself; one turned away would lift its shadow off the caster.</summary>
    private void CastBy(bool closed)
    {
        if (closed == castsClosed)
            return;
        castsClosed = closed;
        gl.CullFace(closed ? TriangleFace.Front : TriangleFace.Back);
        if (closed)
            gl.Disable(EnableCap.PolygonOffsetFill);
        else
            gl.Enable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>In sun space; it extends <paramref name="Reach"/> metres to each side.</summary>
    private readonly record struct Square(Vector2 Centre, float Reach)
    {
        public bool Overlaps(in Bounds box) =>
            Vector2.LessThanAll(Vector2.Abs(box.Center.AsVector2() - Centre), box.Extents.AsVector2() + new Vector2(Reach));
    }
}
