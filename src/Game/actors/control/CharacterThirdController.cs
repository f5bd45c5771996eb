using System.Globalization;

namespace Knockabout.Game;

/// <summary>Possession: lets the player walk, aim and fight as one of the people, seen from behind.</summary>
public sealed class CharacterThirdController : Singleton<CharacterThirdController>
{
    private const float WalkingDistance = 4;
    private const float AimingDistance = 2;
    private const float ZoomSeconds = 0.25f;

    public Template thirdPersonControllerUiPrefab = null!;
    public ThirdPersonControllerInterface currentUserController = null!;
    public RagdollDrag? currentCharacter;
    public ThirController? currentController;
    public Transform? CameraFollowTarget;
    public SceneObject _mainCamera = null!;
    public Template thirdPersonCameraPrefab = null!;
    public VirtualCamera? tpsCamera;
    public bool arming;
    public LayerMask armingMask = LayerMask.Queried;
    public float maxArmingDistance = 50;

    private GunController? watchedGun;
    private Routine? zoom;

    private TPSWeaponeController? Hand => currentCharacter.IfLive()?.m_tpsweaponeController;

    public void ApplyControlTarget(RagdollDrag target)
    {
        RealseTarget();
        tpsCamera = GameManager.Instance.SetActiveCamera(thirdPersonCameraPrefab);
        currentUserController =
            (ThirdPersonControllerInterface)MainCanvas.Instance.ChangeShowController(thirdPersonControllerUiPrefab);
        currentCharacter = target;
        tpsCamera.Follow = CameraFollowTarget = target.CameraFollowTarget;
        if (tpsCamera is OrbitCamera orbit)
            orbit.Subject = target.Transform;
        target.ControlStart();
        ShowWeapon(target.m_tpsweaponeController.currentWeapone.IfLive());
        currentController = new ThirdCharacterLocomotionController();
        currentController.Enter(this);
        currentUserController.m_throw += DropWeapon;
        if (Placement.IsBuilding)
            ActiveBuilding();
    }

    /// <summary>Gives the character back to its AI, weapon and all.</summary>
    public void RealseTarget()
    {
        if (currentCharacter is not { } character)
            return;
        SetUnArming();
        Watch(null);
        if (character.IsLive())
        {
            character.m_tpsweaponeController.SetUnAttack();
            currentController?.Exit(this);
            character.ControlEnd();
            character.ResetAirmPoint();
        }

        currentCharacter = null;
    }

    public void ApplyWp(WeaponController controller)
    {
        if (Hand is not { } hand)
            return;
        hand.AttachWeapone(controller);
        ShowWeapon(controller);
    }

    public void ForceReload()
    {
        if (Hand is not { currentWeapone: GunController gun } hand)
            return;
        if (gun.currentArmor < gun.maxArmor)
            StartTask(hand.Reload());
        else
            ToastMessageLogger.Instance.LogMessage("Magazine is full");
    }

    public void OnArmorUpdated(int currentValue)
    {
        currentUserController.UpdateArmor(currentValue);
        if (currentValue != 0)
            return;
        SoundManager.Instance.Reload();
        ForceReload();
    }

    public void ActiveBuilding() => currentUserController.IfLive()?.HideFunction();

    public void DisableBuilding() => currentUserController.IfLive()?.ShowFunction();

    /// <summary>What the crosshair is on, or the far end of the view ray.</summary>
    public Vector3 GetArmingPosition()
    {
        var (origin, forward) = (_mainCamera.Transform.Position, _mainCamera.Transform.Forward);

        // The ray starts level with the character, so that it aims neither at itself nor at what is behind its back.
        var behind = CameraFollowTarget.IsLive() ? MathF.Max(0, Vector3.Dot(CameraFollowTarget.Position - origin, forward)) : 0;
        var ray = new Ray(origin + forward * behind, forward);
        var reach = maxArmingDistance - behind;
        var meets = Physics.Raycast(ray, out var hit, reach, armingMask, ignore: currentCharacter?.Transform);
        return meets ? hit.Point : ray.At(reach);
    }

    public void SetArming()
    {
        Zoom(WalkingDistance, AimingDistance);
        arming = true;
    }

    public void SetUnArming()
    {
        if (arming)
            Zoom(AimingDistance, WalkingDistance);
        arming = false;
    }

    protected override void OnFrame()
    {
        if (Hand is not { } hand || GameManager.Instance.controlMode != ControlMode.TPS)
            return;

        currentController?.OnFrame(this);
        if (hand.currentWeapone.IfLive() is { } weapon)
            UseWeapon(hand, weapon);
        else
            SetUnArming();
    }

    protected override void OnAfterFrame()
    {
        if (currentCharacter.IsLive())
            currentController?.OnAfterFrame(this);
    }

    private void UseWeapon(TPSWeaponeController hand, WeaponController weapon)
    {
        if (currentUserController.m_Attack && weapon is not GunController { IsArmorReady: false })
        {
            hand.SetAttack();
            if (weapon.useIK && !arming)
                SetArming();
        }
        else
        {
            hand.SetUnAttack();
            SetUnArming();
        }

        var point = arming ? GetArmingPosition() : Vector3.Zero;
        if (point != Vector3.Zero)
            hand.armTransform?.Position = point;
    }

    private void ShowWeapon(WeaponController? weapon)
    {
        currentUserController.UpdateWeapone(weapon);
        currentUserController.HideArmor();
        Watch(weapon is GunController { armorType: GunController.ArmorType.single } single ? single : null);
        if (watchedGun is { } gun)
        {
            var rounds = gun.currentArmor.ToString(CultureInfo.InvariantCulture);
            var name = gun.Get<InteractionObject>()?.objectName ?? "";
            currentUserController.ShowArmor(gun.thumbSprite, name, rounds, gun.rewardReload);
        }
    }

    private void DropWeapon()
    {
        Watch(null);
        Hand?.DropWp();
        currentUserController.UpdateWeapone(null);
    }

    private void Watch(GunController? gun)
    {
        watchedGun?.OnArmorUpdated -= OnArmorUpdated;
        watchedGun = gun;
        watchedGun?.OnArmorUpdated += OnArmorUpdated;
    }

    private void Zoom(float from, float to)
    {
        zoom?.Stop();
        if (tpsCamera.IfLive() is OrbitCamera camera)
            zoom = Tween(ZoomSeconds, t => camera.Distance = float.Lerp(from, to, t));
    }
}
