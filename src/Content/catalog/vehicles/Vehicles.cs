/*
 * Builds the templates of the vehicles. Each one puts a Chassis on the root, with its model, mass
 * and the material that dents it, then adds a drive controller, and then a seat with controls and
 * camera. The order counts: hubs and parts are looked up on the chassis, while guns, tracks and
 * exhaust are reached through the seat. OnTracks holds what the excavator and the tank share, and
 * Arm fits out the guns of the tank and the cannon.
 */
namespace Knockabout.Content;

/// <summary>Everything that can be driven or flown. Top speeds on wheels are in km/h, in the air in metres a second.</summary>
public static class Vehicles
{
    public static readonly Template Car = new("Car", root =>
    {
        var car = new Chassis(root, "Car", mass: 900, dentedBy: MaterialLevel.plaster);
        // Only the right-hand hubs are passed. Their X stands for half the width of the axle, as
        // in OnTracks, which builds its hub from halfWidth.
        var drive = car.Wheels<GalvettoCarController>(car.Hub("FrontRight"), car.Hub("RearRight"), centerHeight: 0.45f);
        drive.accelerationMultiplier = 14;
        drive.brakeForce = 1100;
        drive.maxSpeed = 72;
        drive.maxReverseSpeed = 32;
        Chassis.Grip(drive, front: new(0.22f, 1.9f, 1, 1.8f), rear: new(0.26f, 2.1f, 1, 2));
        drive.handbrakeDriftMultiplier = 6;
        car.ShowWheels(drive);
        car.Drifts(drive, tyreWidth: 0.3f);
        car.Rams(Shells.LightRam, height: 0.7f, leastSpeed: 20);

        var seat = car.Seat<VoxelCarInteraction>(ControlPanels.Car, Cameras.Orbit(6.5f), cameraHeight: 1.9f, "EngineCar");
        seat.Orbit.cameraTargetPitch = 12;
    });

    public static readonly Template Motorbike = new("Motorbike", root =>
    {
        var bike = new Chassis(root, "Motorbike", mass: 220, dentedBy: MaterialLevel.plaster);
        // Raises the resistance to turning by 30 per cent without adding mass.
        bike.Body.InertiaScale = 1.3f;
        root.Add<BikeBalance>();
        // The bike runs on the car's controller, so its hubs are set 2 cm off the centre line to
        // make a very narrow car. With RollInfluence at 0, side forces at the wheels do not tip it
        // over.
        var drive = bike.Wheels<GalvettoCarController>(
            bike.Hub("Front") with { X = 0.02f }, bike.Hub("Rear") with { X = 0.02f }, centerHeight: 0.3f,
            wheel => wheel.RollInfluence = 0);
        drive.accelerationMultiplier = 4;
        drive.brakeForce = 260;
        drive.maxSpeed = 82;
        drive.maxReverseSpeed = 20;
        Chassis.Grip(drive, front: new(0.25f, 1.9f, 1, 1.9f), rear: new(0.18f, 2.8f, 1, 2.8f));
        drive.maxSteeringAngle = 22;
        // There is one model wheel to an axle, and it is given to the left side; the right meshes
        // are not set here.
        drive.frontLeftMesh = bike.Part("Front").Owner;
        drive.rearLeftMesh = bike.Part("Rear").Owner;
        bike.Drifts(drive, tyreWidth: 0.16f);

        var seat = bike.Seat<VoxelMotorbikeInteraction>(ControlPanels.Car, Cameras.Orbit(4.8f), cameraHeight: 2.2f, "EngineBike");
        // The rider is built along with the bike but starts switched off; the seat holds the
        // object by which it can be shown.
        seat.rider = Voxels.Show(bike.Frame, "Rider");
        seat.rider.SetActive(false);
    });

