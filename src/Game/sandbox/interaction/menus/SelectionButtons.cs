namespace Knockabout.Game;

/// <summary>The buttons of one kind of selection, inside an <see cref="InteractiveMenu"/>.</summary>
public abstract class SelectionButtons : Component
{
    protected static InteractionObject? Selection => InteractionManager.Instance.Selection;

    protected static WeaponController? Weapon => Selection?.Get<WeaponController>();

    protected void Close() => GetInParent<InteractiveMenu>()?.ClosePopup();

    /// <summary>The menu stays open while the player has no hands to take the weapon with.</summary>
    protected void PickUp()
    {
        if (Weapon is not { } weapon || GameManager.Instance.HandToPlayer(weapon))
            Close();
    }
}
