/*
 * Spawns vehicles in front of the player, drives, flies, fires or crashes them by holding keys,
 * and checks where they end up, what they break and whether the camera's view holds. Play runs the
 * scenarios one after another, each on a player from its own Start call, and Enter puts the player
 * in the seat. The driving helpers steer from inside the conditions given to Until, so a condition
 * there both tests and acts. Keys stay held between calls until an Up names them, so a scenario
 * has to release what its steering may have left down.
 */
namespace Knockabout.Playtest;

/// <summary>
/// Takes each vehicle down a street, turns it both ways and leaves it; then breaks things with those that can, and drives
/// under a tree, keeping the camera's view of the vehicle clear throughout.
/// </summary>
internal sealed class Drive : Playthrough
{
    protected override string Scene => "City";

    protected override void Play(Player player)
    {
        foreach (var name in new[] { "Car", "Motorbike", "Road Roller", "Excavator", "Tank", "Cannon" })
            DriveAround(player.Start(Scene), name);
        FlyHelicopter(player.Start(Scene));
        FlyPlane(player.Start(Scene));
        MeetSomeone(player.Start(Scene), creeping: true);
        MeetSomeone(player.Start(Scene), creeping: false);
        Shell(player.Start(Scene), "Tank");
        Shell(player.Start(Scene), "Cannon");
        Dig(player.Start(Scene));
        RamABomb(player.Start(Scene));
        IntoTheShop(player.Start(Scene), metresSouth: 3);
        IntoTheShop(player.Start(Scene), metresSouth: -6);
        UnderTheTrees(player.Start(nameof(Map.Farm)));
    }

    /// <summary>
    /// In degrees, and it wraps round at a full turn, so two headings are compared through
    /// MathEx.DeltaAngle and not by subtracting them.
    /// </summary>
    private static float Heading(SceneObject vehicle) => vehicle.Transform.EulerAngles.Y;

    /// <summary>
    /// Tells only that the player is in the vehicle control mode, not which vehicle; the flying
    /// scenarios rely on it too, through Enter and Leave.
    /// </summary>
    private static bool IsDriving => GameManager.Instance.controlMode == ControlMode.Car;

    /// <summary>
    /// Searched for again at each use, also on each poll of a wait. A drop in its voxel count is
    /// how Shell and Dig know that something was broken.
    /// </summary>
    private static VoxelObject TownHall => Scenes.Find("TownHall")!.GetInChildren<VoxelObject>()!;

    /// <summary>
    /// Spawns the vehicle four metres ahead and returns once the player sits in it. The car is
    /// entered by its prompt and key, the others by a tap a little above their origin. A vehicle
    /// marked as a reward asks for an ad first, which must be watched before the control mode can
    /// change.
    /// </summary>
    private static SceneObject Enter(Player player, string name)
    {
        var vehicle = player.Spawn(name, metresAhead: 4);
        player.Wait(1.5f).AimAt(vehicle);
        if (name == "Car")
            player.UntilSeen("Take over").Press(Key.E);
        else
            player.Tap(vehicle.Transform.Position + Vector3.Up * 0.8f);
        if (vehicle.Require<InteractionObject>().reward)
            player.WatchAd();
        player.Until(() => IsDriving, seconds: 1, $"to sit in the {name}").Wait(0.6f);
        return vehicle;
    }

    /// <summary>
    /// Returns only when the player is on foot again: the control mode has changed, the Jump button
    /// is back and the character stands on the ground. After a plane that includes the fall.
    /// </summary>
    private static void Leave(Player player)
    {
        player.Press(Key.X).Until(() => !IsDriving, seconds: 0.5f).UntilSeen("Jump");
        player.Until(() => CameraFreelookController.Instance.m_characterController.IsGrounded);
    }

    private static void DriveAround(Player player, string name)
    {
        var vehicle = Enter(player, name);
        var start = vehicle.Transform.Position;

        // The road roller's turn buttons are crossed.
        var (left, right) = name == "Road Roller" ? (Key.D, Key.A) : (Key.A, Key.D);
        // W stays down from here through both turns and the thirty metres, until the call to Leave
        // lets it go.
        player.Down(Key.W).Wait(0.3f);
        Turn(player, vehicle, left, -10);
        Turn(player, vehicle, right, 10);
        ExpectInSight(player, vehicle);
        player.Shot($"{name}-driving");
        // The condition steers on each poll as it reads the position, so the vehicle holds the
        // middle of the street only while this wait runs.
        player.Until(() => KeepToTheMiddle(player, vehicle, left, right) > start.Z + 30, seconds: 12, $"the {name} to go 30 m");
        Expect(vehicle.Transform.Up.Y > 0.9f, $"the {name} to stay upright");
        // A and D are released as well, since the last steering step may have left one of them
        // down.
        Leave(player.Up(Key.W, Key.A, Key.D));
    }

