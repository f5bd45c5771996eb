namespace Knockabout.Engine;

/// <summary>A round pad whose knob follows the pointer and springs back.</summary>
public sealed class UiJoystick : UiControl
{
    private const float KnobTravel = 0.3f;

    private Vector2 dragged;

    public UiRect? Knob { get; set; }

    /// <summary>Right and up are positive; never longer than 1.</summary>
    public Vector2 Direction => IsPressed ? dragged : (Rect.Shortcut as UiStickKeys)?.Direction ?? Vector2.Zero;

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => OnPress(point);

    protected override void OnPress(Vector2 point)
    {
        var reach = Rect.Placement.ToLocal(point) / (Rect.Placement.Size.X * KnobTravel);
        dragged = reach / Math.Max(1, reach.Length());
    }

    protected override void OnFrame() => Knob?.Offset = Direction * Rect.Placement.Size.X * KnobTravel;
}
