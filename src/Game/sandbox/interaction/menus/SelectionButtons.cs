namespace Knockabout.Game;

/// <summary>The buttons of one kind of selection, inside an <see cref="InteractiveMenu"/>.</summary>
public abstract class SelectionButtons : Component
{
    protected static InteractionObject? Selection => InteractionManager.Instance.Selection;

    /// <summary>None once somebody has picked it up, which a character may do while the menu is open.</summary>
    protected static WeaponController? Weapon => Selection?.Get<WeaponController>() is { holder: null } weapon ? weapon : null;

    protected void Close() => GetInParent<InteractiveMenu>()?.ClosePopup();

    /// <summary>The menu stays open while the player has no hands to take the weapon with.</summary>
    protected void PickUp()
    {
        if (Weapon is not { } weapon || GameManager.Instance.HandToPlayer(weapon))
            Close();
    }
}