    public static readonly Template RoadRoller = new("Road Roller", root =>
    {
        var roller = new Chassis(root, "RoadRoller", mass: 5000, dentedBy: MaterialLevel.metal);
        // The drum is a single part across the front, so half the axle's width is set by hand to
        // 0.9 m. The rear hub is used as the model has it.
        var drive = roller.Wheels<GalvettoCarController>(
            roller.Hub("Front") with { X = 0.9f }, roller.Hub("RearRight"), centerHeight: 0.7f);
        drive.accelerationMultiplier = 70;
        drive.brakeForce = 7000;
        drive.maxSpeed = 26;
        drive.maxReverseSpeed = 18;
        drive.decelerationMultiplier = 5;

        // At a wider lock the drum would turn into the body behind it.
        drive.maxSteeringAngle = 15;

        // The drum turns about its middle, where it is, and its yoke turns with it.
        (drive.frontLeftMesh, drive._movePosFrontLeftMeshToCollider) = (roller.Part("Front").Owner, false);
        // The collider is read from the drive that Wheels returned, so the yoke can be hooked up
        // only after that call.
        roller.Part("Yoke").Owner.Add<SteeredYoke>(yoke => yoke.wheel = drive.frontLeftCollider);
        (drive.rearLeftMesh, drive.rearRightMesh) = (roller.Part("RearLeft").Owner, roller.Part("RearRight").Owner);
        roller.Rams(Shells.HeavyRam, height: 1.45f);

        var seat = roller.Seat<VoxelRoadRollerInteraction>(
            ControlPanels.Car, Cameras.Orbit(8), cameraHeight: 3.1f, "EngineHeavy");
        seat.Orbit.cameraTargetPitch = 18;
    });

    public static readonly Template Excavator = new("Excavator", root =>
    {
        var digger = new Chassis(root, "Excavator", mass: 7000, dentedBy: MaterialLevel.metal);
        // OnTracks leaves the forward limit to its caller. Keep it in step with the reverse limit,
        // which is 20 for both tracked vehicles.
        OnTracks(digger, halfWidth: 1.15f, halfLength: 1.3f).maxSpeed = 24;
        var (turret, arm) = (digger.SolidPart("Turret"), digger.Part("Arm"));

        var seat = digger.Seat<VoxelExcavatorController>(
            ControlPanels.Car, Cameras.Orbit(9, new(1.5f, 0.5f, 0)), cameraHeight: 3.2f, "EngineHeavy");
        seat.baseTransform = turret;
        seat.handleTransform = arm;
        seat.ClampCamera = 22;
        (seat.Orbit.BottomClamp, seat.Orbit.TopClamp) = (-50, 10);
        // Marked on the arm, so that the bite happens where the arm has taken the bucket.
        digger.Mark("Bucket", "Arm").Add<Biter>(bucket => bucket.bitePrefab = Shells.BucketBite);
        digger.Rams(Shells.LightRam, height: 0.7f);
        // The smoke belongs to the seat, so this has to follow Seat. Hung on the turret, the
        // exhaust turns with it. A seat without smoke would throw here while the template is being
        // built.
        seat.engineExhaustSmoke!.Transform.SetParent(turret);
        digger.ShowTracks(seat.Tracks);
    });

    public static readonly Template Tank = new("Tank", root =>
    {
        var tank = new Chassis(root, "Tank", mass: 9000, dentedBy: MaterialLevel.metal);
        OnTracks(tank, halfWidth: 1.35f, halfLength: 1.8f).maxSpeed = 42;
        tank.Rams(Shells.HeavyRam, height: 1.45f);

        var seat = tank.Seat<VoxelTankController>(
            ControlPanels.Tank, Cameras.Orbit(10.5f, Vector3.Up), cameraHeight: 3.1f, "EngineHeavy");
        seat.baseTransform = tank.SolidPart("Turret");
        seat.cannonTransform = tank.Part("Barrel");
        (seat.Orbit.BottomClamp, seat.Orbit.TopClamp) = (-25, 14);
        // The muzzle is marked on the barrel and not on the body, so that shot and flash follow
        // the aim.
        Arm(seat.Gun, tank.Mark("Muzzle", "Barrel"), Shells.TankShell, speed: 110);
        tank.ShowTracks(seat.Tracks);
    });

    public static readonly Template Cannon = new("Cannon", root =>
    {
        var cannon = new Chassis(root, "Cannon", mass: 2400, dentedBy: MaterialLevel.metal);
        var drive = cannon.Wheels<GalvettoCanonController>(cannon.Hub("FrontRight"), cannon.Hub("RearRight"), centerHeight: 0.4f);
        drive.accelerationMultiplier = 20;
        drive.brakeForce = 2200;
        drive.maxSpeed = 20;
        drive.maxReverseSpeed = 14;
        (drive.maxSteeringAngle, drive.decelerationMultiplier) = (24, 10);
        cannon.ShowWheels(drive);

        var seat = cannon.Seat<VoxelCanonController>(ControlPanels.Tank, Cameras.Orbit(6.5f), cameraHeight: 2.2f, engine: null);
        seat.CameraFollowTarget.LocalRotation = Rotations.Euler(8, 0, 0);
        var muzzle = cannon.Mark("Muzzle");
        // A negative turn about X tips the muzzle up, here by 6 degrees. At 50 m/s, with a gravity
        // of 9.81 and no drag, that carries the ball about 53 m over level ground. The flash hangs
        // on the same mark and tilts with it.
        muzzle.Transform.LocalRotation = Rotations.Euler(-6, 0, 0);
        Arm(seat.Gun, muzzle, Shells.Cannonball, speed: 50);
    });

