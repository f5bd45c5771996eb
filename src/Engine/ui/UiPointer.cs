namespace Knockabout.Engine;

/// <summary>Turns the mouse into hover, press, drag, click and wheel calls on controls.</summary>
internal sealed class UiPointer
{
    /// <summary>How far a press may wander, in interface units, before a list around it takes it for a drag.</summary>
    private const float DragThreshold = 16;

    private UiControl? hovered;
    private UiControl? pressed;
    private Vector2 pressPoint;
    private Vector2 lastPoint;

    public void Update(Ui ui)
    {
        var point = Input.MousePosition;
        var under = Input.MouseCaptured ? null : ui.ControlAt(point);
        Hover(pressed is null || pressed == under ? under : null);
        if (pressed is { IsPressed: false })
            pressed = null;

        if (Input.WasPressed(Key.MouseLeft))
            Press(ui, under, point);
        else if (pressed is not null && point != lastPoint)
            Drag(point);
        if (pressed is not null && (!Input.IsHeld(Key.MouseLeft) || Input.MouseCaptured))
            Release(clicks: pressed == under);
        if (Input.Wheel != 0)
            Enclosing(under, static control => control.TakesWheel)?.OnWheel(Input.Wheel);
        lastPoint = point;
    }

    private static UiControl? Enclosing(UiControl? control, Func<UiControl, bool> wanted)
    {
        while (control is not null && !wanted(control))
            control = control.Transform.Parent?.Owner.GetInParent<UiControl>();
        return control;
    }

    private void Hover(UiControl? control)
    {
        if (control == hovered)
            return;
        hovered?.SetHovered(false);
        hovered = control;
        hovered?.SetHovered(true);
    }

    private void Press(Ui ui, UiControl? control, Vector2 point)
    {
        Release(clicks: false);
        ui.Focus = control as UiTextField;
        pressed = control;
        pressPoint = point;
        control?.Press(point);
    }

    private void Drag(Vector2 point)
    {
        if (pressed!.TakesDrags)
        {
            pressed.OnDrag(point, point - lastPoint);
        }
        else if (Vector2.Distance(point, pressPoint) > DragThreshold * UiCanvas.Scale
            && Enclosing(pressed, static control => control.TakesDrags) is { } list)
        {
            Release(clicks: false);
            pressed = list;
            list.Press(pressPoint);
            list.OnDrag(point, point - pressPoint);
        }
    }

    private void Release(bool clicks)
    {
        var control = pressed;
        pressed = null;
        control?.Release();
        if (clicks)
            control?.Click();
    }
}
