namespace Knockabout.Game;

/// <summary>Turns a part of the frame with a steered wheel, but not with its roll: the yoke that holds a road roller's drum.</summary>
public sealed class SteeredYoke : Component
{
    public WheelCollider wheel = null!;

    protected override void OnFrame() => Transform.LocalRotation = Rotations.Yaw(wheel.SteerAngle);
}
