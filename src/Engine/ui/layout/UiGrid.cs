namespace Knockabout.Engine;

/// <summary>Equal cells in as many centred columns as fit. Unless it stretches, its height becomes that of its rows.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 Cell { get; set; } = new(100);

    public float Spacing { get; set; }

    protected override void Arrange(List<UiRect> items, Vector2 size)
    {
        var pitch = Cell + new Vector2(Spacing);
        var columns = Math.Max(1, (int)((size.X + Spacing + 0.01f) / pitch.X));
        var left = (size.X + Spacing - columns * pitch.X) / 2;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Anchor = Anchor.TopLeft;
            items[i].Size = Cell;
            items[i].Offset = new Vector2(left + i % columns * pitch.X, -(i / columns) * pitch.Y);
        }

        var rows = (items.Count + columns - 1) / columns;
        if (Rect.Anchor.Min.Y == Rect.Anchor.Max.Y)
            Rect.Size = Rect.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing) };
    }
}
