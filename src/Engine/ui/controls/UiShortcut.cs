namespace Knockabout.Engine;

/// <summary>A key that works the control on the same object, as long as that control is on screen.</summary>
public class UiShortcut : UiElement
{
    public Key Key { get; set; }

    /// <summary>The mouse button that does the same while the mouse is captured.</summary>
    public Key? WhileCaptured { get; set; }

    internal virtual bool IsDown => Input.IsHeld(Key) || (CapturedButton is { } button && Input.IsHeld(button));

    private bool WentDown => Input.WasPressed(Key) || (CapturedButton is { } button && Input.WasPressed(button));

    private Key? CapturedButton => Input.MouseCaptured ? WhileCaptured : null;

    /// <summary>A control that is held, such as a throttle, also answers a key that was down before it appeared.</summary>
    internal virtual bool TryBegin()
    {
        if (Rect.Control is not { } control || !(WentDown || (IsDown && control is UiButton { IsHoldOnly: true })))
            return false;
        control.Press(Rect.ScreenCenter);
        control.Click();
        return true;
    }

    internal virtual void End() => Rect.Control?.Release();

    private protected override void Attach(bool attached) => Rect.Shortcut = attached ? this : null;
}
