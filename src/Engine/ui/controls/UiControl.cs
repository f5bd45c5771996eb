namespace Knockabout.Engine;

/// <summary>An element that answers the pointer. Points and movements are in window pixels.</summary>
public abstract class UiControl : UiElement
{
    private int presses;

    public event Action? Hovered;

    public bool IsHovered { get; private set; }

    public bool IsPressed => presses > 0;

    /// <summary>Whether its image brightens under the pointer and darkens when pressed.</summary>
    public virtual bool Highlights => false;

    /// <summary>Otherwise a drag that begins here passes to the list around it.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual bool TakesWheel => false;

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (hovered)
            Hovered?.Invoke();
    }

    /// <summary>The mouse and a key may hold a control together; it is released when the last lets go.</summary>
    internal void Press(Vector2 point)
    {
        if (presses++ == 0)
            OnPress(point);
    }

    internal void Release()
    {
        if (presses > 0 && --presses == 0)
            OnRelease();
    }

    internal void Click()
    {
        if (Rect.Control == this)
            OnClick();
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 movement)
    {
    }

    /// <param name="notches">Positive away from the player.</param>
    protected internal virtual void OnWheel(float notches)
    {
    }

    protected virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>Follows every press, also when the control is hidden while it is held.</summary>
    protected virtual void OnRelease()
    {
    }

    protected virtual void OnClick()
    {
    }

    private protected override void Attach(bool attached)
    {
        Rect.Control = attached ? this : null;
        presses = Math.Min(presses, 1);
        Release();
    }
}
