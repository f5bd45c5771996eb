namespace Knockabout.Engine;

/// <summary>A component that gives a rectangle its look or behaviour while it is enabled.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= UiRect.Of(Owner);

    protected override void OnEnable() => Attach(true);

    protected override void OnDisable() => Attach(false);

    private protected abstract void Attach(bool attached);
}
