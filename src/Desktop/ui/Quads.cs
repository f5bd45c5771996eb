using Raylib_cs;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>Adds rectangles of the interface to the 2D batch, whose y axis points down.</summary>
internal static class Quads
{
    /// <summary>The corners are the lower left and the upper right one, before <paramref name="toScreen"/>.</summary>
    public static void Add(
        uint texture, in Matrix3x2 toScreen, (Vector2 Min, Vector2 Max) corners, (Vector2 Min, Vector2 Max) uv,
        Color top, Color bottom)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(toScreen, new Vector2(corners.Min.X, corners.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), top);
        Vertex(toScreen, corners.Min, uv.Min, bottom);
        Vertex(toScreen, new Vector2(corners.Max.X, corners.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), bottom);
        Vertex(toScreen, corners.Max, uv.Max, top);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in Matrix3x2 toScreen, Vector2 corner, Vector2 uv, Color color)
    {
        var pixel = Vector2.Transform(corner, toScreen);
        Rlgl.Color4f(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(pixel.X, Display.Height - pixel.Y);
    }
}