    /// <returns>How far north the vehicle is.</returns>
    private static float KeepToTheMiddle(Player player, SceneObject vehicle, Key left, Key right)
    {
        var place = vehicle.Transform.Position;
        // Aims at a point on the line x = 0, fifteen metres further north. At x = 5 that is the
        // direction (-5, 0, 15), about 18 degrees left of north, so a vehicle heading north turns
        // left until it is within 4 degrees of it.
        Steer(player, vehicle, new Vector3(-place.X, 0, 15), degrees: 4, left, right);
        return place.Z;
    }

    /// <summary>Holds the turn toward <paramref name="along"/> while the vehicle's nose is more than so many degrees off it.</summary>
    private static void Steer(Player player, SceneObject vehicle, Vector3 along, float degrees = 3, Key left = Key.A, Key right = Key.D)
    {
        // Negative when the target lies to the left of the nose, positive when to the right. With
        // the default 3 degrees, -5 holds left and releases right, while 2 releases both, which
        // keeps the vehicle from swinging to and fro over tiny errors.
        var off = vehicle.Transform.Forward.SignedAngleTo(along.Flat(), Vector3.Up);
        _ = off < -degrees ? player.Down(left) : player.Up(left);
        _ = off > degrees ? player.Down(right) : player.Up(right);
    }

    private static LayerMask Scenery => Cameras.OrbitObstacles;

    /// <summary>That the camera is in the clear, and nothing but people and flying bits hides the middle of the vehicle.</summary>
    private static void ExpectInSight(Player player, SceneObject vehicle)
    {
        var (eye, scenery) = (player.Eye.Position, Scenery);
        ExpectInTheClear(player, vehicle);
        // The line ends in the middle of the vehicle, so its own colliders have to be ignored or
        // they would count as blocking the view.
        var blocked = Physics.Linecast(eye, Player.MiddleOf(vehicle), out var hit, scenery, ignore: vehicle.Transform);
        Expect(!blocked, $"the {vehicle} in sight, not behind {hit.Collider?.Owner}");
    }

    /// <summary>That the camera is inside neither the vehicle nor anything else.</summary>
    private static void ExpectInTheClear(Player player, SceneObject vehicle)
    {
        var around = new List<Collider>();
        // Unlike the line of sight, this ignores nothing, so a camera inside the vehicle's own
        // body fails here too.
        Physics.OverlapSphere(player.Eye.Position, 0.1f, around, Scenery);
        Expect(around.Count == 0, $"the camera in the clear, not inside {around.FirstOrDefault()?.Owner} by the {vehicle}");
    }

    /// <summary>
    /// Measures the level distance from where the vehicle is now, as the crow flies: climbing adds
    /// nothing, and neither does a detour. The caller must already hold the key that moves it.
    /// </summary>
    private static void Travel(Player player, SceneObject vehicle, float metres)
    {
        var start = vehicle.Transform.Position;
        player.Until(() => (vehicle.Transform.Position - start).Flat().Length() > metres, seconds: 12, $"to go {metres} m");
    }

    private static void Turn(Player player, SceneObject vehicle, Key key, float degrees)
    {
        var start = Heading(vehicle);
        player.Down(key);
        // Dividing by the signed goal lets one test serve both directions: -12 of a wanted -10
        // gives 1.2 and passes, while turning the wrong way gives a negative number and runs out
        // of time. From 355 to 8 degrees counts as 13.
        player.Until(() => MathEx.DeltaAngle(start, Heading(vehicle)) / degrees > 1, seconds: 2, $"the {vehicle} to obey {key}");
        player.Up(key);
    }

