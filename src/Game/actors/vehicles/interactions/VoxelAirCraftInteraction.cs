namespace Knockabout.Game;

/// <summary>The plane points where the camera looks: the look steers it, and the joystick pushed forward flies it.</summary>
public sealed class VoxelAirCraftInteraction : VehicleInteraction
{
    private const float PropellerDegreesPerSecond = 2300;
    private const float BankPerTurnRate = 0.45f;
    private const float MaxBank = 50;
    private const float BankRate = 4;
    private const float BankingHeight = 4;

    /// <summary>What is seen of the plane; it banks into turns.</summary>
    public Transform airframe = null!;
    public Transform propeller = null!;

    private float bank;

    private GalvettoAirCraftController Plane => (GalvettoAirCraftController)DriveModel;

    protected override void ApplyUIController(VehicleControllerInterface panel)
    {
        Plane.UserControllerInterface = panel;
        Plane.useTouchControls = true;
    }

    protected override void AimCameraAtStart() => (Orbit.cameraTargetYaw, Orbit.cameraTargetPitch) = (Heading, 0);

    protected override void OnDrivenFrame()
    {
        var yawBefore = Orbit.cameraTargetYaw;
        Plane.Rotate(Orbit.Turn());
        CameraFollowTarget.Rotation = Orbit.Rotation;
        propeller.Rotate(Vector3.Forward * PropellerDegreesPerSecond * Clock.Delta);
        if (Clock.Delta > 0)
            Bank(MathEx.DeltaAngle(yawBefore, Orbit.cameraTargetYaw) / Clock.Delta);
    }

    // Near the ground a wing would dig in.
    private void Bank(float turnRate)
    {
        var hasRoom = Plane.carRigidbody.Velocity.Flat().Length() > 1
            && !Physics.Raycast(Transform.Position + Vector3.Up, Vector3.Down, out _, BankingHeight, ignore: Transform);
        var wanted = hasRoom ? Math.Clamp(-turnRate * BankPerTurnRate, -MaxBank, MaxBank) : 0;
        bank = MathEx.Lerp(bank, wanted, MathEx.Approach(BankRate, Clock.Delta));
        airframe.LocalRotation = Rotations.Euler(0, 0, bank);
    }
}
