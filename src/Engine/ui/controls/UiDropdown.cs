namespace Knockabout.Engine;

/// <summary>Shows one of several options, and unfolds the list of them when it is clicked.</summary>
public sealed class UiDropdown : UiControl
{
    /// <summary>Raised by the player's changes only.</summary>
    public event Action? Changed;

    /// <summary>Raised when the list needs new rows.</summary>
    public event Action? OptionsChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = 0;
            OptionsChanged?.Invoke();
        }
    } = [];

    public UiText? Caption { get; set; }

    public SceneObject? List { get; set; }

    /// <summary>The index of the option shown.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption?.Text = Options.ElementAtOrDefault(field) ?? "";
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
