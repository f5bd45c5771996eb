namespace Knockabout.Game;

/// <summary>A map's manager: who has the player, which camera has the view, and whether a battle is on.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const string BATTLE_CHANGE = "BATTLE_CHANGE";

    private const float HandOverSeconds = 0.5f;

    /// <summary>Metres from the edge of the world within which the player is never put down.</summary>
    private const float EdgeMargin = 5;

    /// <summary>Where the player can be; see <see cref="SafetyNet"/>.</summary>
    public Bounds world = new(new Vector3(float.MinValue, Physics.WorldBottom + 1, float.MinValue), new Vector3(float.MaxValue));
    public Transform[] respawnPositions = [];
    public Transform cameraPos = null!;
    public CameraFreelookController freelookController = null!;
    public ParticleEmitter spawnEffect = null!;
    public SoundClip? spawnClip;
    public CharacterThirdController characterThirdController = null!;
    public bool isBattle;

    /// <summary>Turns an impact speed into the strength of a hit on a voxel object.</summary>
    public float relativeScale = 0.25f;
    public VirtualCamera? currentCamera;
    public VirtualCamera? targetCamera;
    public ControlMode controlMode;

    /// <summary>The first-person weapon holder's object; active exactly in first person.</summary>
    public SceneObject FpsWpObject = null!;

    private IRide? ride;
    private Routine? handOver;
    private bool hasSpawned;

    /// <summary>The character that the player controls in third person.</summary>
    public RagdollDrag? PossessedCharacter => characterThirdController.currentCharacter;

    /// <summary>The vehicle, titan or character that the player is in, or else their own body.</summary>
    public Component Embodiment => ride as Component ?? PossessedCharacter ?? (Component)freelookController;

    /// <summary>Whether the thing holds the character, vehicle or titan that the player is in.</summary>
    public bool CarriesPlayer(SceneObject thing) => Embodiment.Transform.IsWithin(thing.Transform);

    public void ActiveFps()
    {
        ChangeRide(null);
        controlMode = ControlMode.FPS;
        FpsWpObject.SetActive(true);
        freelookController.Owner.SetActive(true);
        freelookController.ActiveController();
        DismissThirdPerson();
        MainCanvas.Instance.ShowMenu();
    }

    /// <summary>Returns to first person at a position, facing the way the camera looks.</summary>
    public void ActiveFps(Vector3 m_postition)
    {
        // A camera that trails its vehicle can be beyond the wall round the world.
        var place = Vector3.Clamp(m_postition, world.Min + new Vector3(EdgeMargin), world.Max - new Vector3(EdgeMargin));
        freelookController.Transform.SetPose(place, Rotations.Look(cameraPos.Forward.Flat()));
        ActiveFps();
    }

    public void ActiveTPS(RagdollDrag targetPick)
    {
        ChangeRide(null);
        controlMode = ControlMode.TPS;
        characterThirdController.Owner.SetActive(true);
        characterThirdController.ApplyControlTarget(targetPick);
        DismissFirstPerson();
    }

    public void ActiveTitanController(TitanControllerManager controller)
    {
        if (ride == controller)
            return;
        controlMode = ControlMode.Titan;
        ChangeRide(controller);
        controller.ActiveControl();
        DismissFirstPerson();
        DismissThirdPerson();
        MainCanvas.Instance.HideMenu();
    }

    /// <summary>A vehicle takes the player; whoever entered it sets <see cref="ControlMode.Car"/> next.</summary>
    public void CarControllerActive(IRide vehicle)
    {
        ChangeRide(vehicle);
        DismissFirstPerson();
        DismissThirdPerson();
        MainCanvas.Instance.HideMenu();
    }

    public void ActiveBuilding()
    {
        switch (controlMode)
        {
            case ControlMode.FPS:
                freelookController.ActiveBuilding();
                break;
            case ControlMode.TPS:
                characterThirdController.ActiveBuilding();
                break;
            case ControlMode.Car:
                ActiveFps(cameraPos.Position);
                After(Clock.PhysicsStep, ForceBuilding);
                break;
            default:
                ActiveFps();
                After(Clock.PhysicsStep, ForceBuilding);
                break;
        }

        // Otherwise each click would drop the chosen item as well as place a block.
        SpawnObjectManager.Instance.StopSpawning();
        Placement.Instance.ActiveBuilding();
    }

    public void ForceBuilding()
    {
        if (Placement.IsBuilding)
            ActiveBuilding();
    }

    public void DisableBuilding()
    {
        if (controlMode == ControlMode.FPS)
            freelookController.DisableBuilding();
        else if (controlMode == ControlMode.TPS)
            characterThirdController.DisableBuilding();
        Placement.Instance.DisableBuilding();
    }

    /// <summary>Makes a driver's virtual camera and hands the view over to it.</summary>
    public VirtualCamera SetActiveCamera(Template template)
    {
        var camera = template.Instantiate().Require<VirtualCamera>();
        if (handOver is { IsRunning: true })
        {
            handOver.Stop();
            FinishHandOver();
        }

        if (currentCamera.IsLive())
        {
            targetCamera = camera;
            FadeCamera(currentCamera, camera);
        }
        else
        {
            currentCamera = camera;
        }

        return camera;
    }

    /// <summary>A map opens at its first point, which has the view; later lives begin at any.</summary>
    public Vector3 GetRespawnPosition()
    {
        var point = hasSpawned ? Rng.Pick(respawnPositions) : respawnPositions[0];
        hasSpawned = true;
        return point.Position;
    }

    public void RespawnPlayer() => freelookController.RespawnPlayer();

    /// <summary>Puts a weapon into whichever hands the player has; in a vehicle or a titan there are none.</summary>
    public bool HandToPlayer(WeaponController weapon)
    {
        if (controlMode == ControlMode.FPS)
            FreeLookWeaponController.Instance.AttachWeapone(weapon.Owner);
        else if (controlMode == ControlMode.TPS)
            characterThirdController.ApplyWp(weapon);
        return controlMode is ControlMode.FPS or ControlMode.TPS;
    }

    public void PlaySpawnEffect(Vector3 position)
    {
        spawnEffect.Transform.Position = position;
        spawnEffect.Restart();
        SoundManager.Instance.PlayFXSound(spawnClip);
    }

    public Vector3 GetRandomPointAroundCamera(float radius) =>
        GroundSearch.Around(cameraPos.Position, radius, lookFromHeight: 10, []);

    /// <summary>Keeps 5 m from each of the listed positions, as far as there is room.</summary>
    public Vector3 GetRandomPointAroundPosition(List<Vector3> igronepositions, Vector3 _position, float radius) =>
        GroundSearch.Around(_position, radius, lookFromHeight: 20, igronepositions);

    protected override void OnInitialize()
    {
        cameraPos = Scenes.Find<CameraDirector>()!.Transform;
        ActiveFps();
    }

    private void ChangeRide(IRide? next)
    {
        // Nobody builds from a seat: the two sets of controls would lie over each other.
        if (next is not null && MainCanvas.Instance.isBuilding)
            MainCanvas.Instance.ExitBuilding();

        var previous = ride;
        ride = next;
        if (previous != next)
            previous?.ReleaseControl();
    }

    private void DismissFirstPerson()
    {
        FpsWpObject.SetActive(false);
        freelookController.Owner.SetActive(false);
    }

    private void DismissThirdPerson()
    {
        characterThirdController.RealseTarget();
        characterThirdController.Owner.SetActive(false);
    }

    private void FadeCamera(VirtualCamera from, VirtualCamera to)
    {
        from.Priority = 0;
        to.Priority = 1;
        handOver = After(HandOverSeconds, FinishHandOver);
    }

    private void FinishHandOver()
    {
        currentCamera?.Owner.Destroy();
        currentCamera = targetCamera;
        targetCamera = null;
    }
}
