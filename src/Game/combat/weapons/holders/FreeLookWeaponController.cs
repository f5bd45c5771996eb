/*
 * Manages the one weapon in the player's hands and keeps the panel in step with it. AttachWeapone
 * throws the old weapon, then ApplyWp mounts the new one and subscribes to its ammunition;
 * WeaponeClear undoes that state. An ammunition count of zero starts Reload, which refills the gun
 * after a wait. The aiming half of the class shares currentWeapone, isFireArm and seesSurface, so
 * these must change together when a weapon comes or goes.
 */
namespace Knockabout.Game;

/// <summary>The player's hands: they equip, reload and throw weapons.</summary>
public sealed partial class FreeLookWeaponController : Singleton<FreeLookWeaponController>, IWeaponeHolder
{
    private const float DefaultWeaponDelay = 1;
    private const float ReloadSeconds = 2;

    // The sound manager would drop one of two sounds in the same frame: the last shot, or the reload.
    private const float ReloadSoundDelay = 0.15f;

    public Template? defaultWeapone;
    public WeaponController? currentWeapone;
    public Transform RangedPosition = null!;
    public Transform StablePosition = null!;
    public Transform ExplosivePosition = null!;
    public bool isReload;
    public float spawmForce = 500;

    /// <summary>A ranged weapon is held.</summary>
    public bool isFireArm;

    public Transform Wielder => Player?.Transform ?? Transform;

    private static CameraFreelookController? Player => CameraFreelookController.Exists ? CameraFreelookController.Instance : null;

    private static FpsControllerInterface? Panel => Player?.controllerInterface.IfLive();

    /// <summary>
    /// Null for melee weapons and for guns of another armorType, which therefore get neither an
    /// ammunition frame nor the automatic reload. It depends on isFireArm, so that must be set
    /// first.
    /// </summary>
    private GunController? CountedGun =>
        isFireArm && currentWeapone is GunController { armorType: GunController.ArmorType.single } gun ? gun : null;

    public void AttachDefaultWp() => AttachWeapone(defaultWeapone?.Instantiate(Transform.Position));

    /// <summary>
    /// A null or dead weapon still costs the player the held one: ThrowWp runs first, and ApplyWp
    /// then returns early.
    /// </summary>
    public void AttachWeapone(SceneObject? weapon)
    {
        ThrowWp();
        ApplyWp(weapon);
    }

    /// <summary>
    /// Expects empty hands, since nothing here releases or unsubscribes from a weapon that is
    /// already held.
    /// </summary>
    public void ApplyWp(SceneObject? item)
    {
        if (!item.IsLive() || !item.TryGet<WeaponController>(out var weapon))
            return;
        currentWeapone = weapon;
        // OnFrame compares this with the hand and would clear the weapon on the next frame if it
        // were not set.
        weapon.holder = this;
        Panel?.UpdateWeapone(weapon);
        weapon.ApplyFps();
        // Hidden first, because ShowArmor below brings the frame back only for a counted gun.
        Panel?.HideArmor();
        isFireArm = weapon.attachCategories == WeaponController.AttachCategories.Ranged;
        weapon.MountOn(weapon.attachCategories switch
        {
            WeaponController.AttachCategories.Ranged => RangedPosition,
            WeaponController.AttachCategories.Stable => StablePosition,
            WeaponController.AttachCategories.Explosive => ExplosivePosition,
            _ => null,
        });
        if (CountedGun is { } gun)
            gun.OnArmorUpdated += OnArmorUpdated;
        ShowArmor();
        fireArmPosition.LocalRotation = Quaternion.Identity;
        // Needs currentWeapone, whose carryOffset is added to the arm's resting place.
        RestArm();
        Player?.fps_arm_animator?.Play("Draw");
    }

    /// <summary>Fills in the ammunition frame, which a new panel needs as much as a new gun.</summary>
    public void ShowArmor()
    {
        if (CountedGun is not { } gun)
            return;
        var name = gun.Get<InteractionObject>()?.objectName ?? "";
        Panel?.ShowArmor(gun.thumbSprite, name, $"{gun.currentArmor}", gun.rewardReload);
    }

    public void ThrowWp()
    {
        if (currentWeapone is not { } weapon)
            return;
        weapon.holder = null;
        weapon.AppyTps();
        weapon.Transform.SetParent(null);
        weapon.rb?.AddForce((Camera.Main?.Transform ?? Transform).Forward * spawmForce);
        weapon.Release();
        // Comes last because it forgets the weapon that the steps above work on.
        WeaponeClear();
    }

    public void WeaponeClear()
    {
        // Must run before currentWeapone is cleared, or the thrown gun would go on reporting to
        // this panel. Removing a handler that was never added does nothing.
        if (currentWeapone is GunController gun)
            gun.OnArmorUpdated -= OnArmorUpdated;
        currentWeapone = null;
        isFireArm = false;
        // Makes IsPointBlank false at once, without waiting for the next aiming pass.
        seesSurface = false;
        Panel?.UpdateWeapone(null);
        Panel?.HideArmor();

        // The sight button goes with the gun, and would leave the view zoomed for good.
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.FORCE_UNSIGHT, new EventData());
    }

    public void ForceReload()
    {
        // With maxArmor 30, a gun at 29 reloads and one at 30 only logs the message.
        if (currentWeapone is not GunController gun)
            Panel?.HideArmor();
        else if (gun.currentArmor < gun.maxArmor)
            StartTask(Reload());
        else
            ToastMessageLogger.Optional?.LogMessage("Magazine is full");
    }

    public void OnArmorUpdated(int currentValue)
    {
        Panel?.UpdateArmor(currentValue);
        if (currentValue == 0)
            StartTask(Reload());
    }

    protected override void OnInitialize()
    {
        // Recorded before any weapon is attached, since every later resting place is measured from
        // it.
        startArm = fireArmPosition.LocalPosition;
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.SIGHT_CHANGED, UISightChanged);
        After(DefaultWeaponDelay, AttachDefaultWp);
    }

    protected override void OnFrame()
    {
        // A thrown weapon lets go of the hand by itself.
        if (currentWeapone is not null && currentWeapone.holder != (IWeaponeHolder)this)
            WeaponeClear();
    }

    protected override void OnDestroy()
    {
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.SIGHT_CHANGED, UISightChanged);
        // The weapon may outlive this holder and must not keep pointing to it.
        currentWeapone?.holder = null;
        base.OnDestroy();
    }

    private IEnumerator<Wait> Reload()
    {
        isReload = true;
        Player?.fps_arm_animator?.Play("Reload");
        After(ReloadSoundDelay, () => SoundManager.Optional?.Reload());
        yield return Wait.Seconds(ReloadSeconds);
        (currentWeapone as GunController)?.ResetArmor();
        isReload = false;
    }
}
