/*
 * Holds one weapon for a character and turns attack requests into animation and timing. SetAttack
 * starts the pose and a countdown; OnFrame runs the countdown down and only then starts the weapon
 * itself. SetUnAttack ends both the pose and the weapon's attack. Clip events reach the weapon
 * through AttackStart, AttackTrigger and AttackEnd. The flags isAttack, isReload and onPreparing,
 * together with holdAttackCountdown, decide what may start.
 */
namespace Knockabout.Game;

/// <summary>A character's hand. It drives the weapon animations, and starts the weapon once the arm is up.</summary>
public sealed class TPSWeaponeController : Component, IWeaponeHolder
{
    private const float ReloadSeconds = 2;
    private const float DefaultWeaponDelay = 2;

    public RagdollDrag ragdoll = null!;
    public WeaponController? currentWeapone;
    public Transform? rightHandtransormStable;
    public Transform? rightHandtransormRanged;
    public Transform? rightHandtransormExplosive;
    public Transform? armTransform;
    public Template? defaultWeapone;
    public bool isAttack;
    public bool isReload;
    public bool onPreparing;
    public float deltaPreparing;

    /// <summary>Seconds after a throw during which no attack starts.</summary>
    public float holdAttackCountdown;

    public Transform Wielder => Transform;

    public void AttachDefaultWp()
    {
        // The weapon exists at once but is taken in hand only after the delay; if it is gone by
        // then, AttachWeapone ignores it.
        var weapon = defaultWeapone?.Instantiate(Transform.Position).Get<WeaponController>();
        After(DefaultWeaponDelay, () => AttachWeapone(weapon));
    }

    public void AttachWeapone(WeaponController? weapon)
    {
        // Tested before DropWp, so a dead weapon does not cost the character the one in hand.
        if (!weapon.IsLive())
            return;
        DropWp();
        weapon.Holding();
        weapon.MountOn(weapon.attachCategories switch
        {
            WeaponController.AttachCategories.Ranged => rightHandtransormRanged,
            WeaponController.AttachCategories.Stable => rightHandtransormStable,
            WeaponController.AttachCategories.Explosive => rightHandtransormExplosive,
            _ => null,
        });
        ragdoll.ApplyWpAnimations(weapon);
        currentWeapone = weapon;
        // Without this, OnFrame would take the weapon for a thrown one and clear it.
        weapon.holder = this;
        // The character's own colliders, which a melee blade then passes over in OnObjectCut.
        weapon.igroneColliders = GetAllInChildren<Collider>();
        weapon.controlMode = ControlMode.TPS;
    }

    public void DropWp()
    {
        if (currentWeapone is not { } weapon)
            return;
        weapon.Transform.SetParent(null);
        // Must come while currentWeapone is still set, or the hold or loop animation and the IK of
        // this weapon would not be ended.
        SetUnAttack();
        weapon.Release();
        currentWeapone = null;
    }

    public void WeaponeClear() => currentWeapone = null;

    public void SetAttack()
    {
        // The pattern matches only a gun that is not ready, so melee weapons and empty hands pass.
        if (isAttack || isReload || holdAttackCountdown > 0 || currentWeapone is GunController { IsArmorReady: false })
            return;
        // Set even with empty hands, and blocks further calls until SetUnAttack.
        isAttack = true;
        if (currentWeapone is not { } weapon)
            return;
        if (weapon.ATMode == ATMode.Hold)
            SetHold();
        else if (weapon.ATMode == ATMode.Loop)
            SetAttackLoop();
        if (weapon.useIK)
            ragdoll.ActiveIK();
        onPreparing = true;
        // The weapon starts when this runs out: at 0.5 with frames of 0.25 seconds, that is the
        // second frame.
        deltaPreparing = weapon.tpsPreparingTime;
    }

    public void SetUnAttack()
    {
        if (!isAttack)
            return;
        isAttack = false;
        if (currentWeapone is not { } weapon)
            return;
        if (weapon.ATMode == ATMode.Hold)
        {
            // Here the release is the throw, so the next attack must wait for attackDuration
            // unless AttackEnd clears the wait sooner.
            holdAttackCountdown = weapon.attackDuration;
            SetUnHold();
        }
        else if (weapon.ATMode == ATMode.Loop)
        {
            SetAttackUnLoop();
        }
        // Reaches the weapon even if its preparing time had not run out and it never started.
        weapon.SetUnAttack();
        if (weapon.useIK)
            ragdoll.DisableIK();
    }

    public IEnumerator<Wait> Reload()
    {
        isReload = true;
        SoundManager.Optional?.Reload();
        ragdoll.PlayReloadAnimation();
        try
        {
            yield return Wait.Seconds(ReloadSeconds);
            (currentWeapone as GunController)?.ResetArmor();
        }
        finally
        {
            // Also runs if the iterator is disposed during the wait, so isReload cannot stay set
            // and block SetAttack.
            isReload = false;
        }
    }

    // Events of the character's clips.
    public void AttackStart() => currentWeapone?.TpsAttackStart();

    public void AttackTrigger() => currentWeapone?.TpsAttackTrigger();

    public void AttackEnd()
    {
        currentWeapone?.TpsAttackEnd();
        holdAttackCountdown = 0;
    }

    public void SetAttackLoop() => ragdoll.SetAttackLoop();

    public void SetAttackUnLoop() => ragdoll.SetUnAttackLoop();

    public void SetHold() => ragdoll.animatorHold();

    public void SetUnHold() => ragdoll.animationHoldAttack();

    public void OnPreparingCompleted() => currentWeapone?.SetAttack();

    protected override void OnFrame()
    {
        // A thrown weapon lets go of the hand by itself.
        if (currentWeapone is not null && currentWeapone.holder != this)
            WeaponeClear();
        if (holdAttackCountdown > 0)
            holdAttackCountdown -= Clock.Delta;
        // Letting go early leaves onPreparing set, but isAttack is then false, so the countdown
        // halts and the weapon does not start. The next SetAttack sets a fresh time.
        if (isAttack && onPreparing && (deltaPreparing -= Clock.Delta) <= 0)
        {
            onPreparing = false;
            OnPreparingCompleted();
        }
    }
}
