using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>
/// What the shaders know of each drawable that is drawn in a <see cref="CellStream"/>: its transform, colours and lights,
/// eight texels of a buffer texture, written once a frame for every pass and view.
/// </summary>
internal sealed unsafe class CellInstances : IDisposable
{
    /// <summary>A mesh with more corners stays resident and is drawn alone: copying it each frame would cost more.</summary>
    public const int MostCorners = 1024;

    /// <summary>Of the frame's lights, in order of how much they show, those that a batched drawable may be lit by.</summary>
    public const int TableLights = 15;

    private const int TexelsEach = 8;
    private const int MostInstances = ushort.MaxValue + 1;

    private readonly GL gl;
    private readonly uint buffer;
    private readonly uint texture;
    private readonly Vector4[] lightPlaces = new Vector4[TableLights + 1];
    private readonly Vector4[] lightColors = new Vector4[TableLights + 1];
    private Vector4[] texels = new Vector4[TexelsEach * 1024];
    private bool[] isLit = new bool[1024];

    public CellInstances(GL gl)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
        texture = gl.GenTexture();
    }

    public int Count { get; private set; }

    /// <summary>Whether a drawable of this renderer can be drawn in a batch; a batch has one shader and no textures.</summary>
    public static bool Takes(MeshRenderer renderer) =>
        renderer.Mesh is { CellFaces: not null, Parts.Count: 0, CellVertices.Length: <= MostCorners }
        && renderer.Materials[0].Texture is null;

    public void Clear() => Count = 0;

    /// <summary>Answers its entry, or -1 when the table is full.</summary>
    public int Add(MeshRenderer renderer, in Matrix4x4 toWorld)
    {
        if (Count == MostInstances)
            return -1;
        if (texels.Length < (Count + 1) * TexelsEach)
            Array.Resize(ref texels, texels.Length * 2);
        var (material, mesh) = (renderer.Materials[0], renderer.Mesh);
        var entry = texels.AsSpan(Count * TexelsEach, TexelsEach);
        // A row of System.Numerics is a column of the shader's matrix, as the uniforms are sent untransposed.
        (entry[0], entry[1], entry[2], entry[3]) = (toWorld.X, toWorld.Y, toWorld.Z, toWorld.W);
        entry[4] = material.Color.WithAlpha(material.Color.A * renderer.VoxelAlpha).ToVector();
        entry[5] = renderer.OverWriteColor.ToVector();
        entry[6] = new Vector4(mesh.Bounds.Min, 1 / mesh.CellSize);
        entry[7] = new Vector4(material.Glow, mesh.CellSize, 0, 0);
        return Count++;
    }

    /// <param name="chosen">Indices into the frame's lights, each below <see cref="TableLights"/>.</param>
    public void SetLights(int instance, ReadOnlySpan<int> chosen)
    {
        if (isLit.Length <= instance)
            Array.Resize(ref isLit, Math.Max(isLit.Length * 2, instance + 1));
        var entries = 0;
        for (var i = chosen.Length - 1; i >= 0; i--)
            entries = entries << 8 | (chosen[i] + 1);
        texels[instance * TexelsEach + 7].Z = entries;
        isLit[instance] = chosen.Length > 0;
    }

    public bool IsLit(int instance) => isLit[instance];

    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        gl.BufferData(BufferTargetARB.TextureBuffer, new ReadOnlySpan<Vector4>(texels, 0, Math.Max(1, Count) * TexelsEach),
            BufferUsageARB.StreamDraw);
        gl.ActiveTexture(ShaderProgram.InstanceUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Gives a lit batch the frame's lights, seen from the eye; the first entry stays dark.</summary>
    public void SetLightTable(ShaderProgram program, IReadOnlyList<Light> lights, Vector3 eye)
    {
        for (var i = 0; i < TableLights; i++)
        {
            var (position, color, range) = i < lights.Count ? lights[i] : default;
            lightPlaces[i + 1] = new Vector4(position - eye, range > 0 ? 1 / (range * range) : 0);
            lightColors[i + 1] = i < lights.Count ? color.ToVector() * color.A : Vector4.Zero;
        }

        program.Set("lightPlaces", lightPlaces);
        program.Set("lightColors", lightColors);
    }

    public void Dispose()
    {
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(buffer);
    }
}