    private static void FlyHelicopter(Player player)
    {
        var helicopter = Enter(player, "Helicopter");
        player.Hold(Key.Space, 4).Wait(1);
        var height = helicopter.Transform.Position.Y;
        player.Wait(3);
        // The height was read a second after Space was let go; three seconds later it may differ
        // by less than 0.1, so a slow sink or climb fails.
        Expect(height > 20 && MathF.Abs(helicopter.Transform.Position.Y - height) < 0.1f, "the helicopter to climb and hover");

        var pad = helicopter.Transform.Position;
        Turn(player, helicopter, Key.A, -30);
        Turn(player, helicopter, Key.D, 30);
        Travel(player.Down(Key.W), helicopter, metres: 30);
        // The two turns of 30 degrees roughly cancel out, so flying backwards leads back toward
        // the pad; it stops within a metre of the pad's northward position.
        player.Shot("Helicopter-flying").Up(Key.W).Down(Key.S).Until(() => helicopter.Transform.Position.Z < pad.Z + 1).Up(Key.S);
        player.Down(Key.LeftControl).Until(() => helicopter.Transform.Position.Y < 0.1f, seconds: 6);
        player.Wait(0.5f).Up(Key.LeftControl);
        Leave(player);
        Expect(helicopter.Transform.Up.Y > 0.95f, "the helicopter to have landed on its skids");
    }

    private static void FlyPlane(Player player)
    {
        var plane = Enter(player, "Plane");

        // It goes where the player looks.
        player.Down(Key.W).Look(new Vector2(0, 300), seconds: 0.4f);
        Travel(player, plane, metres: 35);
        Expect(plane.Transform.Position.Y > 20, "the plane to climb");
        player.Look(new Vector2(0, -300), seconds: 0.4f);
        // Both turns are measured from this heading. The second look undoes only part of the
        // first, 360 of 540, so the plane must end up still 20 to 40 degrees left of it.
        var heading = Heading(plane);
        player.Look(new Vector2(-540, 0), seconds: 1).Shot("Plane-flying");
        Expect(MathEx.DeltaAngle(heading, Heading(plane)) < -80, "the plane to turn left");
        player.Look(new Vector2(360, 0), seconds: 1);
        Expect(MathEx.DeltaAngle(heading, Heading(plane)) is > -40 and < -20, "the plane to turn right");
        Leave(player.Up(Key.W));
        player.Until(() => plane.Require<RigidBody>().Velocity.Length() < 0.3f, seconds: 12);
    }

    /// <summary>At speed the car knocks a person down for good; creeping into one, it only shoves them along.</summary>
    private static void MeetSomeone(Player player, bool creeping)
    {
        var person = player.Spawn("Builder", metresAhead: 5).Require<RagdollDrag>();
        // Twelve metres back from the person, with the car spawned four metres ahead of the
        // player, leaves the car about eight metres of run-up.
        player.WalkTo(person.Transform.Position + (Vector3.Back * 12)).Face(0);
        var car = Enter(player, "Car").Require<WheeledDriveModel>();
        var name = creeping ? "creeping" : "at-speed";
        player.Until(() => Approach(player, car, person, creeping), seconds: 12, $"the car to reach the person {name}");
        var reached = Clock.Time;
        // Keeps pushing for two seconds after contact, or until the person is out of reach, so
        // that a mere touch doesn't pass for a shove.
        if (creeping)
            player.Until(() => !Approach(player, car, person, creeping) || Clock.Time > reached + 2, what: "to push on");
        player.Up(Key.W, Key.A, Key.D).Wait(0.5f).Shot($"person-met-{name}").Wait(4);
        // Creeping wants IsFalling false and driving at speed wants it true, hence the inequality.
        // The four seconds before it give a person who was knocked over time to get up, which
        // would fail the run at speed.
        Expect(person.toDrag.IsFalling != creeping, creeping ? "the person to stay up" : "the person to stay down");
        Leave(player);
    }

    /// <summary>Steers at the person, and creeps at walking pace if asked to.</summary>
    /// <returns>Whether the car's nose is at the person.</returns>
    private static bool Approach(Player player, WheeledDriveModel car, RagdollDrag person, bool creeping)
    {
        var place = car.Transform.Position;
        var toward = (person.Transform.Position - place).Flat();
        Steer(player, car.Owner, toward);
        // When creeping, W is held only while carSpeed is below 3 and released above it, so
        // repeated polls keep the speed about there.
        _ = !creeping || car.carSpeed < 3 ? player.Down(Key.W) : player.Up(Key.W);
        return toward.Length() < 2.9f || person.toDrag.IsFalling;
    }

    private static void Shell(Player player, string name)
    {
        Enter(player, name);
        player.Look(new Vector2(30, 20)).Wait(0.2f);
        var whole = TownHall.GetVoxelCount();
        player.Press(Key.F).Frames(2).Shot($"{name}-firing").Until(() => TownHall.GetVoxelCount() < whole, seconds: 2);
        player.Wait(0.15f).Shot($"{name}-hit");
    }

