/*
 * Lays out and draws text in two steps that share state: Arrange breaks the text and shrinks it
 * until it fits, leaving the result in lines and lineHeight, and DrawArranged draws from those.
 * Another Arrange in between would replace them. Widths are measured in line heights, so they hold
 * at any size until multiplied by lineHeight. Text and icons both pass through Rasterised, which
 * picks a whole pixel height for the glyph atlas.
 */
namespace Knockabout.Desktop;

/// <summary>Breaks text into lines and draws it, and draws icons, which are glyphs too.</summary>
internal sealed class TextPainter : IDisposable
{
    /// <summary>Inter's ascent plus descent, in font sizes. Its capitals sit in the middle of that.</summary>
    private const float LineHeightPerSize = 1.21f;
    private const float LinePitch = 1.12f;
    private const float ShrinkStep = 0.94f;
    private const int MaxShrinkSteps = 14;

    /// <summary>
    /// Indexed by the numeric value of the text's weight, so the order must follow that enum.
    /// </summary>
    private readonly Typeface[] weights = [new("Inter-Medium.otf"), new("Inter-Bold.otf"), new("Inter-Black.otf")];
    private readonly Typeface icons = new("MaterialDesignIcons.ttf");
    private readonly GlyphAtlas atlas = new();
    private readonly List<(int Start, int End, float Width)> lines = [];
    private float lineHeight;

    /// <summary>
    /// The pitch applies only between lines: three lines of height 20 take 20 * (1 + 2 * 1.12) =
    /// 64.8.
    /// </summary>
    private float BlockHeight => lineHeight * (1 + (lines.Count - 1) * LinePitch);

    /// <summary>Fits the text into the room and returns the size it takes there.</summary>
    public Vector2 Arrange(UiText text, Vector2 room)
    {
        lineHeight = text.Size * LineHeightPerSize;
        for (var step = 0; ; step++, lineHeight *= ShrinkStep)
        {
            // Lines are broken again at every step, because smaller text fits more words on a
            // line.
            var width = BreakLines(text.Text, weights[(int)text.Weight], room.X / lineHeight) * lineHeight;
            // A single line is shrunk for its width only, never for its height. After 14 steps the
            // text is at about 42% of its size and is accepted even if it still overflows.
            if (step == MaxShrinkSteps || (width <= room.X && (lines.Count == 1 || BlockHeight <= room.Y)))
                return new Vector2(width, BlockHeight);
        }
    }

    /// <summary>Draws the text that was arranged last.</summary>
    public void DrawArranged(UiText text, in UiPlacement place)
    {
        var color = text.Color with { A = text.Color.A * place.Alpha };
        if (text.HasShadow)
        {
            // Drops the shadow by 7% of the text size, but by at least one screen pixel.
            var drop = new Vector2(0, -Math.Max(1 / place.Scale, text.Size * 0.07f));
            DrawLines(text, place.Inner(drop, place.Size), new Color(0, 0, 0, 0.55f * color.A));
        }
        DrawLines(text, place, color);
    }

    public void Draw(IconSprite icon, in UiPlacement place, Color tint)
    {
        var edge = Math.Min(place.Size.X, place.Size.Y);
        var (pixels, toScreen) = Rasterised(place, edge, new Vector2(-edge / 2, edge / 2));
        atlas.Draw(icons, icon.Glyph, pixels, toScreen, Vector2.Zero, tint with { A = tint.A * place.Alpha });
    }

    public void Dispose() => atlas.Dispose();

    /// <summary>The whole pixel height nearest to a height in units, and a pixel grid that starts at the given corner.</summary>
    private static (int Pixels, Matrix3x2 ToScreen) Rasterised(in UiPlacement place, float height, Vector2 topLeft)
    {
        var wanted = Math.Max(4, MathF.Round(height * place.Scale));
        var pixels = Math.Min((int)wanted, GlyphAtlas.MaxLineHeight);
        // Undoes the place's scale, so one glyph pixel covers one screen pixel. Above the atlas
        // limit, wanted / pixels enlarges the glyphs to make up the difference.
        var toScreen = Matrix3x2.CreateScale(wanted / pixels / place.Scale) * place.Inner(topLeft, place.Size).ToScreen;
        // Starting on a whole pixel keeps the glyphs sharp.
        toScreen.Translation = Vector2.Round(toScreen.Translation);
        return (pixels, toScreen);
    }

    /// <summary>Returns the widest line. Widths are in line heights.</summary>
    private float BreakLines(string text, Typeface face, float room)
    {
        lines.Clear();
        var start = 0;
        var width = 0f;
        var widest = 0f;
        var (space, widthAtSpace) = (-1, 0f);
        // Runs one past the end, where a pretend newline closes the last line. Even empty text
        // therefore yields one line, which gives the caret a place.
        for (var i = 0; i <= text.Length; i++)
        {
            var letter = i < text.Length ? text[i] : '\n';
            if (letter is ' ' or '\n')
                (space, widthAtSpace) = (i, width);
            if (letter != '\n')
                width += face.Advance(letter);
            // While the line has no space yet, an overlong word runs on unbroken; its width then
            // makes Arrange shrink the text.
            if (letter != '\n' && (width <= room || space < start))
                continue;
            lines.Add((start, space, widthAtSpace));
            widest = Math.Max(widest, widthAtSpace);

            // The next line is measured anew from the last space.
            i = space;
            start = space + 1;
            width = 0;
        }
        return widest;
    }

    private void DrawLines(UiText text, in UiPlacement place, Color color)
    {
        var face = weights[(int)text.Weight];
        var align = text.Alignment.Middle;
        // The y axis points up, and 1 aligns to the top: with room 100 and a block of 40, top is
        // 50 for 1, 20 for 0.5 and -10 for 0.
        var top = (align.Y - 0.5f) * (place.Size.Y - BlockHeight) + BlockHeight / 2;
        foreach (var (start, end, width) in lines)
        {
            var left = (align.X - 0.5f) * place.Size.X - align.X * width * lineHeight;
            var (pixels, toScreen) = Rasterised(place, lineHeight, new Vector2(left, top));
            var pen = Vector2.Zero;
            foreach (var letter in text.Text.AsSpan(start..end))
            {
                if (letter != ' ')
                    atlas.Draw(face, letter, pixels, toScreen, pen, color);
                pen.X += face.Advance(letter) * pixels;
            }
            // Only the last line ends at the text's length, so the caret appears once, and it
            // takes no part in the measured width.
            if (text.ShowsCaret && end == text.Text.Length)
                atlas.Draw(face, '|', pixels, toScreen, pen, color);
            top -= lineHeight * LinePitch;
        }
    }
}
