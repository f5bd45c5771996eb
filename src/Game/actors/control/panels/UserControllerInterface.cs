/*
 * Turns button events into state that a driver can poll: the jump and attack flags stay set from
 * press to release. An attack press is also dispatched as an event, and a throw calls the delegate
 * at once. UpdateWeapone fits the crosshair and weapon buttons to the weapon in hand; a panel may
 * leave these elements null, and they are then skipped.
 */
namespace Knockabout.Game;

/// <summary>A driver's control panel. It holds the input that the driver reads each frame; one is on screen at a time.</summary>
public class UserControllerInterface : ControllerInterface
{
    public UiButton? throwWeaponeButton;
    public UiButton? attackButton;
    public UiImage? crosshair;

    /// <summary>The elements that are hidden in build mode.</summary>
    public SceneObject[] functionElements = [];
    public bool m_Jump;
    public bool m_Attack;
    public Action? m_throw;

    /// <summary>
    /// Without a joystick this reads as zero, the same as one at rest.
    /// </summary>
    public Vector2 m_movementDirection => moveJoystick?.Direction ?? Vector2.Zero;

    public virtual void ShowFunction() => functionElements.SetActive(true);

    public virtual void HideFunction() => functionElements.SetActive(false);

    public virtual void UpdateWeapone(WeaponController? wp)
    {
        if (wp.IsLive())
        {
            crosshair?.Sprite = wp.crosshair;
            // A weapon with no attack sprite keeps the icon already shown.
            attackButton?.Icon?.Sprite = wp.attackSpriteUi ?? attackButton.Icon.Sprite;
        }
        // Also reached without a live weapon, which hides the crosshair and both buttons.
        ShowCrosshair(wp.IsLive());
        ShowWeaponButtons(wp.IsLive());
    }

    public void AttackPress()
    {
        // Listeners run before the flag is set.
        AnnounceAttack();
        m_Attack = true;
    }

    public void AttackRelease() => m_Attack = false;

    public void JumpPress() => m_Jump = true;

    public void JumpRealse() => m_Jump = false;

    public void Throw() => m_throw?.Invoke();

    public void ShowCrosshair(bool shown) => crosshair?.Owner.SetActive(shown);

    public void EnableWp() => ShowWeaponButtons(true);

    public void DisableWp() => ShowWeaponButtons(false);

    protected static void AnnounceAttack() =>
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.ATTACK_CLICK, new EventData());

    private void ShowWeaponButtons(bool shown)
    {
        attackButton?.Owner.SetActive(shown);
        throwWeaponeButton?.Owner.SetActive(shown);
    }
}