    public static readonly Template Helicopter = new("Helicopter", root =>
    {
        var helicopter = new Chassis(root, "Helicopter", mass: 1200, dentedBy: MaterialLevel.brick);
        root.Add<GalvettoHelicopterController>(drive =>
        {
            drive._body = helicopter.Frame.Transform;
            drive._wing = helicopter.Part("Rotor");
            drive._wingTail = helicopter.Part("TailRotor");
            // Metres a second, unlike the limits on wheels: 14 is about 50 km/h.
            drive._speedMove = 14;
            drive._speedRotate = 1.3f;
            drive.stabilizationSpeedBody = 12;
            drive.bodyMassCenter = Vector3.Up * 0.6f;

            // Its idle climb then just makes up for what gravity takes within a physics step.
            (drive._baseLiftForce, drive._heightSpeedChange) = (0.0654f, 10);
        });

        var seat = helicopter.Seat<VoxelHelicopterInteraction>(
            ControlPanels.Helicopter, Cameras.Orbit(11), cameraHeight: 3.2f, "Rotor");
        seat.Orbit.cameraTargetPitch = 16;
    });

    public static readonly Template Plane = new("Plane", root =>
    {
        var plane = new Chassis(root, "Plane", mass: 900, dentedBy: MaterialLevel.brick);
        root.Add<GalvettoAirCraftController>(drive =>
        {
            (drive._speedMove, drive.bodyMassCenter) = (24, Vector3.Up * 0.6f);
            var vapour = plane.Frame.Child("Vapour");
            // This emitter is given no styles of its own. The vapour comes from the two children
            // below it, one 3.2 m out on either side.
            drive._effectMove = vapour.AddParticles();
            foreach (var wingTip in new[] { -3.2f, 3.2f })
                vapour.Child("Wing Tip", new Vector3(wingTip, 0.85f, 0.3f)).AddParticles(VehicleEffects.Vapour);
        });

        var seat = plane.Seat<VoxelAirCraftInteraction>(
            ControlPanels.Aircraft, Cameras.Orbit(10, Vector3.Up * 2), cameraHeight: 1.6f, "EnginePlane");
        seat.reward = true;
        (seat.airframe, seat.propeller) = (plane.Frame.Transform, plane.Part("Propeller"));
        (seat.Orbit.BottomClamp, seat.Orbit.TopClamp) = (-55, 55);
    });

    /// <summary>
    /// Runs a tracked vehicle on the car controller's wheels; the tracks that are seen come from
    /// ShowTracks, which the caller calls once it has a seat. The hubs mirror each other fore and
    /// aft: the excavator's lie at (1.15, 0.45, 1.3) and (1.15, 0.45, -1.3). The drive comes back
    /// without a maxSpeed, which the caller must set.
    /// </summary>
    private static GalvettoCarController OnTracks(Chassis chassis, float halfWidth, float halfLength)
    {
        var hub = new Vector3(halfWidth, 0.45f, halfLength);
        var drive = chassis.Wheels<GalvettoCarController>(
            hub, hub with { Z = -halfLength }, centerHeight: 0.6f, wheel => wheel.Sag = 0.06f);
        drive.accelerationMultiplier = 100;
        drive.brakeForce = 9000;
        drive.maxReverseSpeed = 20;
        (drive.maxSteeringAngle, drive.decelerationMultiplier) = (42, 7);
        return drive;
    }

    /// <summary>
    /// Needs the gun of a finished seat. The one mark serves both as the muzzle and as the place of
    /// the blast, so moving or turning it changes both.
    /// </summary>
    private static void Arm(VehicleGun gun, SceneObject muzzle, Template shell, float speed)
    {
        gun.Muzzle = muzzle.Transform;
        gun.bulletPrefab = shell;
        gun.shootForce = speed;
        // The GunBlast styles share one emitter, and the gun's list of effects is replaced, not
        // added to.
        gun.shotEffects = [muzzle.AddParticles(VehicleEffects.GunBlast)];
        gun.shootSoundClip = SoundClip.Load("CannonShot");
    }
}
