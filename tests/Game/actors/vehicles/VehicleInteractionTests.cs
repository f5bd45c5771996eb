/*
 * Puts vehicles through the ways they are wrecked, left, aimed and driven into things, and checks
 * what becomes of the vehicle, the player and whatever is hit. All but two tests call Enter, which
 * spawns the named vehicle at z = 8, lets it settle and seats the player; Vehicle and Body then
 * refer to it. The two tests that push a vehicle by setting its velocity spawn their own and leave
 * Vehicle unset. State is changed directly or through held keys, then the game is stepped with
 * RunFrames, RunSeconds or RunUntil before the result is read.
 */
namespace Knockabout.Tests;

public class VehicleInteractionTests : VehicleTest
{
    [Fact]
    public void AtTheThresholdItIsWreckedOnceAndPutsItsDriverOutAtTheCamera()
    {
        Enter("Car");
        RunSeconds(1);
        // The boundary itself counts: 0.801 leaves the car alive and driven, while exactly 0.8
        // wrecks it.
        Vehicle.VoxelObjectDestruction(default, 1, 0.801f);
        Assert.True(Vehicle.isAlive && Vehicle.isControlling);

        // Read before the wrecking call, since the first-person controller has to appear where the
        // camera was at that moment.
        var camera = Game.cameraPos.Position;
        Vehicle.VoxelObjectDestruction(default, 1, 0.8f);
        // Falls below the threshold a second time; the single "Blast" asserted further down shows
        // that a wreck does not go off again.
        Vehicle.VoxelObjectDestruction(default, 1, 0.5f);
        Assert.Equal(ControlMode.FPS, Game.controlMode);
        AssertNear(camera, Game.freelookController.Transform.Position);
        Assert.Equal(1, Audio.TimesHeard("Blast"));
        Assert.False(Vehicle.carGuideLine!.Owner.IsActive);
        RunUntil(() => !Vehicle.IsLive(), seconds: 30);
    }

    [Fact]
    public void NothingIsLeftOfOneThatLosesItsWholeHull()
    {
        Enter("Motorbike");
        // Strikes the hull's voxels instead of calling VoxelObjectDestruction, so the whole chain
        // from lost voxels to removal and return of control has to run within 1 s, against the 30
        // s allowed to a wreck above.
        Vehicle.mainVoxelObject.AddDestruction(1000, Vehicle.Transform.Position, Vector3.Up, 20);

        RunUntil(() => !Vehicle.IsLive() && Game.controlMode == ControlMode.FPS, seconds: 1);
    }

    [Theory]
    [InlineData("build")]
    [InlineData("cleared away")]
    public void AnyOtherWayOutAlsoGivesThePlayerBack(string way)
    {
        Enter("Tank");
        // One way goes through the game's build mode; the other destroys the object under the
        // player without any call to leave it.
        if (way == "build")
            Game.ActiveBuilding();
        else
            Vehicle.Owner.Destroy();
        RunFrames(3);
        Assert.False(Vehicle.isControlling);
        Assert.Equal(ControlMode.FPS, Game.controlMode);
        Assert.True(Game.freelookController.controllerInterface.IsRunning);
    }

    [Fact]
    public void TheTankAimsWithTheCameraAndFiresOnceForEachCoolDown()
    {
        Enter("Tank");
        var tank = (VoxelTankController)Vehicle;
        (tank.Orbit.cameraTargetYaw, tank.Orbit.cameraTargetPitch) = (90, -20);
        RunFrames();
        // Two calls with no frame between them: the second falls within the cool-down, which
        // Assert.Single confirms.
        tank.Shoot();
        tank.Shoot();
        var shell = Assert.Single(Scenes.FindAll<ExploisionBullet>()).Require<RigidBody>();
        // The shell has to leave along the camera's yaw of 90 and pitch of -20, not along the
        // tank's own heading.
        AssertNear(Rotations.Euler(-20, 90, 0) * Vector3.Forward, shell.Velocity.Normalized(), 0.02f);

        RunSeconds(tank.Gun.countdownTime + 0.1f);
        tank.Shoot();
        // The count includes the first shell, so that one must outlast the cool-down for this to
        // hold.
        Assert.Equal(2, Scenes.FindAll<ExploisionBullet>().Count);
    }

    [Fact]
    public void TheBucketBitesAgainAndAgainButNeverItsOwnMachine()
    {
        Enter("Excavator");
        var excavator = (VoxelExcavatorController)Vehicle;
        var own = excavator.mainVoxelObject.GetVoxelCount();
        for (var bite = 0; bite < 2; bite++)
        {
            // Looked up anew for each bite, so the wall stands under the bucket even if the
            // machine has shifted.
            var underBucket = excavator.Transform.Find("Bucket")!.Position.Flat();
            var wall = Props.BrickWall.Instantiate(underBucket).GetInChildren<VoxelObject>()!;
            var wasBitten = false;
            wall.onDestruction += (_, _) => wasBitten = true;
            // No key is pressed; a wall standing under the bucket is enough to make it bite. The
            // flag belongs to this round's wall, so an earlier bite cannot satisfy it.
            RunUntil(() => wasBitten, seconds: 1);

            // The rubble of the last bite lies where the next wall stands, and a blast reaches only so many colliders.
            wall.Transform.Root.Owner.Destroy();
            Scenes.FindAll<VoxelFragment>().ForEach(fragment => fragment.Owner.Destroy());
        }

        Assert.Equal(own, excavator.mainVoxelObject.GetVoxelCount());
    }

