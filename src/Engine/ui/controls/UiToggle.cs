namespace Knockabout.Engine;

/// <summary>A switch that flips when it is clicked.</summary>
public sealed class UiToggle : UiControl
{
    /// <summary>Raised by the player's changes only.</summary>
    public event Action? Changed;

    public UiImage? Indicator { get; set; }

    public Sprite? OnSprite { get; set; }

    public Sprite? OffSprite { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Indicator?.Sprite = value ? OnSprite : OffSprite;
        }
    }

    public override bool Highlights => true;

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Ui.Current.ReportClick(this);
        Changed?.Invoke();
    }
}
