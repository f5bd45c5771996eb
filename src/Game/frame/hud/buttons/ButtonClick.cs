namespace Knockabout.Game;

/// <summary>Turns a click of the button on its object into an action, an event and, if asked, an interstitial.</summary>
public class ButtonClick : Component
{
    public string buttonName = "not set";
    public bool callInterstitial;

    /// <summary>Bound by the template.</summary>
    public Action? onClick;

    /// <summary>Set by code, through <see cref="SetupButton"/>.</summary>
    public Action? OnButtonClicked;

    public virtual void Initialize() => Require<UiButton>().Clicked += ButtonClicked;

    public virtual void SetupButton(Action? _OnButtonClick, params object[] args) =>
        OnButtonClicked = _OnButtonClick ?? OnButtonClicked;

    public virtual void ButtonClicked()
    {
        OnButtonClicked?.Invoke();
        onClick?.Invoke();
        if (callInterstitial)
            AdManager.Instance.ShowInterForce();
    }

    protected override void OnStart()
    {
        Initialize();
        buttonName = Owner.Name;
    }
}
