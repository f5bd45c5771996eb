/*
 * OnFrame measures the speed and local velocity, then a subclass hands its pedals to Drive, so it
 * must call the base OnFrame first. Drive passes them on to Accelerate, Steer and the handbrake,
 * which write to the wheel colliders. throttleAxis and steeringAxis, both from -1 to 1, carry over
 * between frames and smooth the on-off buttons. With neither power nor handbrake the vehicle
 * coasts, and DecelerateCar winds the throttle down. OnWake fills the wheels array that the
 * braking, throttle and grip loops walk.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>Turns five held buttons into the torques, steering and grip of four wheels. Speeds are in km/h.</summary>
public abstract partial class WheeledDriveModel : DriveModel
{
    private const float TorquePerMultiplier = 50;
    /// <summary>
    /// Change of the throttle axis in a second, so full throttle takes a third of a second from
    /// rest.
    /// </summary>
    private const float ThrottleRate = 3;
    private const float AxisRate = 10;
    private const float LeastThrottle = 0.15f;

    // Metres a second in the wrong direction above which a pedal brakes first.
    private const float RollingSpeed = 1;

    public int maxSpeed = 90;
    public int maxReverseSpeed = 45;
    public int accelerationMultiplier = 2;
    public int maxSteeringAngle = 27;
    /// <summary>
    /// Used twice in Steer: times AxisRate it is the speed of the steering axis, and clamped to 0
    /// to 1 it is the share of the remaining angle covered in one reference frame.
    /// </summary>
    public float steeringSpeed = 0.5f;
    public int brakeForce = 350;

    public WheelCollider frontLeftCollider = null!;
    public WheelCollider frontRightCollider = null!;
    public WheelCollider rearLeftCollider = null!;
    public WheelCollider rearRightCollider = null!;
    public SceneObject? frontLeftMesh;
    public SceneObject? frontRightMesh;
    public SceneObject? rearLeftMesh;
    public SceneObject? rearRightMesh;

    public bool useUI;
    public UiText? carSpeedText;

    public GalvettoTouchInput? throttleButton;
    public GalvettoTouchInput? reverseButton;
    public GalvettoTouchInput? turnLeftButton;
    public GalvettoTouchInput? turnRightButton;
    public GalvettoTouchInput? handbrakeButton;

    private WheelCollider[] wheels = [];
    private float steeringAxis;
    private float throttleAxis;
    /// <summary>
    /// Sideways speed in metres a second, unlike carSpeed; localVelocityZ is the forward one,
    /// negative when rolling backwards.
    /// </summary>
    private float localVelocityX;
    private float localVelocityZ;

    public float carSpeed { get; private set; }

    /// <summary>Which tracks run: x is 0 in a right turn, y is 0 in a left turn.</summary>
    public Vector2 turning { get; private set; } = Vector2.One;

    public bool IsThrottleHeld => IsHeld(throttleButton);

    protected Pedals HeldButtons => new(
        IsHeld(throttleButton), IsHeld(reverseButton), IsHeld(turnLeftButton), IsHeld(turnRightButton), IsHeld(handbrakeButton));

    public override void SetupControl()
    {
        turning = Vector2.One;
        if (!useTouchControls)
            return;

        GalvettoTouchInput?[] buttons = [throttleButton, reverseButton, turnLeftButton, turnRightButton, handbrakeButton];
        // One missing button turns the whole panel down, so the vehicle is not left with half its
        // pedals.
        touchControlsSetup = Array.TrueForAll(buttons, button => button.IsLive());
        if (!touchControlsSetup)
            Log.Warning(ButtonsMissing);
    }

    protected override void OnWake()
    {
        base.OnWake();
        wheels = [frontLeftCollider, frontRightCollider, rearLeftCollider, rearRightCollider];
        initialFriction = Array.ConvertAll(wheels, wheel => wheel.SidewaysFriction);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (useUI)
            Every(Period, CarSpeedUI);
        else
            carSpeedText?.Text = "0";
        DriftCarPS();
    }

    protected override void OnFrame()
    {
        // Circumference times turns a minute gives metres a minute, and 60 / 1000 makes that km/h:
        // a radius of 0.4 at 300 rpm is about 45. The sign follows the wheel, so it is negative in
        // reverse.
        carSpeed = MathF.Tau * frontLeftCollider.Radius * frontLeftCollider.Rpm * 60 / 1000;
        var localVelocity = Transform.DirectionToLocal(carRigidbody.Velocity);
        localVelocityX = localVelocity.X;
        localVelocityZ = localVelocity.Z;
    }

    /// <summary>Obeys the pedals for one frame.</summary>
    protected void Drive(Pedals pedals)
    {
        // Asked through the virtual method because a subclass may count turning as power too;
        // otherwise ThrottleOff below would cancel the torque its turns have just set.
        var isPowered = IsPowered(pedals);
        if (isPowered || pedals.Handbrake)
            StopCoasting();
        if (pedals.Throttle)
            GoForward();
        if (pedals.Reverse)
            GoReverse();
        if (pedals.Left)
            TurnLeft();
        if (pedals.Right)
            TurnRight();

        if (pedals.Handbrake)
            Handbrake();
        else
            RecoverTraction();
        if (!isPowered)
            ThrottleOff();
        if (!isPowered && !pedals.Handbrake)
            StartCoasting();
        // Runs until the axis is exactly 0, which Steer guarantees by snapping it there.
        if (!pedals.Left && !pedals.Right && steeringAxis != 0)
            ResetSteeringAngle();
    }

    protected virtual bool IsPowered(Pedals pedals) => pedals.Throttle || pedals.Reverse;

    protected virtual void TurnLeft() => Steer(-1, new Vector2(1, 0));

    protected virtual void TurnRight() => Steer(1, new Vector2(0, 1));

    /// <summary>Opens the throttle, forwards at 1 and backwards at -1, for some of the wheels.</summary>
    protected void Accelerate(int direction, params ReadOnlySpan<WheelCollider> driven)
    {
        // Refreshes the slide and its effects while driving, as DecelerateCar does while coasting.
        CheckDrift();
        throttleAxis = MathEx.MoveTowards(throttleAxis, direction, ThrottleRate * Clock.Delta);
        var speed = MathF.Round(carSpeed);
        // The product is negative when the vehicle rolls against the pedal: reverse (-1) at 3 m/s
        // forwards gives -3, below -1, so it brakes. At 0.5 m/s it gives -0.5 and the motor pulls
        // at once.
        if (localVelocityZ * direction < -RollingSpeed)
        {
            Brakes();
        }
        else if (direction > 0 ? speed < maxSpeed : MathF.Abs(speed) < maxReverseSpeed)
        {
            // Full throttle with a multiplier of 2 gives 1 * 2 * 50 = 100 for each driven wheel,
            // and a negative axis drives backwards. The brake is released in the same step, since
            // Brakes may have set it earlier.
            var torque = throttleAxis * accelerationMultiplier * TorquePerMultiplier;
            foreach (var wheel in driven)
                (wheel.BrakeTorque, wheel.MotorTorque) = (0, torque);
        }
        else
        {
            // At top speed the motor is only cut, not braked, so the vehicle rolls until it falls
            // below the limit.
            ThrottleOff();
        }
    }

    protected override void DecelerateCar()
    {
        CheckDrift();
        throttleAxis = MathEx.MoveTowards(throttleAxis, 0, AxisRate * ReferenceFrame.Seconds);
        // Drops the last small remainder at once: 0.14 becomes 0, while 0.2 stays for the next
        // call.
        throttleAxis = MathF.Abs(throttleAxis) < LeastThrottle ? 0 : throttleAxis;
        ThrottleOff();
        base.DecelerateCar();
    }

    protected void AnimateWheelMeshes() => Attempt(this, static model => model.PoseWheelMeshes());

    /// <summary>Whether the wheel's mesh rides up and down with it, besides turning.</summary>
    protected virtual bool MovesMeshOf(WheelCollider wheel) => true;

    private void PoseWheelMeshes()
    {
        Follow(Needed(frontLeftMesh).Transform, frontLeftCollider);
        Follow(Needed(frontRightMesh).Transform, frontRightCollider);
        Follow(Needed(rearLeftMesh).Transform, rearLeftCollider);
        Follow(Needed(rearRightMesh).Transform, rearRightCollider);
    }

    private void Follow(Transform mesh, WheelCollider wheel)
    {
        var (position, rotation) = wheel.WorldPose;
        // A wheel that may not move keeps its mesh's own position but still takes the rotation.
        mesh.SetPose(MovesMeshOf(wheel) ? position : mesh.Position, rotation);
    }

    private void GoForward() => Accelerate(1, wheels);

    private void GoReverse() => Accelerate(-1, wheels);

    // The motor is cut as well, or a change of pedals within one frame would leave it pulling against the brakes.
    private void Brakes()
    {
        foreach (var wheel in wheels)
            (wheel.BrakeTorque, wheel.MotorTorque) = (brakeForce, 0);
    }

    private void ThrottleOff()
    {
        foreach (var wheel in wheels)
            wheel.MotorTorque = 0;
    }

    private void ResetSteeringAngle() => Steer(0, Vector2.One);

    private void Steer(int side, Vector2 tracks)
    {
        turning = tracks;
        // With a steeringSpeed of 0.5 the axis moves by 5 a second, so full lock takes 0.2 seconds
        // from the centre.
        steeringAxis = MathEx.MoveTowards(steeringAxis, side, AxisRate * steeringSpeed * Clock.Delta);
        if (side == 0 && MathF.Abs(frontLeftCollider.SteerAngle) < 1)
            steeringAxis = 0;

        // Nothing steers once the axis is back at 0, so the wheels must arrive with it.
        var isCentred = steeringAxis == 0 && side == 0;
        // Closes the same share of the gap whatever the frame rate: at 0.5, one reference frame
        // covers half of it and two cover 0.75.
        var share = isCentred ? 1 : 1 - MathF.Pow(1 - MathEx.Clamp01(steeringSpeed), ReferenceFrame.Count);
        frontLeftCollider.SteerAngle = MathEx.Lerp(frontLeftCollider.SteerAngle, steeringAxis * maxSteeringAngle, share);
        frontRightCollider.SteerAngle = frontLeftCollider.SteerAngle;
    }

    private void CarSpeedUI() => Attempt(this, static model => model.WriteSpeed());

    /// <summary>
    /// Shows the size of the speed without its sign, so -12.6 in reverse reads 13.
    /// </summary>
    private void WriteSpeed() =>
        Needed(carSpeedText).Text = ((int)MathF.Round(MathF.Abs(carSpeed))).ToString(CultureInfo.InvariantCulture);
}
