namespace Knockabout.Game;

public sealed class RangedInteraction : SelectionButtons
{
    public ButtonClick pickupBtn = null!;

    /// <summary>Fires once where the gun lies; the menu stays.</summary>
    public ButtonClick activeBtn = null!;

    protected override void OnWake()
    {
        pickupBtn.SetupButton(PickUp);
        activeBtn.SetupButton(() => Weapon?.Active());
    }
}
