using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Draws any number of boxes in one call: particles and clouds.</summary>
internal sealed unsafe class CubePass : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint[] buffers;
    private readonly List<ParticleCube> particles = [];

    public CubePass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "cubes", "flat");
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        var indices = gl.CreateBuffer<int>(BufferTargetARB.ElementArrayBuffer, Shapes.Cube.Indices);
        var positions = gl.CreateBuffer<Vector3>(BufferTargetARB.ArrayBuffer, Shapes.Cube.Positions);
        new VertexLayout(gl, sizeof(Vector3)).Floats(3);
        var normals = gl.CreateBuffer<Vector3>(BufferTargetARB.ArrayBuffer, Shapes.Cube.Normals);
        new VertexLayout(gl, sizeof(Vector3), firstLocation: 1).Floats(3);
        var instances = gl.CreateBuffer<ParticleCube>(BufferTargetARB.ArrayBuffer, []);
        new VertexLayout(gl, Unsafe.SizeOf<ParticleCube>(), firstLocation: 4, perInstance: true)
            .Floats(3).Floats(4).Floats(4).Color();
        buffers = [instances, indices, positions, normals];
    }

    public void GatherParticles(in CameraView view)
    {
        particles.Clear();
        foreach (var emitter in Roster<ParticleEmitter>.All)
        {
            if (view.Layers.Contains(emitter.Owner.Layer))
                emitter.AppendCubes(particles);
        }
    }

    /// <summary>Draws the gathered particles that are in view: the solid ones or the see-through ones.</summary>
    public void DrawParticles(in CameraView view, bool seeThrough)
    {
        var cubes = CollectionsMarshal.AsSpan(particles);
        var count = 0;
        for (var i = 0; i < cubes.Length; i++)
        {
            var cube = cubes[i];
            var isWanted = (cube.Color.A < byte.MaxValue) == seeThrough;
            if (!isWanted || !view.Sees(Bounds.Around(cube.Center, new Vector3(cube.Size.Z * 2))))
                continue;

            // Swapped to the front, not copied: the other kind is drawn from the same list.
            cubes[i] = cubes[count];
            cubes[count++] = cube;
        }

        Draw(cubes[..count], hazeShare: 1);
    }

    /// <param name="cubes">In the world.</param>
    /// <param name="hazeShare">How much of the haze that their distance calls for they get.</param>
    public void Draw(ReadOnlySpan<ParticleCube> cubes, float hazeShare)
    {
        if (cubes.IsEmpty)
            return;
        program.Use();
        program.Set("hazeShare", new Vector4(hazeShare));
        gl.BindVertexArray(vertexArray);
        gl.Stream(buffers[0], cubes);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)Shapes.Cube.Indices.Length, DrawElementsType.UnsignedInt, null,
            (uint)cubes.Length);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }
}
