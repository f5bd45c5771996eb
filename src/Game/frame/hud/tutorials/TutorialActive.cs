namespace Knockabout.Game;

/// <summary>A hint that shows itself when asked, and reports when its animation is over.</summary>
public sealed class TutorialActive : Component
{
    public bool ActiveOnStart;
    public Action? OnShowCompleted;

    public void Active() => Owner.SetActive(true);

    public void END() => OnShowCompleted?.Invoke();

    protected override void OnEnable()
    {
        if (ActiveOnStart)
            Active();
    }

    protected override void OnStart()
    {
        if (!ActiveOnStart)
            Owner.SetActive(false);
    }
}
