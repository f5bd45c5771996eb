namespace Knockabout.Game;

/// <summary>Looking sideways swings the turret; looking up and down moves the arm in place of the camera.</summary>
public sealed class VoxelExcavatorController : VoxelCarInteraction
{
    public Transform baseTransform = null!;
    public Transform handleTransform = null!;

    /// <summary>The camera's fixed pitch, in degrees.</summary>
    public float ClampCamera = 30;

    public TrackWheels Tracks { get; } = new();

    protected override void AimCameraAtStart() => Orbit.cameraTargetYaw = baseTransform.EulerAngles.Y;

    protected override void OnDrivenFrame()
    {
        Orbit.Turn();
        CameraFollowTarget.Rotation = Rotations.Euler(ClampCamera, Orbit.cameraTargetYaw, 0);
        baseTransform.LocalRotation = Rotations.Yaw(CameraFollowTarget.LocalEulerAngles.Y);
        handleTransform.LocalRotation = Rotations.Euler(Orbit.cameraTargetPitch, 0, 0);
        Tracks.Roll(Wheels);
    }
}
