namespace Knockabout.Engine;

/// <summary>A window onto longer content, moved by dragging or by the wheel.</summary>
public sealed class UiScroll : UiControl
{
    private const float UnitsPerNotch = 130;
    private const float Sharpness = 22;

    private float shown;
    private float wanted;

    public bool IsVertical { get; set; } = true;

    /// <summary>Anchored to the top edge, or to the left edge in a horizontal list.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>A bar along the edge that shows which part is in view.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Units of content that lie before the window. Setting it jumps there.</summary>
    public float Position
    {
        get => shown;
        set => shown = wanted = value;
    }

    protected internal override bool TakesDrags => true;

    protected internal override bool TakesWheel => true;

    protected internal override void OnDrag(Vector2 point, Vector2 movement) =>
        Position += (IsVertical ? movement.Y : -movement.X) / Rect.Placement.Scale;

    protected internal override void OnWheel(float notches) => wanted -= notches * UnitsPerNotch;

    protected override void OnFrame()
    {
        var window = Length(Rect);
        var hidden = Math.Max(0, Length(Content) - window);
        wanted = Math.Clamp(wanted, 0, hidden);
        shown = Math.Clamp(float.Lerp(wanted, shown, MathF.Exp(-Sharpness * Clock.RealDelta)), 0, hidden);
        Content.Offset = IsVertical ? new Vector2(0, shown) : new Vector2(-shown, 0);

        if (Thumb is null)
            return;
        Thumb.Owner.SetActive(hidden > 0);
        if (hidden <= 0)
            return;
        var length = window * window / (window + hidden);
        Thumb.Anchor = IsVertical ? Anchor.Point(1, 1 - shown / hidden) : Anchor.Point(shown / hidden, 0);
        Thumb.Size = IsVertical ? Thumb.Size with { Y = length } : Thumb.Size with { X = length };
    }

    private float Length(UiRect rect) => IsVertical ? rect.Placement.Size.Y : rect.Placement.Size.X;
}
