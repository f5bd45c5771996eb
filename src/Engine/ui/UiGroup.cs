namespace Knockabout.Engine;

/// <summary>Fades, or lets the pointer and keys pass through, everything at and below its object.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    public bool Interactive { get; set; } = true;

    private protected override void Attach(bool attached) => Rect.Group = attached ? this : null;
}
