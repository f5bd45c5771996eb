namespace Knockabout.Game;

/// <summary>One step of a <see cref="UserGuide"/>: a highlighted button, which may sit on top of another element.</summary>
public sealed class GuideClick : Component
{
    public UserGuide Guide = null!;
    public Action? OnClick;

    /// <summary>Whether the click also drops the chosen item in the middle of the screen.</summary>
    public bool invokeClick;
    public UiRect clickButton = null!;
    public UiRect? followTarget;

    public void Click()
    {
        OnClick?.Invoke();
        Guide.GuideClick();
        if (invokeClick)
            SpawnObjectManager.Instance.ForceSpawn(new Vector2(Display.Width / 2, Display.Height / 2));
    }

    protected override void OnPhysicsStep()
    {
        if (followTarget.IsLive())
            clickButton.ScreenCenter = followTarget.ScreenCenter;
    }
}
