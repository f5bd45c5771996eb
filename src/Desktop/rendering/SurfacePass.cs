/*
 * Picks the stage's drawables that matter to a view and draws them with shader variants compiled
 * on demand. Cull fills two queues with indices into the stage's drawables, so it must run after
 * the stage has gathered and before DrawSolid or DrawSeeThrough, for the same view. The stage's
 * lights must be gathered before those draws as well, since that step settles which drawables stay
 * in batches. DrawSolid sends batched cells first and the rest one by one; DrawSeeThrough has only
 * the latter path. DrawOutlines uses neither queue and goes through the outlines itself.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Draws the meshes that a view sees.</summary>
internal sealed class SurfacePass(GL gl, Stage stage) : IDisposable
{
    /// <summary>
    /// One program for each combination of switches met so far, kept until Dispose.
    /// </summary>
    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly List<(float Order, int Drawable)> solid = [];
    private readonly List<(float Order, int Drawable)> seeThrough = [];
    /// <summary>
    /// Filled by ChooseLights for one drawable and read by Prepare for its submeshes, so the two
    /// calls must not be interleaved between drawables.
    /// </summary>
    private readonly Vector4[] lightPlaces = new Vector4[Stage.LightsEach];
    private readonly Vector4[] lightColors = new Vector4[Stage.LightsEach];
    private readonly ShaderProgram outlineProgram = new(gl, "outline", "flat");
    private readonly CellStream unlitBatch = new(gl, stage.QuadIndices);
    private readonly CellStream litBatch = new(gl, stage.QuadIndices);
    /// <summary>
    /// The program that Use last made current, which spares a needless switch. It knows nothing of
    /// programs set elsewhere, so each queue's drawing starts by clearing it.
    /// </summary>
    private ShaderProgram? inUse;

    /// <summary>Chooses and orders what the following draws show.</summary>
    public void Cull(in CameraView view, QualityProfile profile)
    {
        solid.Clear();
        seeThrough.Clear();
        var drawables = stage.Drawables;
        for (var i = 0; i < drawables.Length; i++)
        {
            ref readonly var drawable = ref drawables[i];
            var distance = Vector3.Distance(drawable.Bounds.Center, view.Eye);
            // Span times pixels per radian over distance is roughly the size in pixels. With a
            // span of 2, 1000 pixels per radian and a smallest detail of 4, a drawable goes beyond
            // a distance of 500. Multiplying instead of dividing also copes with a distance of 0.
            if (drawable.Span * view.PixelsPerRadian < profile.SmallestDetail * distance
                || !view.Layers.Contains(drawable.Renderer.Owner.Layer) || !view.Sees(drawable.Bounds))
                continue;

            // Solid things go by their far side: the ground comes last, and is shaded only where it shows.
            if (drawable.IsSeeThrough)
                seeThrough.Add((-distance, i));
            else
                solid.Add((distance + drawable.Span / 2, i));
        }

        // Ascending order puts near solids first: a crate 20 away with span 2 gets 21, a ground 5
        // away with span 100 gets 55. See-through distances are negated, so -20 comes before -10
        // and the farthest is blended first. Equal orders fall back to the index.
        CollectionsMarshal.AsSpan(solid).Sort();
        CollectionsMarshal.AsSpan(seeThrough).Sort();
    }

    /// <summary>The batches first: they are mostly small things in front of the rest, which they hide from shading.</summary>
    public void DrawSolid(in CameraView view, QualityProfile profile)
    {
        // Other passes may have made their own program current since the last draw.
        inUse = null;
        var shadowTaps = profile.ShadowDistance > 0 ? profile.ShadowTaps : 0;
        foreach (var (_, index) in solid)
        {
            ref readonly var drawable = ref stage.Drawables[index];
            if (drawable.IsBatched)
            {
                // Lit and unlit instances go apart because the light switch is compiled into the
                // program.
                var batch = stage.Instances.IsLit(drawable.Instance) ? litBatch : unlitBatch;
                batch.Add(drawable.Renderer.Mesh, drawable.Instance, new Vector4(drawable.Renderer.Transform.PointToLocal(view.Eye), 1));
            }
        }

        foreach (var (batch, isLit) in (ReadOnlySpan<(CellStream, bool)>)[(unlitBatch, false), (litBatch, true)])
        {
            // Leaving here also avoids compiling a variant that nothing needs.
            if (batch.IsEmpty)
                continue;
            var program = Use(
                new Variant(shadowTaps, profile.DrawsCells, isLit, IsTextured: false, IsBatched: true, HasFlatFaces: true));
            // Uniforms go to the current program, so this has to follow Use.
            if (isLit)
                stage.Instances.SetLightTable(program, stage.Lights, view.Eye);
            stage.CountDraw(batch.Draw());
        }

        Draw(solid, view, profile);
    }

    public void DrawSeeThrough(in CameraView view, QualityProfile profile)
    {
        // DrawOutlines, for one, switches programs without telling inUse.
        inUse = null;
        Draw(seeThrough, view, profile);
    }

    /// <summary>The inside of a slightly larger copy of each mesh, which shows only around its rim.</summary>
    public void DrawOutlines(in CameraView view)
    {
        outlineProgram.Use();
        // Culling front faces leaves the inside of the enlarged copy, which the mesh itself covers
        // except at the rim.
        gl.CullFace(TriangleFace.Front);
        foreach (var outline in Roster<Outline>.All)
        {
            // Passes over an outline whose renderer is missing, not running or without a mesh to
            // show.
            if (outline.Get<MeshRenderer>() is not { IsRunning: true, Mesh.IsEmpty: false } renderer
                || !view.Layers.Contains(outline.Owner.Layer) || !view.Sees(renderer.WorldBounds))
                continue;
            // The shader widens the mesh in its own space, so the world width is divided by the
            // scale: 0.1 at scale 2 becomes 0.05.
            var width = outline.Width / renderer.Transform.WorldScale.X;
            outlineProgram.Set("model", renderer.Transform.LocalToWorld);
            outlineProgram.Set("centre", new Vector4(renderer.Mesh.Bounds.Center, width));
            outlineProgram.Set("tint", outline.Color.WithAlpha(outline.Color.A * renderer.VoxelAlpha).ToVector());

            // The shader moves each corner out by the width along every axis; a little more keeps rounding on the safe side.
            var (bounds, grown) = (renderer.Mesh.Bounds, new Vector3(width * 1.01f + 1e-4f));
            stage.CountDraw(stage.Meshes[renderer.Mesh].DrawTurnedAway(renderer.Transform.PointToLocal(view.Eye),
                new Bounds(bounds.Min - grown, bounds.Max + grown)));
        }

        // The other draws here rely on back faces being culled and do not set it themselves.
        gl.CullFace(TriangleFace.Back);
    }

    public void Dispose()
    {
        outlineProgram.Dispose();
        unlitBatch.Dispose();
        litBatch.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>Draws each drawable of the queue that is not in a batch.</summary>
    private void Draw(List<(float Order, int Drawable)> queue, in CameraView view, QualityProfile profile)
    {
        var shadowTaps = profile.ShadowDistance > 0 ? profile.ShadowTaps : 0;
        foreach (var (_, index) in queue)
        {
            ref readonly var drawable = ref stage.Drawables[index];
            // DrawSolid has already sent these through a batch. See-through drawables never get an
            // instance, so none is skipped in that queue.
            if (drawable.IsBatched)
                continue;
            var renderer = drawable.Renderer;
            var mesh = stage.Meshes[renderer.Mesh];
            // Chosen once for the whole drawable; its submeshes share the result.
            var isLit = ChooseLights(drawable.Bounds, view.Eye);
            var viewer = new Vector4(renderer.Transform.PointToLocal(view.Eye), 1);
            for (var submesh = 0; submesh < mesh.SubmeshCount; submesh++)
            {
                // The last material serves any submeshes left over: two materials on three
                // submeshes give 0, 1, 1. The renderer needs at least one material, or the index
                // would be -1.
                var material = renderer.Materials[Math.Min(submesh, renderer.Materials.Count - 1)];
                Prepare(new Variant(shadowTaps, profile.DrawsCells, isLit, material.Texture is not null, IsBatched: false,
                    HasFlatFaces: Drawable.IsVoxelMesh(renderer.Mesh)), drawable, material);
                if (renderer.Mesh.Parts.Count > 0)
                    DrawPartsInView(renderer.Mesh.Parts, drawable.ToWorld, view, viewer);
                else
                    stage.CountDraw(mesh.Draw(submesh, viewer));
            }
        }
    }

    /// <summary>A building seldom shows all of itself.</summary>
    private void DrawPartsInView(IReadOnlyList<Mesh> parts, in Matrix4x4 toWorld, in CameraView view, Vector4 viewer)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            // Part bounds are in the joined mesh's space, so the drawable's matrix takes them to
            // the world. The model uniform set by Prepare holds for all the parts.
            if (!parts[i].IsEmpty && view.Sees(parts[i].Bounds.Transformed(toWorld)))
                stage.CountDraw(stage.Meshes[parts[i]].Draw(0, viewer));
        }
    }

    /// <summary>
    /// Sets everything anew for each submesh, because drawables of the same variant share a program
    /// and its uniforms keep the previous one's values.
    /// </summary>
    private void Prepare(Variant variant, in Drawable drawable, Material material)
    {
        var (program, renderer) = (Use(variant), drawable.Renderer);
        program.Set("model", drawable.ToWorld);
        program.Set("tint", material.Color.WithAlpha(material.Color.A * renderer.VoxelAlpha).ToVector());
        program.Set("overwrite", renderer.OverWriteColor.ToVector());
        // The inverse cell size spares the shader a division: cells of 0.25 give 4. Meshes without
        // cells give 0.
        program.Set("grid", new Vector4(renderer.Mesh.Bounds.Min, renderer.Mesh.CellSize > 0 ? 1 / renderer.Mesh.CellSize : 0));
        program.Set("finish", new Vector4(material.Glow, drawable.IsSeeThrough ? 0 : 1, 0, 0));
        if (material.Texture is { } texture)
            stage.Textures[texture].Bind();
        if (variant.IsLit)
        {
            program.Set("lightPlaces", lightPlaces);
            program.Set("lightColors", lightColors);
        }
    }

    private ShaderProgram Use(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            // The values become #define lines, so adding a switch means extending both Variant and
            // this list.
            programs[variant] = program = new ShaderProgram(gl, "surface", "surface",
                ("SHADOW_TAPS", variant.ShadowTaps),
                ("CELLS", variant.HasCells ? 1 : 0),
                ("LIGHTS", variant.IsLit ? Stage.LightsEach : 0),
                ("TEXTURED", variant.IsTextured ? 1 : 0),
                ("BATCHED", variant.IsBatched ? 1 : 0),
                ("FLAT_FACES", variant.HasFlatFaces ? 1 : 0),
                ("LIGHT_TABLE", CellInstances.TableLights + 1));
        }

        if (program != inUse)
            program.Use();
        return inUse = program;
    }

    /// <summary>Sets the lights that reach the box, seen from the eye.</summary>
    private bool ChooseLights(in Bounds box, Vector3 eye)
    {
        var chosen = stage.ChooseLights(box);
        for (var i = 0; i < chosen.Length; i++)
        {
            var (position, color, range) = stage.Lights[chosen[i]];
            // Relative to the eye, with the inverse square of the range in w: a range of 4 gives
            // 0.0625.
            lightPlaces[i] = new Vector4(position - eye, 1 / (range * range));
            lightColors[i] = color.ToVector() * color.A;
        }

        // Blackens the unused slots, since the shader is compiled for a fixed number of lights and
        // would otherwise add those of the previous drawable.
        lightColors.AsSpan(chosen.Length).Clear();
        return chosen.Length > 0;
    }

    /// <param name="HasFlatFaces">Of a voxel mesh, whose rectangles are shaded alike all over.</param>
    private readonly record struct Variant(
        int ShadowTaps, bool HasCells, bool IsLit, bool IsTextured, bool IsBatched, bool HasFlatFaces);
}
