/*
 * Draws shapes and pictures as single quads whose outline, border, shadow and radial fill are
 * worked out per pixel by one fragment shader. Both public Draw methods settle the size and the
 * texture, then meet in the private Draw, which packs everything into the values array and issues
 * the quad. Plain rectangles bypass the shader. Pictures are loaded on first use and kept until
 * Dispose, so the painter must be made and disposed while the window is open.
 */
using Raylib_cs;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>Draws boxes and pictures with smooth round corners, from the distance of each pixel to the outline.</summary>
internal sealed class ShapePainter : IDisposable
{
    // The texture coordinate is the pixel's offset from the centre of the box.
    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 values[6];

        vec4 premultiplied(vec4 c) { return vec4(c.rgb * c.a, c.a); }

        float distanceToBox(vec2 p, vec2 halfSize, float radius)
        {
            vec2 q = abs(p) - halfSize + radius;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
        }

        void main()
        {
            vec2 p = fragTexCoord, halfSize = values[0].xy, pictureSize = values[2].xy;
            float radius = values[0].z, shadow = values[0].w;
            float borderWidth = values[1].x, softness = values[1].y, sweep = values[1].z, highlight = values[1].w;
            float d = distanceToBox(p, halfSize, radius);

            vec4 c = mix(premultiplied(values[4]), premultiplied(values[3]), clamp(0.5 + 0.5 * p.y / halfSize.y, 0.0, 1.0));
            if (pictureSize.x > 0.0)
                c = texture(texture0, 0.5 + vec2(p.x, -p.y) / pictureSize, -0.5);
            if (borderWidth > 0.0)
            {
                vec4 border = premultiplied(values[5]) * smoothstep(-0.7, 0.7 + softness, d + borderWidth);
                c = border + c * (1.0 - border.a);
            }
            c = highlight > 0.0 ? mix(c, vec4(1.0), highlight) : mix(c, vec4(0.0, 0.0, 0.0, 1.0), -highlight);

            float inside = clamp(0.5 - d, 0.0, 1.0);
            if (sweep < 1.0)
                inside *= clamp((sweep - fract(atan(p.x, p.y) / 6.2831853)) * 6.2831853 * length(p) + 0.5, 0.0, 1.0);
            c *= inside;
            if (shadow > 0.0)
            {
                float dropped = distanceToBox(p + vec2(0.0, 0.25 * shadow), halfSize, radius);
                float fade = 1.0 - smoothstep(-0.6 * shadow, 0.75 * shadow, dropped);
                c.a += 0.45 * fade * fade * (1.0 - inside);
            }
            finalColor = vec4(c.rgb / max(c.a, 0.001), c.a) * fragColor;
        }
        """;

    private static readonly ShapeSprite Blank = new(Color.White);

    /// <summary>
    /// A null entry records a missing file, so it is looked up and logged once instead of in every
    /// frame.
    /// </summary>
    private readonly Dictionary<object, Texture2D?> pictures = [];
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, FragmentShader);
    /// <summary>
    /// Reused for every shape; the private Draw overwrites all six vectors, so nothing carries
    /// over. Their order and components must match what main in the shader unpacks.
    /// </summary>
    private readonly Vector4[] values = new Vector4[6];
    private readonly int valuesLocation;

    public ShapePainter() => valuesLocation = Raylib.GetShaderLocation(shader, "values");

    public void Draw(ShapeSprite shape, UiPlacement place, in Brush brush)
    {
        // A straight fill keeps the left edge in place: width 200 at fill 0.25 leaves 150
        // unfilled, so the centre moves 75 left and the width becomes 50. A radial fill keeps the
        // full box and is cut by the shader's sweep.
        var unfilled = new Vector2(brush.FillsRadially ? 0 : (1 - brush.Fill) * place.Size.X, 0);
        place = place.Inner(-unfilled / 2, place.Size - unfilled);

        // Backdrops cover the whole window, where the plain shader is much cheaper.
        if (shape is { Radius: 0, BorderWidth: 0, Shadow: 0 } && brush is { Highlight: 0, FillsRadially: false })
        {
            var tint = brush.Tint with { A = brush.Tint.A * place.Alpha };
            var (top, bottom) = (shape.Fill * tint, (shape.Bottom ?? shape.Fill) * tint);
            Quads.Add(Rlgl.GetTextureIdDefault(), place.ToScreen, (-place.Size / 2, place.Size / 2), default, top, bottom);
            return;
        }
        // A picture size of zero makes the shader keep the shape's own colours instead of sampling
        // the texture.
        Draw(shape, shape.Radius, place, brush, Rlgl.GetTextureIdDefault(), Vector2.Zero);
    }

    public void Draw(PictureSprite picture, in UiPlacement place, in Brush brush)
    {
        // Textures with the same packaged path share one upload; one without a path is its own
        // key.
        var key = (object?)picture.Texture.PackagedPath ?? picture.Texture;
        if (!pictures.TryGetValue(key, out var loaded))
            pictures[key] = loaded = Load(picture.Texture);
        if (loaded is not { } texture)
            return;
        var pixels = new Vector2(texture.Width, texture.Height);
        var ratio = place.Size / pixels;
        // The larger ratio covers the place and the smaller one fits inside it. A 200 by 100
        // picture in a 100 by 100 place is shown at 200 by 100 with its sides cut off when it
        // crops, otherwise whole at 100 by 50.
        var shown = pixels * (picture.Crops ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        Draw(Blank, picture.Radius, place with { Size = Vector2.Min(shown, place.Size) }, brush, texture.Id, shown);
    }

    public void Dispose()
    {
        // OfType passes over the null entries of missing pictures.
        foreach (var texture in pictures.Values.OfType<Texture2D>())
            Raylib.UnloadTexture(texture);
        Raylib.UnloadShader(shader);
    }

    private static Texture2D? Load(Texture source)
    {
        var path = source.PackagedPath;
        if (path is not null && !PackagedFiles.Exists(path))
        {
            Log.Warning($"The picture {path} is missing.");
            return null;
        }
        var image = path is null ? Copy(source) : Raylib.LoadImageFromMemory(".png", PackagedFiles.ReadBytes(path));
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // Has to precede the mipmaps: filtering straight alpha would bleed the colour of
        // transparent pixels into the edges. The shader counts on premultiplied samples and
        // divides by alpha at the end.
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // Comes before the filter, since raylib falls back to bilinear for a texture without
        // mipmaps.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static unsafe Image Copy(Texture source)
    {
        var image = Raylib.GenImageColor(source.Width, source.Height, default);
        // GenImageColor allocates four bytes per pixel, which Color32 has to match. The span takes
        // its length from Pixels, so that must equal width times height. Load frees the image.
        source.Pixels.CopyTo(new Span<Color32>(image.Data, source.Pixels.Length));
        return image;
    }

    private void Draw(ShapeSprite shape, float radius, in UiPlacement place, in Brush brush, uint texture, Vector2 pictureSize)
    {
        var scale = place.Scale;
        var half = place.Size / 2;
        // A border never gets thinner than one screen pixel: width 1 at scale 0.5 is drawn as 1,
        // not 0.5.
        var border = shape.BorderWidth > 0 ? Math.Max(1, shape.BorderWidth * scale) : 0;
        // The shader works in screen pixels, hence the scale on every length. The radius stops at
        // half the shorter side, so a 200 by 40 box with radius 30 gets 20 and round ends.
        values[0] = new Vector4(half.X, half.Y, Math.Min(radius, Math.Min(half.X, half.Y)), shape.Shadow) * scale;
        values[1] = new Vector4(border, shape.BorderSoftness * scale, brush.FillsRadially ? brush.Fill : 1, brush.Highlight);
        values[2] = new Vector4(pictureSize * scale, 0, 0);
        values[3] = shape.Fill.ToVector();
        values[4] = (shape.Bottom ?? shape.Fill).ToVector();
        values[5] = shape.Border.ToVector();

        // The quad must extend past the box or the shader's soft parts are cut off. The shadow
        // drops by 0.25 of its size and fades out 0.75 further, which is one whole shadow below;
        // the extra pixel holds the smoothed edge.
        var reach = half + new Vector2(shape.Shadow + 1 / scale);
        var tint = brush.Tint with { A = brush.Tint.A * place.Alpha };
        Raylib.BeginShaderMode(shader);
        // Uniforms apply to a whole batch, so each shape needs its own: entering and leaving
        // shader mode flushes what is pending before the values change again.
        Raylib.SetShaderValueV(shader, valuesLocation, values, ShaderUniformDataType.Vec4, values.Length);
        Quads.Add(texture, place.ToScreen, (-reach, reach), (-reach * scale, reach * scale), tint, tint);
        Raylib.EndShaderMode();
    }
}
