namespace Knockabout.Content;

/// <summary>The first-person player of every map.</summary>
public static class PlayerBody
{
    public const float EyeHeight = 1.6f;

    public static CameraFreelookController Add(SceneObject scene, Vector3 feet, float heading, Camera weaponCamera)
    {
        var body = scene.Child("Player", feet);
        body.Transform.Rotation = Rotations.Yaw(heading);
        (body.Tag, body.Layer) = (Tags.Character, Layers.Player);
        body.Add<CharacterController>(capsule =>
        {
            capsule.Radius = 0.3f;
            capsule.Height = 1.75f;
            capsule.Center = Vector3.Up * capsule.Height / 2;
            capsule.StepHeight = 0.45f;
        });

        // People and monsters keep out of the first-person camera's way, so that its picture is never inside a head.
        body.Add<NavigationObstacle>(room => room.Radius = 0.45f);

        var eyes = body.Child("Eyes", Vector3.Up * EyeHeight);
        eyes.Add<SteadyEyes>();
        return body.Add<CameraFreelookController>(player =>
        {
            player.CameraFollowTarget = player._cameraRoot = eyes.Transform;
            player.fpsCameraPrefab = Cameras.FirstPerson;
            player.fpsUiController = ControlPanels.FirstPerson;
            player.HealthManager = body.Add<HealthManager>(health => health.currentHealth = health.maxHealth);
            player.weaponeCamera = weaponCamera;
        });
    }
}
