namespace Knockabout.Game;

/// <summary>Everything between the player and a drive model: getting in, the camera, getting out, and being wrecked.</summary>
public abstract class VehicleInteraction : InteractionObject, IRide
{
    public Transform CameraFollowTarget = null!;
    public Template UiControllerPrefab = null!;
    public Template cameraPrefab = null!;
    public VoxelObject mainVoxelObject = null!;

    /// <summary>It is wrecked when no more than this share of its voxels is left.</summary>
    public float destroyThreshold = 0.8f;
    public ParticleEmitter?[] destroyedEffects = [];
    public SoundSource? destroySound;
    public ParticleEmitter? engineExhaustSmoke;
    public SoundSource? engineSound;

    /// <summary>Shown only to its driver.</summary>
    public SceneObject? speedometer;

    public OrbitLook Orbit { get; } = new() { BottomClamp = 0, Threshold = 0.1f };

    public bool isControlling { get; private set; }

    public VehicleControllerInterface? carController { get; private set; }

    public VirtualCamera? virtualCamera { get; private set; }

    protected DriveModel DriveModel { get; private set; } = null!;

    protected float Heading => Transform.EulerAngles.Y;

    public override void TakeControl()
    {
        GameManager.Instance.CarControllerActive(this);
        carController = (VehicleControllerInterface)MainCanvas.Instance.ChangeShowController(UiControllerPrefab);
        isControlling = true;
        ApplyUIController(carController);
        DriveModel.SetupControl();
        carController.onExitControlClicked += ExitControl;

        AimCameraAtStart();
        virtualCamera = GameManager.Instance.SetActiveCamera(cameraPrefab);
        virtualCamera.Follow = CameraFollowTarget;
        if (virtualCamera is OrbitCamera orbit)
            orbit.Subject = Transform;
        engineExhaustSmoke?.Play();
        engineSound?.Play();
        speedometer?.SetActive(true);
        ShowGuide(false);
    }

    /// <summary>Puts the player out where the camera is. The game manager then calls <see cref="ReleaseControl"/>.</summary>
    public void ExitControl() => GameManager.Instance.ActiveFps(GameManager.Instance.cameraPos.Position);

    public virtual void ReleaseControl()
    {
        isControlling = false;
        DriveModel.ExitControl();
        engineExhaustSmoke?.Stop();
        engineSound?.Stop();
        speedometer?.SetActive(false);
        ShowGuide(isAlive);
    }

    /// <param name="pos">Where it was hit.</param>
    /// <param name="strength">How hard.</param>
    /// <param name="percentange">The share of its voxels that is left.</param>
    public void VoxelObjectDestruction(Vector3 pos, float strength, float percentange)
    {
        if (!isAlive || percentange > destroyThreshold)
            return;
        isAlive = false;
        OnObjectDestroyed();
    }

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        if (isControlling)
            ExitControl();
        foreach (var effect in destroyedEffects)
            effect?.Play();
        destroySound?.Play();
        ShowGuide(false);
    }

    /// <summary>Hands the panel's controls to the drive model.</summary>
    protected abstract void ApplyUIController(VehicleControllerInterface panel);

    protected override void OnWake() => DriveModel = Require<DriveModel>();

    protected override void OnStart()
    {
        mainVoxelObject.destroyDestructionPercentage = true;
        mainVoxelObject.onDestructionPercentage += VoxelObjectDestruction;
        ShowGuide(!isControlling);
    }

    protected override void OnFrame()
    {
        if (isAlive && isControlling)
            OnDrivenFrame();
    }

    protected virtual void AimCameraAtStart() => Orbit.cameraTargetYaw = Heading;

    protected virtual void OnDrivenFrame() => CameraFollowTarget.Rotation = Orbit.Turn();

    private void ShowGuide(bool isShown)
    {
        if (isShown)
            carGuideLine?.Show(reward);
        else
            carGuideLine?.Hide();
    }
}
