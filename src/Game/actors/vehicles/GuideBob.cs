namespace Knockabout.Game;

/// <summary>Keeps a marker upright over its parent, turning and bobbing, however the parent lies.</summary>
public sealed class GuideBob : Component
{
    private const float Swing = 0.12f;
    private const float BobRate = 3;
    private const float DegreesPerSecond = 90;

    private float height;

    protected override void OnWake() => height = Transform.LocalPosition.Y;

    protected override void OnAfterFrame() => Transform.SetPose(
        Transform.Parent!.Position + Vector3.Up * (height + Swing * MathF.Sin(Clock.Time * BobRate)),
        Rotations.Yaw(Clock.Time * DegreesPerSecond % 360));
}
