namespace Knockabout.Content;

/// <summary>What every map holds besides its scenery: the cameras, the player, the managers and the HUD.</summary>
public static class MapRig
{
    /// <summary>People and monsters walk within a square this many metres wide, around the origin.</summary>
    private const float WalkableSize = 150;

    /// <param name="scene">The scene being built.</param>
    /// <param name="start">Where the player's feet stand at first.</param>
    /// <param name="heading">Degrees clockwise from the z axis.</param>
    /// <param name="respawnPoints">Where the player may come back; the start when there are none.</param>
    public static void Build(SceneObject scene, Vector3 start, float heading = 0, params Vector3[] respawnPoints)
    {
        SceneFrame.Build(scene);
        SandboxRig.Build(scene, spawnButton: Hud.Build(scene));
        scene.AddSoundManager();
        scene.AddEffectPools();
        Carvables.AddManager(scene);
        CollisionMatrix.Apply();
        var camera = MainCamera(scene);
        camera.Transform.SetPose(start + Vector3.Up * PlayerBody.EyeHeight, Rotations.Yaw(heading));
        var hands = camera.Child("Hands");
        var player = PlayerBody.Add(scene, start, heading, camera.GetAllInChildren<Camera>()[^1]);
        Hands.GiveTo(player, hands);
        player.Owner.AddFootsteps();

        var managers = scene.Child("Managers");
        managers.Add<NavigationSurface>(surface =>
        {
            surface.Area = Bounds.Around(Vector3.Zero, new Vector3(WalkableSize));
            surface.Mask = LayerMask.Of(Layers.Default, Layers.Ground);
        });
        managers.Add<ScreenDragListener>();
        managers.Add<GameManager>(game =>
        {
            game.freelookController = player;
            game.spawnEffect = scene.Child("Spawn effect").AddParticles(Effects.SpawnPuff);
            game.spawnClip = SoundClip.Load("Spawn");
            game.characterThirdController = Possession(scene, camera);
            game.FpsWpObject = hands;
            game.respawnPositions = [.. respawnPoints.DefaultIfEmpty(start).Select(at => scene.Child("Respawn", at).Transform)];
        });
        managers.Add<SafetyNet>();
        managers.AddPlacement();
    }

    private static CharacterThirdController Possession(SceneObject scene, SceneObject camera) =>
        scene.Child("Third Person").Add<CharacterThirdController>(driver =>
        {
            driver._mainCamera = camera;
            driver.thirdPersonControllerUiPrefab = ControlPanels.ThirdPerson;
            driver.thirdPersonCameraPrefab = Cameras.Orbit(4, new Vector3(0.8f, 0.3f, 0));
        });

    private static SceneObject MainCamera(SceneObject scene)
    {
        var main = scene.Child("Main Camera");
        main.Add<Camera>().VisibleLayers = LayerMask.All.Without(Layers.FirstPerson);
        main.Add<CameraDirector>();
        main.Child("Weapon Camera").Add<Camera>(camera =>
        {
            camera.IsOverlay = true;
            camera.NearPlane = 0.02f;
            camera.FarPlane = 20;
            camera.VisibleLayers = LayerMask.Of(Layers.FirstPerson);
        });
        return main;
    }
}
