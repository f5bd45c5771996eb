/*
 * Compiles two embedded shaders into one program and sets its uniforms. The constructor puts the
 * switches and the shared frame.glsl before both sources, links them, and ties the samplers to
 * fixed texture units. It throws with the driver's log when a step fails, and otherwise leaves the
 * program current. Set acts on whichever program is current, so Use must come first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>A linked pair of the embedded shaders, with uniforms set by name.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// Whoever binds a texture for a shader must use the same unit that the constructor gives its
    /// sampler; a sampler left unset reads unit 0.
    /// </summary>
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit InstanceUnit = TextureUnit.Texture5;
    public const TextureUnit ShadowUnit = TextureUnit.Texture6;
    public const TextureUnit BloomUnit = TextureUnit.Texture7;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Also remembers -1 for names the linked program lacks; OpenGL ignores values set there, so
    /// variants may leave uniforms out.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params (string Name, int Value)[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version line must come first, and the switches precede frame.glsl so that it can
        // test them too.
        var header =
            $"#version 330 core\n{string.Concat(switches.Select(s => $"#define {s.Name} {s.Value}\n"))}{Read("frame.glsl")}";
        Attach(ShaderType.VertexShader, header, $"{vertex}.vert");
        Attach(ShaderType.FragmentShader, header, $"{fragment}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shaders {vertex} and {fragment} do not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // A sampler takes the unit's number, not its enum value: Texture6 gives 6.
        gl.Uniform1(Location("shadowAtlas"), ShadowUnit - TextureUnit.Texture0);
        gl.Uniform1(Location("bloom"), BloomUnit - TextureUnit.Texture0);
        gl.Uniform1(Location("instances"), InstanceUnit - TextureUnit.Texture0);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Passed untransposed, so each row of the matrix arrives as a column in the shader.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = gl.CreateShader(type);
        // Restarts the numbering, so that compile errors count lines within the file itself.
        gl.ShaderSource(shader, $"{header}#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader; it lives on while attached and goes with the program.
        gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        return reader.ReadToEnd();
    }
}
