namespace Knockabout.Engine;

/// <summary>A row or a column. Its own length becomes that of its items; an item without a breadth takes the stack's.</summary>
public sealed class UiStack : UiLayout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Free room before the first item and after the last.</summary>
    public float Padding { get; set; }

    protected override void Arrange(List<UiRect> items, Vector2 size)
    {
        var length = Padding;
        foreach (var item in items)
        {
            item.Anchor = IsVertical
                ? item.Size.X > 0 ? Anchor.Top : Anchor.TopEdge
                : item.Size.Y > 0 ? Anchor.Left : Anchor.LeftEdge;
            item.Offset = IsVertical ? new Vector2(0, -length) : new Vector2(length, 0);
            length += (IsVertical ? item.Size.Y : item.Size.X) + Spacing;
        }
        length += Padding - (items.Count > 0 ? Spacing : 0);

        var span = Rect.Anchor.Max - Rect.Anchor.Min;
        if ((IsVertical ? span.Y : span.X) == 0)
            Rect.Size = IsVertical ? Rect.Size with { Y = length } : Rect.Size with { X = length };
    }
}