    private static void Dig(Player player)
    {
        Enter(player, "Excavator");
        player.Look(new Vector2(0, 100)).Down(Key.W);
        for (var bite = 0; bite < 3; bite++)
        {
            // Counted afresh for each bite, so the excavator has to break something off three
            // separate times, with W held all along.
            var before = TownHall.GetVoxelCount();
            player.Until(() => TownHall.GetVoxelCount() < before, seconds: 12).Wait(0.1f);
        }

        ExpectInSight(player, Scenes.Find<VoxelExcavatorController>()!.Owner);
        player.Shot("Excavator-digging").Up(Key.W);
    }

    /// <summary>Up the orchard, close enough to one apple tree to pass under its crown.</summary>
    private static void UnderTheTrees(Player player)
    {
        foreach (var (x, z) in new[] { (1f, 2), (6f, 7), (30f, 5.5f), (43f, 6), (45f, 21) })
            player.WalkTo(new Vector3(x, 0, z), within: 1.5f, seconds: 40);
        var car = Enter(player.Face(0), "Car");
        player.Down(Key.W).Until(() => KeepTo(player, car, x: 46.7f) > 35, seconds: 8, "the car to reach the tree");
        // Looks ten times, six frames apart, and steers before each look, because outside a wait
        // nothing else corrects the course.
        for (var look = 0; look < 10; look++)
        {
            player.Frames(6);
            KeepTo(player, car, x: 46.7f);
            ExpectInSight(player, car);
        }

        player.Shot("Car-orchard").Up(Key.W, Key.A, Key.D);
    }

    /// <returns>How far north the vehicle is.</returns>
    private static float KeepTo(Player player, SceneObject vehicle, float x)
    {
        var place = vehicle.Transform.Position;
        // Aims only four metres ahead, where KeepToTheMiddle takes fifteen, so it corrects harder:
        // one metre off the line calls for 14 degrees instead of 4.
        Steer(player, vehicle, new Vector3(x - place.X, 0, 4));
        return place.Z;
    }

    private static void RamABomb(Player player)
    {
        // Backs away from the bomb, so that the car has a run-up to it.
        player.Spawn("Air Bomb", metresAhead: 4.5f);
        var car = Enter(player.Hold(Key.S, 1.2f), "Car");
        player.Down(Key.W).Until(() => !car.Require<InteractionObject>().isAlive).Up(Key.W).Frames(1);
        Expect(!IsDriving && player.Sees("Jump"), "the wreck to put the player out");
        player.Wait(1.5f).AimAt(car).Shot("wreck");
    }

    /// <summary>Nose first into the toy shop, and back out: the camera stays out of the car and out of the shop.</summary>
    /// <param name="metresSouth">Of the middle of the shop, where the car is aimed.</param>
    private static void IntoTheShop(Player player, float metresSouth)
    {
        // A negative distance aims north of the middle, so -6 means six metres north.
        var shop = Scenes.Find("ToyShop")!.Transform.Position + Vector3.Back * metresSouth;
        var way = shop - player.Eye.Position;
        // Yaw runs clockwise from north, so the eastward part comes first: a way of (10, 0, 10)
        // gives 45 degrees.
        var car = Enter(player.Face(MathF.Atan2(way.X, way.Z) * 180 / MathF.PI), "Car");
        var start = car.Transform.Position;
        player.Down(Key.W).Until(() => Crashed(player, car, shop, start), seconds: 10, "the car to hit the shop");
        Watch(player, car, $"Car-in-the-shop-{metresSouth}");
        player.Up(Key.W, Key.A, Key.D).Down(Key.S);
        Watch(player, car, $"Car-backing-out-{metresSouth}");
        player.Up(Key.S);

        static void Watch(Player player, SceneObject car, string shot)
        {
            for (var look = 0; look < 30; look++)
                ExpectInTheClear(player.Frames(4), car);
            player.Shot(shot);
        }
    }

    private static bool Crashed(Player player, SceneObject car, Vector3 shop, Vector3 start)
    {
        var place = car.Transform.Position;
        Steer(player, car, shop - place);
        ExpectInTheClear(player, car);
        // The car is also slow when it sets off, so low speed counts as a crash only once it is
        // more than five metres from its start.
        return (place - start).Flat().Length() > 5 && car.Require<RigidBody>().Velocity.Flat().Length() < 1;
    }
}
