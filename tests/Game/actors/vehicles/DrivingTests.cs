/*
 * Drives each kind of vehicle with simulated keys and compares its motion with the limits set on
 * its own drive model. The base class supplies Enter, which puts the player in a named vehicle,
 * and Hold, which names the keys held from then on, so an empty Hold lets go of everything. Tests
 * usually hold keys, run for a fixed time and read the body, the wheel colliders or the
 * instruments. Several first prove that the vehicle was moving or sliding before they check that
 * it stops.
 */
using System.Globalization;

namespace Knockabout.Tests;

public class DrivingTests : VehicleTest
{
    private WheeledDriveModel Drive => Vehicle.Require<WheeledDriveModel>();

    /// <summary>The road roller's turn buttons are crossed, so that its left one turns it to the right.</summary>
    [Theory]
    [InlineData("Car", 8)]
    [InlineData("Motorbike", 30)]
    [InlineData("Road Roller", 8, Key.A)]
    [InlineData("Excavator", 8)]
    [InlineData("Tank", 8)]
    [InlineData("Cannon", 8)]
    public void ReachesTopSpeedInAStraightLineAndTurnsRightAtFullLockWithoutRolling(
        string name, float mostTilt, Key turnsRight = Key.D)
    {
        Enter(name);
        Hold(Key.W);
        RunSeconds(5);
        Assert.InRange(Drive.carSpeed, Drive.maxSpeed - 2, Drive.maxSpeed + 2);
        // No steering has been given yet, so it may stray at most 0.1 m from its line.
        Assert.InRange(Body.Position.X, -0.1f, 0.1f);

        Hold(Key.W, turnsRight);
        Assert.InRange(Most(4, () => Vehicle.Transform.Up.AngleTo(Vector3.Up)), 0, mostTilt);
        // Positive rotation about Y is a turn to the right; the cannon's left turn below reads
        // negative.
        Assert.InRange(Body.AngularVelocity.Y, 0.5f, 1.5f);
        Assert.DoesNotContain(Logged, message => message.EndsWith("is missing.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("Motorbike")]
    [InlineData("Tank")]
    public void TakesAKerb(string name)
    {
        Enter(name);
        // The box is 100 m in size and its centre lies 50 m below the kerb's height, so it is a
        // plateau 0.2 m high that begins at z = 20.
        Box(new Vector3(0, 0.2f - 50, 70), size: 100);
        Hold(Key.W);
        RunUntil(() => Body.Position.Z > 45, seconds: 6);
        Assert.InRange(Body.Position.Y, 0.15f, 0.3f);
        Assert.True(Vehicle.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void TheHandbrakeLoosensTheTyresSoThatTheCarDriftsAndThenGivesTheGripBack()
    {
        Enter("Car");
        // Remembered before the slide, to show at the end that exactly this grip comes back.
        var grip = Drive.rearLeftCollider.SidewaysFriction;
        Hold(Key.W);
        RunSeconds(3);
        Hold(Key.W, Key.A);
        // The same turn without the handbrake slides sideways at 2.5 m/s at most, against more
        // than 6 with it.
        Assert.InRange(Most(1.5f, () => LocalVelocity.X), 0, 2.5f);

        Hold(Key.W, Key.A, Key.Space);
        Assert.True(Most(1, () => LocalVelocity.X) > 6);
        Assert.True(Drive.isDrifting && Drive.RLWTireSkid!.IsEmitting && Drive.tireScreechSound!.IsPlaying);

        Hold();
        RunSeconds(2.5f);
        Assert.Equal(grip, Drive.rearLeftCollider.SidewaysFriction);
        Assert.False(Drive.RLWTireSkid.IsEmitting || Drive.tireScreechSound.IsPlaying);
        Assert.Equal(0, Drive.frontLeftCollider.SteerAngle);
    }

    [Fact]
    public void ReverseBrakesFirst()
    {
        Enter("Car");
        Hold(Key.W);
        RunSeconds(1.5f);
        Hold(Key.S);
        RunFrames(3);
        // Three frames after the change of key the car is still rolling forward, so it has full
        // brakes and no drive. Only later does it run backwards, with a negative speed.
        Assert.Equal((Drive.brakeForce, 0f), (Drive.rearLeftCollider.BrakeTorque, Drive.rearLeftCollider.MotorTorque));
        RunSeconds(4);
        Assert.InRange(Drive.carSpeed, -Drive.maxReverseSpeed - 2, -Drive.maxReverseSpeed + 2);
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("Cannon")]
    [InlineData("Helicopter")]
    [InlineData("Plane")]
    public void LeftAtFullThrottleItComesToRest(string name)
    {
        Enter(name);
        Hold(Key.W);
        RunSeconds(2);
        Assert.True(LocalVelocity.Z > 3);
        // The driver leaves with the key still down, so the exit itself has to cut the throttle.
        Vehicle.ExitControl();
        Hold();
        RunUntil(() => Body.IsSleeping, seconds: 12);
        Assert.False(Vehicle.engineSound?.IsPlaying ?? false);
    }

    [Fact]
    public void ThePlaneFliesWhereThePlayerLooksAndTheJoystickOnlySendsItOn()
    {
        Enter("Plane");
        Hold(Key.W, Key.A, Key.Space);
        RunSeconds(1);
        // A is held as well and must not bend the course.
        AssertNear(Vector3.Forward, Body.Velocity.Normalized(), 0.01f);

        Input.MouseCaptured = true;
        // This much mouse travel is a quarter turn of the view, so the flight has to swing from
        // forward to right.
        Runtime.InputQueue.MoveMouseBy(new Vector2(540, 0));
        RunFrames(2);
        AssertNear(Vector3.Right, Body.Velocity.Normalized(), 0.01f);
    }

    [Fact]
    public void TheCannonTurnsFromAStandstillByDrivingItsOuterWheels()
    {
        Enter("Cannon");
        Hold(Key.A);
        RunSeconds(0.5f);
        // In a left turn the right wheels are the outer ones, and they alone get torque.
        Assert.True(Drive.frontRightCollider.MotorTorque > 0 && Drive.rearRightCollider.MotorTorque > 0);
        Assert.Equal(0, Drive.frontLeftCollider.MotorTorque + Drive.rearLeftCollider.MotorTorque);
        Assert.True(Body.AngularVelocity.Y < -0.05f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheHelicopterClimbsTurnsAndHoversAlikeAtAnyFrameRate(int frameRate)
    {
        Enter("Helicopter");
        Hold(Key.Space, Key.D);
        RunSeconds(2, frameRate);
        Hold();
        // Five seconds without input let the climb and the turn die out. One narrow band of height
        // and heading serves all three frame rates, so motion that depended on frame length would
        // fall outside it.
        RunSeconds(5, frameRate);
        Assert.InRange(Body.Position.Y, 12.7f, 13.4f);
        Assert.InRange(Vehicle.Transform.EulerAngles.Y, 152, 158);
    }

    [Theory]
    [InlineData("frontRightMesh")]
    [InlineData("carSpeedText")]
    [InlineData("tireScreechSound")]
    [InlineData("RRWTireSkid")]
    public void AMissingPartIsWarnedOfAndTheCarDrivesOn(string part)
    {
        Enter("Car");
        // GetField finds public fields only, by exact name, so renaming one of these in the drive
        // model makes its case throw here.
        typeof(WheeledDriveModel).GetField(part)!.SetValue(Drive, null);
        Hold(Key.W);
        RunSeconds(1);

        Assert.Contains($"Car: {part} is missing.", Logged);
        Assert.True(Drive.carSpeed > 15);
    }

    [Fact]
    public void WithoutItsButtonsACarWarnsAndFollowsTheKeys()
    {
        Enter("Car");
        Drive.throttleButton = null;
        // Run again by hand so that the model notices the missing button; it must warn once and
        // then take its throttle from the key.
        Drive.SetupControl();
        Hold(Key.W);
        RunSeconds(1);

        Assert.Single(Logged, message => message.StartsWith("Touch controls are not completely", StringComparison.Ordinal));
        Assert.True(Drive.carSpeed > 15);
    }

    [Fact]
    public void TheSpeedometerShowsTheSpeedToTheDriverOnly()
    {
        Enter("Tank");
        Hold(Key.S);
        RunSeconds(4);
        // The dial shows the amount without a sign, although carSpeed is negative in reverse.
        Assert.Equal(Drive.maxReverseSpeed, float.Parse(Drive.carSpeedText!.Text, CultureInfo.InvariantCulture), 1f);
        Assert.Contains(Drive.carSpeedText.Rect, Ui.Current.Visible);

        Vehicle.ExitControl();
        RunFrames();
        Assert.DoesNotContain(Drive.carSpeedText.Rect, Ui.Current.Visible);
    }

    [Fact]
    public void TheChaseCameraKeepsItsOffsetAndLooksAtTheCar()
    {
        Enter("Car");
        var offset = new Vector3(3, 4, -6);
        var camera = new SceneObject("Chase") { Transform = { Position = Body.Position + offset } };
        camera.Add<CameraFollow>(follow => follow.carTransform = Vehicle.Transform);
        Hold(Key.W, Key.D);
        RunSeconds(2);
        Hold();
        // Long enough for the car to stop and the camera to catch up, after which the offset must
        // be exact to 5 cm.
        RunSeconds(12);

        AssertNear(Body.Position + offset, camera.Transform.Position, 0.05f);
        // Seen from the camera, the car lies along the reversed offset.
        AssertNear(-offset.Normalized(), camera.Transform.Forward, 0.02f);
    }
}
