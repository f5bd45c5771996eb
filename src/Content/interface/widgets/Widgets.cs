namespace Knockabout.Content;

/// <summary>
/// Containers, pictures and text in the game's theme. Each call makes a child of the widget it is called on,
/// which covers that widget until it is placed (see <see cref="Placing"/>).
/// </summary>
public static class Widgets
{
    /// <summary>Makes the object the root of an interface tree; see <see cref="CanvasOrder"/>.</summary>
    public static UiRect Canvas(this SceneObject root, int order) => root.Add<UiCanvas>(canvas => canvas.Order = order).Rect;

    /// <summary>The root of a template that is instantiated under a canvas.</summary>
    public static UiRect Rect(this SceneObject root) => UiRect.Of(root);

    /// <summary>An invisible rectangle that groups others.</summary>
    public static UiRect Box(this Component parent, string name) => UiRect.Of(parent.Owner.Child(name));

    /// <summary>A surface that keeps clicks from the world behind it.</summary>
    public static UiRect Panel(this Component parent, string name, Sprite? look = null)
    {
        var rect = parent.Image(look ?? Theme.Panel).Named(name).Rect;
        rect.BlocksPointer = true;
        return rect;
    }

    public static UiImage Image(this Component parent, Sprite? sprite, Color? tint = null) =>
        parent.Box("Image").Owner.Add<UiImage>(image => (image.Sprite, image.Color) = (sprite, tint ?? Color.White));

    public static UiText Label(this Component parent, string text, TextStyle? style = null, Anchor? align = null) =>
        parent.Box("Label").Owner.AddText(text, style ?? Theme.Body, align);

    public static UiText AddText(this SceneObject owner, string text, TextStyle style, Anchor? align = null) =>
        owner.Add<UiText>(label =>
        {
            label.Text = text;
            label.Alignment = align ?? Anchor.Center;
            label.Size = style.Size;
            label.Weight = style.Weight;
            label.Color = style.Color;
            label.HasShadow = style.HasShadow;
        });

    /// <summary>A progress bar. Returns the filled part; place it through <paramref name="track"/>.</summary>
    public static UiImage Bar(this UiRect track, Sprite? look = null)
    {
        track.Owner.Add<UiImage>(image => image.Sprite = Theme.Well with { Radius = ShapeSprite.Round });
        return track.Image(look ?? Theme.PrimaryDisc).Named("Fill");
    }

    /// <summary>Its children stand side by side, and it is as wide as they are.</summary>
    public static UiRect Row(this Component parent, string name, float spacing = 12, float padding = 0) =>
        parent.Box(name).Stacked(vertical: false, spacing, padding);

    /// <summary>Its children stand one below the other, and it is as high as they are.</summary>
    public static UiRect Column(this Component parent, string name, float spacing = 12, float padding = 0) =>
        parent.Box(name).Stacked(vertical: true, spacing, padding);

    /// <summary>Makes any rectangle, such as a panel or the content of a scroll list, a row or a column.</summary>
    public static UiRect Stacked(this UiRect rect, bool vertical, float spacing = 12, float padding = 0) =>
        rect.Owner.Add<UiStack>(stack =>
        {
            stack.IsVertical = vertical;
            stack.Spacing = spacing;
            stack.Padding = padding;
        }).Rect;

    /// <summary>Makes any rectangle a grid of its children.</summary>
    public static UiRect Gridded(this UiRect rect, float cellWidth, float cellHeight, float spacing = 12) =>
        rect.Owner.Add<UiGrid>(grid => (grid.Cell, grid.Spacing) = (new Vector2(cellWidth, cellHeight), spacing)).Rect;

    /// <summary>A list that scrolls. Make its <c>Content</c> <see cref="Stacked"/> or <see cref="Gridded"/>.</summary>
    public static UiScroll Scroll(this Component parent, string name, bool vertical = true)
    {
        const float ThumbWidth = 6;
        var scroll = parent.Box(name).Owner.Add<UiScroll>();
        scroll.Rect.Clips = true;
        scroll.IsVertical = vertical;
        scroll.Content = scroll.Box("Content").At(vertical ? Anchor.TopEdge : Anchor.LeftEdge);
        scroll.Thumb = scroll.Image(Theme.Disc, Theme.White(0.35f)).Sized(ThumbWidth, ThumbWidth).Hidden().Rect;
        return scroll;
    }

    /// <summary>Opening the widget frees a captured mouse, and Esc calls <paramref name="close"/>.</summary>
    public static T AsMenu<T>(this T widget, Action? close, bool modal = false)
        where T : Component
    {
        widget.Owner.Add<UiMenu>(menu => (menu.Close, menu.IsModal) = (close, modal));
        return widget;
    }

    /// <summary>A panel with a heading and, if it can be closed, a "Close" button. Content starts 112 below its top.</summary>
    public static UiRect Window(this Component parent, string title, Action? close)
    {
        var panel = parent.Panel("Window");
        panel.Label(title, Theme.Heading, Anchor.Left).At(Anchor.TopEdge, -32, 28, -144, 60).Named("Title");
        if (close is not null)
            panel.IconButton("Close", Icons.Close, close, Theme.Tile).At(Anchor.TopRight, 28, 28, 60, 60);
        return panel;
    }

    /// <summary>A tile with a caption on its left, for a column of settings; put the control on its right.</summary>
    public static UiRect Field(this Component parent, string caption, Sprite? icon = null)
    {
        var row = parent.Image(Theme.Tile).Named($"{caption} row").Sized(0, Controls.RowHeight).Rect;
        row.Caption(caption, icon);
        return row;
    }

    /// <summary>The heading of a group of rows in a column.</summary>
    public static UiText Section(this Component column, string heading) =>
        column.Label(heading, Theme.Small with { Color = Theme.Accent }, Anchor.BottomLeft).Sized(-8, 40);

    /// <summary>Marks something that a rewarded ad pays for.</summary>
    public static UiImage AdBadge(this Component parent) =>
        parent.Image(new StackedSprite(new(Theme.PrimaryDisc), new(Icons.Ad, 0.58f, 0.58f))).Named("Ad badge").Sized(44, 44);

    internal static void Caption(this Component row, string caption, Sprite? icon)
    {
        if (icon is not null)
            row.Image(icon, Theme.Muted).At(Anchor.Left, 22, 0, 36, 36);
        row.Label(caption, Theme.Body with { Size = 28 }, Anchor.Left).Inset(icon is null ? 24 : 74, 0, 116, 0);
    }
}
