namespace Knockabout.Engine;

/// <summary>Shows one of several options, and unfolds the list of them when it is clicked.</summary>
public sealed class UiDropdown : UiControl
{
    /// <summary>Raised by the player's changes only.</summary>
    public event Action? Changed;

    public IReadOnlyList<string> Options { get; set; } = [];

    public UiText? Caption { get; set; }

    public SceneObject? List { get; set; }

    /// <summary>The index of the option shown.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption?.Text = Options[field];
        }
    }

    public override bool Highlights => true;

    public void Choose(int index)
    {
        Fold();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke();
    }

    public void Fold() => List?.SetActive(false);

    protected override void OnClick()
    {
        Ui.Current.ReportClick(this);
        List?.SetActive(true);
    }
}
