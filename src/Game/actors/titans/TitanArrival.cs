namespace Knockabout.Game;

/// <summary>Turns a new titan toward whoever dropped it, and steps it back so that it does not bury them.</summary>
public sealed class TitanArrival : Component
{
    public TitanControllerManager titan = null!;

    /// <summary>The least distance from the camera, heights aside, at which it appears.</summary>
    public float standOff = 12;

    private float shortfall;

    protected override void OnWake()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;
        var away = (Transform.Position - eye.Position).Flat();
        var direction = away.Length() > 1 ? away.Normalized() : Rotations.Yaw(eye.EulerAngles.Y) * Vector3.Forward;
        Transform.Forward = -direction;
        // The titan's camera keeps the player's heading.
        titan.CameraFollowTarget.Forward = direction;
        shortfall = standOff - away.Length();
    }

    // By its capsule, a metre at a time, so that a house behind it stops it.
    protected override void OnStart()
    {
        for (; shortfall > 0; shortfall--)
            titan.m_characterController.Move(-Transform.Forward);
    }
}
