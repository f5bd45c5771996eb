namespace Knockabout.Engine;

/// <summary>Marks a dialog or menu: it frees a captured mouse when it opens, and Esc closes the topmost one.</summary>
public sealed class UiMenu : UiElement
{
    /// <summary>What Esc does; none for a screen that must be answered.</summary>
    public Action? Close { get; set; }

    /// <summary>While it is open, the controls behind it ignore their keys and the mouse cannot be captured.</summary>
    public bool IsModal { get; set; }

    private protected override void Attach(bool attached)
    {
        Rect.Menu = attached ? this : null;
        if (attached)
            Input.MouseCaptured = false;
    }
}
