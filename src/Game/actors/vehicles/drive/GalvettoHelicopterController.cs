namespace Knockabout.Game;

/// <summary>Two buttons climb and descend; the joystick flies and turns. Rates are for each frame at 60 a second.</summary>
public sealed class GalvettoHelicopterController : FlyingDriveModel
{
    private const float RotorDegreesPerSecond = 1800;

    // The climb input sinks back to this by a tenth of the way in each frame.
    private const float IdleClimb = 2;
    private const float ClimbKept = 0.9f;
    private const float LevelEnough = 2;

    public float _heightSpeedChange = 2;
    public float _baseLiftForce = 10;
    public float _speedRotate = 1;
    public float stabilizationSpeed = 5;
    public float stabilizationSpeedBody = 5;

    /// <summary>What is seen of the helicopter; it tilts with the joystick.</summary>
    public Transform _body = null!;
    public Transform _wing = null!;
    public Transform _wingTail = null!;

    // The climb input. It only ever points straight up or down, so its height is all that is kept.
    private float _vectorHeight;
    private float rotorAngle;
    private bool rotorsTurn;

    public GalvettoTouchInput? ThrottleButton { get; set; }

    public GalvettoTouchInput? ReverseButton { get; set; }

    public override void SetupControl()
    {
        _vectorHeight = 0;
        if (useTouchControls && !(ThrottleButton.IsLive() && ReverseButton.IsLive()))
        {
            Log.Error(ButtonsMissing);
            return;
        }

        base.SetupControl();
        RotateWing(ReadsPanel);
    }

    public override void ExitControl()
    {
        base.ExitControl();
        RotateWing(false);
    }

    /// <summary>Starts or stops both rotors, from their resting position.</summary>
    public void RotateWing(bool rotate)
    {
        rotorsTurn = rotate;
        TurnRotorsTo(0);
    }

    protected override void OnFrame()
    {
        if (rotorsTurn)
            TurnRotorsTo(rotorAngle + RotorDegreesPerSecond * Clock.Delta);
        if (ReadsPanel)
            TiltBody();
    }

    protected override void Fly()
    {
        var stick = Joystick;
        var rotation = carRigidbody.Rotation;
        var turn = rotation * Vector3.Up * (MathF.Sign(stick.X) * _speedRotate / ReferenceFrame.Seconds);
        carRigidbody.AngularVelocity = (turn + Levelling(rotation)) * MathEx.DegToRad;
        var travel = rotation * Vector3.Forward * (MathF.Sign(stick.Y) * _speedMove);
        carRigidbody.Velocity = travel + Vector3.Up * Climb() * _baseLiftForce;
    }

    // Sums up several frames of "add the buttons' push, use the input, let it sink back".
    private float Climb()
    {
        var push = ((IsHeld(ThrottleButton) ? 1 : 0) - (IsHeld(ReverseButton) ? 1 : 0)) * _heightSpeedChange;
        var settled = IdleClimb + push * ClimbKept / (1 - ClimbKept);
        var input = _vectorHeight + push;
        _vectorHeight = settled + (_vectorHeight - settled) * MathF.Pow(ClimbKept, ReferenceFrame.Count);
        return input;
    }

    /// <summary>The turn that rights the airframe, in degrees a second.</summary>
    private Vector3 Levelling(Quaternion rotation)
    {
        var up = rotation * Vector3.Up;
        var angle = up.AngleTo(Vector3.Up);
        var axis = angle > 179 ? rotation * Vector3.Forward : Vector3.Cross(up, Vector3.Up).Normalized();
        return angle < LevelEnough ? default : axis * (angle * MathEx.Clamp01(angle / 45) * stabilizationSpeed);
    }

    private void TiltBody()
    {
        var angles = _body.LocalEulerAngles;
        var back = new Vector3(MathEx.DeltaAngle(angles.X, 0), 0, MathEx.DeltaAngle(angles.Z, 0));
        var urge = MathF.Min(1, MathF.Max(MathF.Abs(back.X), MathF.Abs(back.Z)) / 10);
        var lean = new Vector3(Joystick.Y, 0, -Joystick.X).Normalized() * _speedRotate * ReferenceFrame.Count;
        _body.LocalEulerAngles = angles + back * MathEx.Clamp01(Clock.Delta * stabilizationSpeedBody * urge) / 2 + lean;
    }

    private void TurnRotorsTo(float angle)
    {
        rotorAngle = angle % 360;
        _wing.LocalRotation = Rotations.Yaw(rotorAngle);
        _wingTail.LocalRotation = Rotations.Euler(rotorAngle, 0, 0);
    }
}
