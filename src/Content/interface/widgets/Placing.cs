namespace Knockabout.Content;

/// <summary>Where a widget goes. Each call returns the widget, so that calls chain.</summary>
public static class Placing
{
    /// <summary>
    /// Pins the widget. From an edge, <paramref name="x"/> and <paramref name="y"/> count inwards; from the middle,
    /// right and up. Along an axis on which the anchor stretches, the size is added to the parent's.
    /// </summary>
    public static T At<T>(this T widget, Anchor anchor, float x, float y, float width, float height)
        where T : Component => widget.At(anchor, x, y).Sized(width, height);

    /// <summary>Pins the widget and keeps the size it was made with.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Component
    {
        var rect = UiRect.Of(widget.Owner);
        rect.Anchor = anchor;
        rect.Offset = new Vector2(anchor.Min.X == 1 ? -x : x, anchor.Min.Y == 1 ? -y : y);
        return widget;
    }

    /// <summary>For an item of a row or column, where 0 across means the whole breadth.</summary>
    public static T Sized<T>(this T widget, float width, float height)
        where T : Component
    {
        UiRect.Of(widget.Owner).Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Covers the parent but for a margin all round.</summary>
    public static T Inset<T>(this T widget, float margin = 0)
        where T : Component => widget.Inset(margin, margin, margin, margin);

    public static T Inset<T>(this T widget, float left, float top, float right, float bottom)
        where T : Component => widget.At(Anchor.Whole, (left - right) / 2, (bottom - top) / 2, -left - right, -top - bottom);

    public static T Named<T>(this T widget, string name)
        where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Owner.SetActive(false);
        return widget;
    }
}
