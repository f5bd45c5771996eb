/*
 * Lets the player pick up the selected explosive or set it off where it is.
 */
namespace Knockabout.Game;

public sealed class ExplosiveInteraction : SelectionButtons
{
    public ButtonClick pickupBtn = null!;
    public ButtonClick activeBtn = null!;

    protected override void OnWake()
    {
        pickupBtn.SetupButton(Pickup);
        activeBtn.SetupButton(SetOff);
        pickupBtn.Owner.SetActive(Weapon is { Pickupable: true });
    }

    private void Pickup()
    {
        // Tested again because the weapon may have been taken since OnWake; then the tap does
        // nothing.
        if (Weapon is { Pickupable: true })
            PickUp();
    }

    private void SetOff()
    {
        Weapon?.Active();
        Close();
    }
}
