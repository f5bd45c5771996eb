namespace Knockabout.Engine;

public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The picture on the button's face.</summary>
    public UiImage? Icon { get; set; }

    public override bool Highlights => true;

    internal bool IsHoldOnly => Clicked is null;

    protected override void OnPress(Vector2 point) => Pressed?.Invoke();

    protected override void OnRelease() => Released?.Invoke();

    protected override void OnClick()
    {
        if (Clicked is null)
            return;
        Ui.Current.ReportClick(this);
        Clicked();
    }
}
