namespace Knockabout.Engine;

/// <summary>A value picked along the width of the rectangle.</summary>
public sealed class UiSlider : UiControl
{
    /// <summary>Raised by the player's changes only.</summary>
    public event Action? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public UiImage? Bar { get; set; }

    public UiRect? Knob { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            var share = Max > Min ? (field - Min) / (Max - Min) : 0;
            Bar?.Fill = share;
            Knob?.Anchor = Anchor.Point(share, 0.5f);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => OnPress(point);

    protected override void OnPress(Vector2 point)
    {
        var travel = Rect.Placement.Size.X - (Knob?.Size.X ?? 0);
        var before = Value;
        Value = float.Lerp(Min, Max, Rect.Placement.ToLocal(point).X / travel + 0.5f);
        if (Value != before)
            Changed?.Invoke();
    }
}
