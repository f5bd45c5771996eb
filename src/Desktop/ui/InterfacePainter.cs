/*
 * Lays out the current Ui and draws its visible rectangles in list order, so later ones cover
 * earlier ones. Each rectangle passes through ClipTo, then its image is drawn and its text on top.
 * Sprites go by kind to the shape painter or the text painter, and a stack recurses into its
 * layers. The clip field mirrors raylib's scissor area, so neighbours with the same clip share it.
 */
using Raylib_cs;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>Draws the current runtime's interface over the frame, at the window's own resolution.</summary>
public sealed class InterfacePainter : IDisposable
{
    private readonly ShapePainter shapes = new();
    private readonly TextPainter texts = new();
    private ScreenArea clip;

    public void Draw()
    {
        var ui = Ui.Current;
        ui.LayOut();
        // Scissor mode ended with the previous frame. A clip remembered from then would let ClipTo
        // return early and leave the first rectangle unclipped.
        clip = default;
        for (var i = 0; i < ui.Visible.Count; i++)
            Draw(ui.Visible[i]);
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        shapes.Dispose();
        texts.Dispose();
    }

    /// <summary>
    /// Negative values mix in black and positive ones white, so -0.22 darkens by 22%. Pressed is
    /// tested first because a pressed control can be hovered too.
    /// </summary>
    private static float Highlight(UiControl? control) => control switch
    {
        { Highlights: true, IsPressed: true } => -0.22f,
        { Highlights: true, IsHovered: true } => 0.12f,
        _ => 0,
    };

    private void Draw(UiRect rect)
    {
        var place = rect.Placement;
        if (rect is { Image: null, Text: null } || place.Alpha <= 0 || place.Area.Intersect(place.Clip).IsEmpty)
            return;
        ClipTo(place.Clip);
        if (rect.Image is { Sprite: { } sprite, Alpha: > 0, Fill: > 0 } image)
            Draw(sprite, place, new Brush(image.Color, Highlight(rect.Control), image.Fill, image.FillsRadially));
        if (rect.Text is { } text)
            Draw(text, place);
    }

    private void Draw(UiText text, in UiPlacement place)
    {
        var extent = texts.Arrange(text, place.Size);
        if (text.Backing is { } backing)
        {
            var size = new Vector2(extent.X + 2 * text.Size, place.Size.Y);
            // Centres the backing on the text: with 400 of room, 100 of text and left alignment
            // (0), the offset is -150.
            var offset = new Vector2((text.Alignment.Middle.X - 0.5f) * (place.Size.X - extent.X), 0);
            Draw(backing, place.Inner(offset, size), new Brush(Color.White with { A = text.Color.A }));
        }
        texts.DrawArranged(text, place);
    }

    private void Draw(Sprite sprite, in UiPlacement place, in Brush brush)
    {
        switch (sprite)
        {
            case ShapeSprite shape:
                shapes.Draw(shape, place, brush);
                break;
            case PictureSprite picture:
                shapes.Draw(picture, place, brush);
                break;
            case IconSprite icon:
                texts.Draw(icon, place, brush.Tint);
                break;
            case StackedSprite stack:
                foreach (var (layer, width, height, x, y) in stack.Layers)
                    Draw(layer, place.Inner(new Vector2(x, y) * place.Size, new Vector2(width, height) * place.Size), brush);
                break;
        }
    }

    private void ClipTo(ScreenArea area)
    {
        if (area == clip)
            return;
        clip = area;
        // Flips y and rounds outward: at height 1080, y from 100.5 to 300.2 gives top 779 and
        // height 201.
        var (left, top) = ((int)area.Min.X, Display.Height - (int)MathF.Ceiling(area.Max.Y));
        Raylib.BeginScissorMode(left, top, (int)MathF.Ceiling(area.Max.X) - left, Display.Height - (int)area.Min.Y - top);
    }
}
