namespace Knockabout.Game;

/// <summary>The player's own body in first person; its origin is at the feet. A strategy moves it and turns its view.</summary>
public sealed class CameraFreelookController : Singleton<CameraFreelookController>
{
    public Animator? fps_arm_animator;
    public HealthManager HealthManager = null!;
    public Camera weaponeCamera = null!;

    /// <summary>What the first-person camera follows.</summary>
    public Transform _cameraRoot = null!;
    public Template fpsCameraPrefab = null!;
    public VirtualCamera fpsCamera = null!;
    public CharacterController m_characterController = null!;

    /// <summary>Takes the look's pitch; the player's own object takes the yaw.</summary>
    public Transform? CameraFollowTarget;

    /// <summary>Destroyed while another driver has the player.</summary>
    public FpsControllerInterface controllerInterface = null!;
    public Template fpsUiController = null!;
    public FreeLookWeaponController? weaponController;
    public PlayerController? playerController;

    /// <summary>The attack state last passed to the held weapon.</summary>
    public bool isAttack;

    private bool IsActing =>
        playerController is not null && GameManager.Instance.controlMode == ControlMode.FPS && HealthManager.isAlive;

    public void ActiveController() => ChangeState(ControllerType.Fps);

    public void FpsActive() => ChangeState(ControllerType.Fps);

    public void SanboxActive() => ChangeState(ControllerType.Sanbox);

    public void ChangeState(ControllerType type)
    {
        ShowPanel(type);
        fpsCamera = GameManager.Instance.SetActiveCamera(fpsCameraPrefab);
        fpsCamera.Follow = fpsCamera.LookAt = _cameraRoot;

        playerController?.Exit(this);
        if (type == ControllerType.Sanbox)
            fps_arm_animator?.SetBool("isMoving", false);
        playerController = type == ControllerType.Sanbox ? new SanboxController() : new FpsController();
        playerController.Enter(this);

        controllerInterface.UpdateWeapone(weaponController?.currentWeapone);
        if (Placement.IsBuilding)
            controllerInterface.HideFunction();
    }

    public void RespawnPlayer()
    {
        HealthManager.ResetHealth();
        OnHealthChanged(1);
        weaponController?.AttachDefaultWp();
    }

    public void OnHealthChanged(float fraction)
    {
        if (controllerInterface.IsLive())
            controllerInterface.UpdateHealth(fraction);
    }

    public void ActiveBuilding() => controllerInterface.HideFunction();

    public void DisableBuilding() => controllerInterface.ShowFunction();

    public void ThrowClick() => weaponController?.ThrowWp();

    protected override void OnInitialize()
    {
        m_characterController = Require<CharacterController>();
        HealthManager.OnHealthChanged += OnHealthChanged;
    }

    protected override void OnFrame()
    {
        if (!IsActing)
            return;

        playerController!.OnFrame(this);
        PassAttack();
    }

    protected override void OnAfterFrame()
    {
        if (IsActing)
            playerController!.OnAfterFrame(this);
    }

    private void ShowPanel(ControllerType type)
    {
        if (!controllerInterface.IsLive() || !controllerInterface.Owner.IsActiveSelf)
        {
            controllerInterface = (FpsControllerInterface)MainCanvas.Instance.ChangeShowController(fpsUiController);
            controllerInterface.m_throw += ThrowClick;
            weaponController?.ShowArmor();
            if (HealthManager.isAlive)
                OnHealthChanged(HealthManager.currentHealth / (float)HealthManager.maxHealth);
        }

        controllerInterface.ChangeMode(type);
    }

    // A press during a reload is held back until the reload ends.
    private void PassAttack()
    {
        if (weaponController?.currentWeapone.IfLive() is not { } weapon || controllerInterface.m_Attack == isAttack)
            return;

        if (isAttack)
        {
            isAttack = false;
            weapon.SetUnAttack();
        }
        else if (!weaponController.isReload)
        {
            isAttack = true;
            weapon.SetAttack();
        }
    }
}
