using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Knockabout.Engine.Texture;

namespace Knockabout.Desktop;

/// <summary>The meshes and lights of the frame being drawn, and their copies on the graphics card.</summary>
internal sealed class Stage : IDisposable
{
    /// <summary>Lights that reach a drawable, at most.</summary>
    public const int LightsEach = 3;

    private readonly GL gl;
    private readonly List<Drawable> drawables = [];
    private readonly List<float> prominence = [];
    private readonly QuadIndices quadIndices;
    private readonly int[] chosenLights = new int[LightsEach];

    public ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(drawables);

    public List<Light> Lights { get; } = [];

    public Stage(GL gl)
    {
        this.gl = gl;
        quadIndices = new(gl);
        Instances = new(gl);
        Meshes = new(Upload);
        Textures = new(texture => new GpuTexture(gl, texture));
    }

    /// <summary>Holds a joined mesh's parts each on their own, so that its next version uploads only its new parts.</summary>
    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public CellInstances Instances { get; }

    public QuadIndices QuadIndices => quadIndices;

    /// <summary>Counted over all passes of the frame, as are <see cref="Draws"/> and <see cref="ShadowTriangles"/>.</summary>
    public int TrianglesDrawn { get; private set; }

    public int Draws { get; private set; }

    public int ShadowTriangles { get; private set; }

    public void CountDraw(int triangles, bool isShadow = false)
    {
        TrianglesDrawn += triangles;
        ShadowTriangles += isShadow ? triangles : 0;
        Draws++;
    }

    public void Gather()
    {
        (TrianglesDrawn, Draws, ShadowTriangles) = (0, 0, 0);
        drawables.Clear();
        Instances.Clear();
        foreach (var renderer in Roster<MeshRenderer>.All)
        {
            if (!renderer.Mesh.IsEmpty)
                Add(renderer);
        }

        Meshes.Sweep();
        Textures.Sweep();
    }

    /// <summary>Lists the lights in view, the one that shows most first.</summary>
    public void GatherLights(in CameraView view)
    {
        Lights.Clear();
        foreach (var light in Roster<PointLight>.All)
            Lights.Add(light.Light);
        foreach (var emitter in Roster<ParticleEmitter>.All)
            emitter.AppendLights(Lights);

        prominence.Clear();
        for (var i = Lights.Count - 1; i >= 0; i--)
        {
            if (Lights[i].Color.A <= 0 || !view.Sees(Bounds.Around(Lights[i].Position, new Vector3(Lights[i].Range * 2))))
                Lights.RemoveAt(i);
        }

        foreach (var (position, color, range) in Lights)
            prominence.Add(-color.A * range / (1 + Vector3.Distance(position, view.Eye)));
        CollectionsMarshal.AsSpan(prominence).Sort(CollectionsMarshal.AsSpan(Lights));
        LightInstances();
    }

    /// <summary>Takes the first lights that reach the box, in order of how much they show; answers their indices.</summary>
    public ReadOnlySpan<int> ChooseLights(in Bounds box)
    {
        var count = 0;
        for (var i = 0; i < Lights.Count && count < LightsEach; i++)
        {
            var (position, _, range) = Lights[i];
            if (Vector3.Distance(box.ClosestPoint(position), position) < range)
                chosenLights[count++] = i;
        }

        return chosenLights.AsSpan(0, count);
    }

    /// <summary>A batch knows only the first lights of the frame; a drawable lit by a later one is drawn alone.</summary>
    private void LightInstances()
    {
        var all = CollectionsMarshal.AsSpan(drawables);
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].IsBatched)
                continue;
            var chosen = ChooseLights(all[i].Bounds);
            if (chosen.Length > 0 && chosen[^1] >= CellInstances.TableLights)
                all[i] = all[i] with { Instance = -1 };
            else
                Instances.SetLights(all[i].Instance, chosen);
        }

        Instances.Upload();
    }

    private GpuMesh Upload(Mesh mesh) =>
        mesh.Parts.Count > 0 ? new GpuMesh([.. mesh.Parts.Select(part => Meshes[part])]) : new GpuMesh(gl, mesh, quadIndices);

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        quadIndices.Dispose();
        Instances.Dispose();
    }

    private void Add(MeshRenderer renderer)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        var instance = !Drawable.SeesThrough(renderer) && CellInstances.Takes(renderer) ? Instances.Add(renderer, toWorld) : -1;
        drawables.Add(new Drawable(renderer, toWorld, renderer.Mesh.Bounds.Transformed(toWorld), instance));
        Meshes.Hold(renderer.Mesh);
        for (var (parts, i) = (renderer.Mesh.Parts, 0); i < parts.Count; i++)
            Meshes.Hold(parts[i]);
        for (var i = 0; i < renderer.Materials.Count; i++)
        {
            if (renderer.Materials[i].Texture is { } texture)
                Textures.Hold(texture);
        }
    }
}
