namespace Knockabout.Game;

/// <summary>Its camera turns with it, looks no farther than to either side, and stays level however the bike leans.</summary>
public sealed class VoxelMotorbikeInteraction : VoxelCarInteraction
{
    public float LeftClamp = -90;
    public float RightClamp = 90;

    /// <summary>A figure in the saddle, seen only while the player rides.</summary>
    public SceneObject? rider;

    public override void TakeControl()
    {
        base.TakeControl();
        rider?.SetActive(true);
    }

    public override void ReleaseControl()
    {
        base.ReleaseControl();
        rider?.SetActive(false);
    }

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        Get<BikeBalance>()?.Enabled = false;
    }

    protected override void AimCameraAtStart() => Orbit.cameraTargetYaw = 0;

    protected override void OnDrivenFrame()
    {
        Orbit.Turn();
        Orbit.cameraTargetYaw = Math.Clamp(Orbit.cameraTargetYaw, LeftClamp, RightClamp);
        CameraFollowTarget.LocalRotation = Orbit.Rotation;
        CameraFollowTarget.Rotation = CameraFollowTarget.Rotation with { X = 0, Z = 0 };
    }
}