    [Fact]
    public void AFenceDoesNotStopATank()
    {
        Enter("Tank");
        var fence = new SceneObject("Fence") { Transform = { Position = Vector3.Forward * 12 } };
        Voxels.Building(fence, "WhiteFence", MaterialLevel.plaster);
        Hold(Key.W);
        // The tank starts at z = 8 and the fence stands at z = 12, so with only the forward key
        // held the way past 20 leads through it.
        RunUntil(() => Body.Position.Z > 20, seconds: 5);
    }

    [Theory]
    [InlineData("Builder", 0, 22)]
    [InlineData("Skater", -0.6f, 22)]
    [InlineData("Officer", -0.3f, 22.2f)]
    [InlineData("Officer", 0.3f, 24.6f)]
    public void ACarRunsAPersonDownAndDrivesOn(string name, float x, float z)
    {
        Enter("Car");
        // The car starts at z = 8, so the person stands 14 to 16.6 m ahead, and x shifts them off
        // the car's middle line.
        var person = SpawnCatalog.Named(name).spawnObject.Instantiate(new Vector3(x, 0, z)).Require<RagdollDrag>();
        Hold(Key.W);
        // The whole drive happens inside Most, which steps 3.5 s and keeps the largest tilt, so
        // even a brief tip beyond 20 degrees fails.
        Assert.InRange(Most(3.5f, () => Vehicle.Transform.Up.AngleTo(Vector3.Up)), 0, 20);
        Assert.True(person.toDrag.IsFalling);
        Assert.True(Body.Position.Z > 35, $"The car stopped at {Body.Position}.");
    }

    /// <summary>What fells a person is the vehicle's momentum, and it takes more than 2000 kg m/s.</summary>
    [Theory]
    [InlineData("Car", 1, false)]
    [InlineData("Car", 4, true)]
    [InlineData("Motorbike", 5, false)]
    [InlineData("Motorbike", 10, true)]
    public void OnlyAVehicleWithMomentumEnoughKnocksAPersonDownAndThatForGood(string name, float speed, bool knocksDown)
    {
        // With the limit of 2000 kg m/s, the cases hold only while the car weighs more than 500
        // and at most 2000 kg, and the motorbike more than 200 and at most 400 kg.
        var car = SpawnCatalog.Named(name).spawnObject.Instantiate(new Vector3(0, 0.1f, 8)).Require<RigidBody>();
        var person = SpawnCatalog.Named("Builder").spawnObject.Instantiate(new Vector3(0, 0, 11.5f)).Require<RagdollDrag>();
        person.Require<HumanAiController>().Enabled = false;
        RunSeconds(0.5f);
        for (var frame = 0; frame < 2 / FrameSeconds; frame++)
        {
            // Set again before each frame, so that neither friction nor the person's weight lowers
            // the momentum under test.
            car.Velocity = Vector3.Forward * speed;
            RunFrames();
        }

        Assert.Equal(knocksDown, person.toDrag.IsFalling);
        // Nobody pushes any more: a person who fell must not get up, and one who was shoved must
        // not topple late.
        RunSeconds(5);
        Assert.Equal(knocksDown, person.toDrag.IsFalling);

        // The slow one only shoves the person along.
        Assert.True(person.Transform.Position.Z > 11.7f, $"The person stood at {person.Transform.Position}.");
    }

    /// <summary>An animal stands on a body of its own, which keeps the car off its limbs.</summary>
    [Theory]
    [InlineData("Cow", 1.5f, false)]
    [InlineData("Cow", 5, true)]
    [InlineData("Horse", 5, true)]
    public void ACarBowlsAnAnimalOverWhenItComesFastEnough(string name, float speed, bool bowlsOver)
    {
        var car = SpawnCatalog.Named("Car").spawnObject.Instantiate(new Vector3(0, 0.1f, 8)).Require<RigidBody>();
        var animal = SpawnCatalog.Named(name).spawnObject.Instantiate(new Vector3(0, 0, 14)).Require<AnimalCtrl>();
        RunSeconds(0.5f);
        // Stops at the fall, so the car is not driven on into the lying animal; otherwise it gives
        // up after 3 s.
        for (var frame = 0; frame < 3 / FrameSeconds && !animal.ragdoll.IsFalling; frame++)
        {
            // Replaces only the forward part, leaving sideways and vertical motion to the physics.
            car.Velocity = car.Velocity with { Z = speed };
            RunFrames();
        }

        Assert.Equal(bowlsOver, animal.ragdoll.IsFalling);
        RunSeconds(0.3f);
        Assert.True(animal.Transform.Position.Z > 14.5f, $"The {name} stood at {animal.Transform.Position}.");
    }

    [Fact]
    public void TheCameraStaysInFrontOfAWallAndEasesBackOut()
    {
        Enter("Car");
        // A 10 m box centred at z = -0.5 has its face at z = 4.5, between the car at 8 and the
        // camera's usual place near 1.5 to 2. The camera must therefore stop 0.2 to 0.5 m in front
        // of that face.
        var wall = Box(new Vector3(0, 5, -0.5f), size: 10);
        RunSeconds(1);
        Assert.InRange(Game.cameraPos.Position.Z, 4.7f, 5);
        wall.Destroy();
        RunSeconds(2);
        Assert.InRange(Game.cameraPos.Position.Z, 1.5f, 2);
    }

    [Fact]
    public void TheBikesCameraLooksNoFartherThanSidewaysAndStaysLevel()
    {
        Enter("Motorbike");
        Input.MouseCaptured = true;
        Runtime.InputQueue.MoveMouseBy(new Vector2(900, -200));
        RunFrames(2);

        // Exactly sideways means the turn was cut off at 90 degrees, and no vertical part means
        // the -200 of the mouse was ignored.
        AssertNear(Vector3.Right, Vehicle.CameraFollowTarget.Forward, 0.03f);
    }
}
