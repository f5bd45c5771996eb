namespace Knockabout.Game;

/// <summary>Flies along its nose while the joystick is pushed forward. The vehicle's camera orbit points the nose.</summary>
public sealed class GalvettoAirCraftController : FlyingDriveModel
{
    /// <summary>Plays while the plane is flown, and grows with the joystick.</summary>
    public ParticleEmitter? _effectMove;

    public void Rotate(Quaternion rotation) => carRigidbody.Rotation = rotation;

    public override void SetupControl()
    {
        base.SetupControl();
        if (ReadsPanel)
            _effectMove?.Play();
    }

    public override void ExitControl()
    {
        base.ExitControl();
        _effectMove?.Stop();
    }

    protected override void Fly()
    {
        carRigidbody.Velocity = Joystick.Y > 0 ? carRigidbody.Rotation * Vector3.Forward * _speedMove : default;
        carRigidbody.AngularVelocity = default;
        _effectMove?.Scale = Math.Clamp(Joystick.Y, 0.5f, 0.9f);
    }
}
