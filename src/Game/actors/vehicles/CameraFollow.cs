namespace Knockabout.Game;

/// <summary>A simple chase camera: it keeps the offset that it started with, and turns toward the vehicle.</summary>
public sealed class CameraFollow : Component
{
    public Transform carTransform = null!;
    public float followSpeed = 2;
    public float lookSpeed = 5;

    private Vector3 absoluteInitCameraPosition;

    protected override void OnStart() => absoluteInitCameraPosition = Transform.Position - carTransform.Position;

    protected override void OnPhysicsStep()
    {
        var toward = Rotations.Look(carTransform.Position - Transform.Position);
        Transform.Rotation = Transform.Rotation.SlerpTo(toward, lookSpeed * Clock.Delta);
        var wanted = carTransform.Position + absoluteInitCameraPosition;
        Transform.Position = Transform.Position.LerpTo(wanted, followSpeed * Clock.Delta);
    }
}
