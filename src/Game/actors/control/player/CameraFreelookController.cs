namespace Knockabout.Game;

/// <summary>The player's own body in first person; its origin is at the feet. A strategy moves it and turns its view.</summary>
public sealed class CameraFreelookController : Singleton<CameraFreelookController>
{
    public Animator? fps_arm_animator;
    // PENDING physics H: public HealthManager HealthManager = null!;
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
    // PENDING physics W: public FreeLookWeaponController weaponController = null!;
    public PlayerController? playerController;

    /// <summary>The attack state last passed to the held weapon.</summary>
    public bool isAttack;

    private bool IsActing => playerController is not null && GameManager.Instance.controlMode == ControlMode.FPS; // PENDING physics H: && HealthManager.isAlive

    public void ActiveController() => ChangeState(ControllerType.Fps);

    public void FpsActive() => ChangeState(ControllerType.Fps);

    public void SanboxActive() => ChangeState(ControllerType.Sanbox);

    public void ChangeState(ControllerType type)
    {
        // PENDING physics U: ShowPanel(type);
        fpsCamera = GameManager.Instance.SetActiveCamera(fpsCameraPrefab);
        fpsCamera.Follow = fpsCamera.LookAt = _cameraRoot;

        playerController?.Exit(this);
        if (type == ControllerType.Sanbox)
            fps_arm_animator?.SetBool("isMoving", false);
        playerController = type == ControllerType.Sanbox ? new SanboxController() : new FpsController();
        playerController.Enter(this);

        // PENDING physics W: controllerInterface.UpdateWeapone(weaponController.currentWeapone);
        // PENDING physics P: if (Placement.IsActive)
        // PENDING physics P:     controllerInterface.HideFunction();
    }

    public void RespawnPlayer()
    {
        // PENDING physics H: HealthManager.ResetHealth();
        OnHealthChanged(1);
        // PENDING physics W: weaponController.AttachDefaultWp();
    }

    public void OnHealthChanged(float fraction)
    {
        // PENDING physics U: if (controllerInterface.IsLive())
        // PENDING physics U:     controllerInterface.UpdateHealth(fraction);
    }

    public void ActiveBuilding() { } // PENDING physics U: => controllerInterface.HideFunction();

    public void DisableBuilding() { } // PENDING physics U: => controllerInterface.ShowFunction();

    public void ThrowClick() { } // PENDING physics W: => weaponController.ThrowWp();

    protected override void OnInitialize() => m_characterController = Require<CharacterController>();

    protected override void OnFrame()
    {
        if (!IsActing)
            return;

        playerController!.OnFrame(this);
        // PENDING physics W: PassAttack();
        if (Transform.Position.Y < Physics.WorldBottom)
            Transform.Position = GameManager.Instance.GetRespawnPosition();
    }

    protected override void OnAfterFrame()
    {
        if (IsActing)
            playerController!.OnAfterFrame(this);
    }
}
