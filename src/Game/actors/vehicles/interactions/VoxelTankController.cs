/*
 * Splits the camera's local angles in each driven frame, yaw to the turret and pitch to the
 * barrel, then rolls the tracks.
 */
namespace Knockabout.Game;

/// <summary>Its turret and barrel point wherever the camera looks.</summary>
public sealed class VoxelTankController : ArmedVehicleInteraction
{
    public Transform baseTransform = null!;
    public Transform cannonTransform = null!;

    public TrackWheels Tracks { get; } = new();

    protected override void AimCameraAtStart() => Orbit.cameraTargetYaw = baseTransform.EulerAngles.Y;

    protected override void OnDrivenFrame()
    {
        // Must come first, as it turns CameraFollowTarget, whose angles are read next.
        base.OnDrivenFrame();
        var aim = CameraFollowTarget.LocalEulerAngles;
        baseTransform.LocalRotation = Rotations.Yaw(aim.Y);
        cannonTransform.LocalRotation = Rotations.Euler(aim.X, 0, 0);
        Tracks.Roll(Wheels);
    }
}
