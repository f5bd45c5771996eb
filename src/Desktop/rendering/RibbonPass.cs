/*
 * Rebuilds one strip of bands from the running ribbons at each Draw and sends it to the card in a
 * single call. Append turns each point of a ribbon into a left and a right vertex in world space,
 * and the strip list is reused between calls. Draw sets neither blending nor depth state, which
 * its caller chooses.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Draws all lines, trails and beams as one triangle strip.</summary>
internal sealed class RibbonPass : IDisposable
{
    /// <summary>A thinner band would break up into dashes in the distance.</summary>
    private const float ThinnestPixels = 2.5f;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Vertex> strip = [];

    public RibbonPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "ribbon", "ribbon");
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        buffer = gl.CreateBuffer<Vertex>(BufferTargetARB.ArrayBuffer, []);
        // Must follow the order of Vertex's fields: position, then Across and Glow as one pair,
        // then colour.
        new VertexLayout(gl, Unsafe.SizeOf<Vertex>()).Floats(3).Floats(2).Color();
    }

    public void Draw(in CameraView view)
    {
        strip.Clear();
        foreach (var ribbon in Roster<Ribbon>.All)
        {
            // A single point has no direction to lay a band along.
            if (ribbon.PointCount > 1 && view.Layers.Contains(ribbon.Owner.Layer))
                Append(ribbon, view);
        }

        if (strip.Count == 0)
            return;
        program.Use();
        gl.BindVertexArray(vertexArray);
        gl.Stream<Vertex>(buffer, CollectionsMarshal.AsSpan(strip));
        // A band can be seen from either side, so culling is off here and back on for what is
        // drawn next.
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, (uint)strip.Count);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    private void Append(Ribbon ribbon, in CameraView view)
    {
        var last = ribbon.PointCount - 1;
        var (previous, point) = (ribbon.PointAt(0), ribbon.PointAt(0));
        for (var i = 0; i <= last; i++)
        {
            // The last point stands in for its own successor, as the first does for its
            // predecessor, so the ends take the direction of their one segment and inner points
            // that between their two neighbours.
            var next = ribbon.PointAt(Math.Min(i + 1, last));
            var toEye = view.Eye - point.Position;
            // At 40 metres with 1000 pixels to the radian, 2.5 pixels are 2.5 * 40 / 1000 = 0.1
            // metres, and a thinner band is widened to that.
            var width = MathF.Max(point.Width, ThinnestPixels * toEye.Length() / view.PixelsPerRadian);
            var facing = ribbon.IsFlat ? Vector3.Up : toEye;
            var side = Vector3.Cross(next.Position - previous.Position, facing).Normalized() * width / 2;
            var left = new Vertex(point.Position - side, -1, ribbon.Glow, point.Color.ToBytes());
            var right = left with { Position = point.Position + side, Across = 1 };

            // A doubled vertex at each end makes the triangles between two ribbons empty.
            if (i == 0)
                strip.Add(left);
            strip.AddRange(left, right);
            if (i == last)
                strip.Add(right);
            (previous, point) = (point, next);
        }
    }

    private readonly record struct Vertex(Vector3 Position, float Across, float Glow, Color32 Color);
}
