/*
 * Picks up the selected weapon, first switching from TPS to FPS if the weapon asks for it.
 */
namespace Knockabout.Game;

public sealed class StableInteraction : SelectionButtons
{
    public ButtonClick pickUp = null!;

    protected override void OnWake() => pickUp.SetupButton(Wield);

    private void Wield()
    {
        if (GameManager.Instance.controlMode == ControlMode.TPS && Weapon is { changeFpsWhenApply: true })
            GameManager.Instance.ActiveFps();
        PickUp();
    }
}
