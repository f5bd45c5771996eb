/*
 * Caches rasterised letters in one square texture and draws them as quads. Draw looks a glyph up
 * by face, letter and height; on a miss, Add rasterises it, Reserve finds room and the pixels are
 * uploaded. Room is given out left to right on shelves stacked downwards. When the texture is
 * full, all entries are forgotten and filling starts again at the top.
 */
using Raylib_cs;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>One texture of the glyphs in use, each at the pixel size it is shown at. It starts over when full.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int MaxLineHeight = 400;

    private const int Edge = 2048;

    private readonly Dictionary<(Typeface Face, char Letter, int Height), Glyph> glyphs = [];
    private readonly Texture2D texture;
    private int shelfX;
    private int shelfY;
    /// <summary>
    /// The tallest glyph on the current shelf, which decides where the next one starts.
    /// </summary>
    private int shelfHeight;

    public GlyphAtlas()
    {
        var id = Rlgl.LoadTexture(null, Edge, Edge, PixelFormat.UncompressedR8G8B8A8, 1);
        texture = new Texture2D { Id = id, Width = Edge, Height = Edge, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    /// <param name="pen">The upper left corner of the letter's cell, in rasterised pixels.</param>
    public void Draw(Typeface face, char letter, int lineHeight, in Matrix3x2 toScreen, Vector2 pen, Color color)
    {
        if (!glyphs.TryGetValue((face, letter, lineHeight), out var glyph))
        {
            glyph = Add(face, letter, lineHeight);
            // Stored after Add, because Add may empty the dictionary to make room.
            glyphs[(face, letter, lineHeight)] = glyph;
        }
        var topLeft = pen + glyph.Offset;
        var down = new Vector2(0, glyph.Size.Y);
        var across = new Vector2(glyph.Size.X, 0);
        // Screen y grows upwards here while texture rows run down, so the quad's lower left corner
        // takes the glyph's bottom row.
        var uv = ((glyph.Place + down) / Edge, (glyph.Place + across) / Edge);
        Quads.Add(texture.Id, toScreen, (topLeft - down, topLeft + across), uv, color, color);
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    /// <summary>White pixels with the glyph's coverage as alpha, in a clear rim that keeps neighbours out.</summary>
    private static uint[] WithRim(Image coverage)
    {
        // White even where clear, so that bilinear filtering does not darken the edges.
        const uint ClearWhite = 0x00FFFFFF;
        var pixels = new uint[(coverage.Width + 2) * (coverage.Height + 2)];
        Array.Fill(pixels, ClearWhite);
        // A letter without pixels has no data and stays wholly clear.
        for (var y = 0; y < coverage.Height && coverage.Data is not null; y++)
        {
            for (var x = 0; x < coverage.Width; x++)
                pixels[(y + 1) * (coverage.Width + 2) + x + 1] |= (uint)((byte*)coverage.Data)[y * coverage.Width + x] << 24;
        }
        return pixels;
    }

    private Glyph Add(Typeface face, char letter, int lineHeight)
    {
        var info = face.Rasterise(letter, lineHeight);
        var (width, height) = (info->Image.Width + 2, info->Image.Height + 2);
        var place = Reserve(width, height);
        Raylib.UpdateTextureRec(texture, new Rectangle(place, width, height), WithRim(info->Image));
        // Both offsets allow for the rim, and y is turned upwards: an OffsetY of 5 puts the rim at
        // -4 and the letter's first row at -5.
        var glyph = new Glyph(place, new Vector2(width, height), new Vector2(info->OffsetX - 1, 1 - info->OffsetY));
        // Frees the native pixels, which WithRim has copied by now.
        Raylib.UnloadFontData(info, 1);
        return glyph;
    }

    private Vector2 Reserve(int width, int height)
    {
        // At shelfX 2030 a width of 30 would reach 2060, past 2048, so a new shelf begins.
        if (shelfX + width > Edge)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Edge)
        {
            // Quads already batched still point at the old glyphs, so they must be drawn before
            // new pixels overwrite those.
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }
        shelfHeight = Math.Max(shelfHeight, height);
        shelfX += width;
        return new Vector2(shelfX - width, shelfY);
    }

    private readonly record struct Glyph(Vector2 Place, Vector2 Size, Vector2 Offset);
}
