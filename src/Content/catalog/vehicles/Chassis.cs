namespace Knockabout.Content;

/// <summary>The words in which a vehicle's template is written. It turns the parts and marks of a model into objects.</summary>
public sealed class Chassis
{
    private const float ParkingDeceleration = 6;

    // Metres ahead of the nose: what is hit must be gone by the time the hull gets there.
    private const float BumperReach = 0.5f;

    private readonly ModelInfo model;
    private readonly VoxelObject hull;
    private readonly Dictionary<string, SceneObject> joints = [];

    /// <param name="root">The vehicle's object.</param>
    /// <param name="modelName">Its part "Body" is what must be shot away to wreck it.</param>
    /// <param name="mass">Kilograms.</param>
    /// <param name="dentedBy">The softest material that damages it in a crash.</param>
    public Chassis(SceneObject root, string modelName, float mass, MaterialLevel dentedBy)
    {
        (Root, model) = (root, ModelInfo.Load(modelName));
        Body = root.Add<RigidBody>(body =>
        {
            body.Mass = mass;
            body.AngularDamping = 0.5f;
            body.Continuous = true;
        });
        Frame = root.Child("Frame");
        hull = Voxels.Part(Frame, modelName, "Body", MaterialLevel.metal, voxels => voxels.collisionScale = 0);

        // Without a hull there is nothing to keep the wheels and the turret from sinking through the ground.
        hull.onFullyDestructed += () => root.Destroy();
        root.Add<SpawnObjectBehavior>();
        root.Add<InteractiveCollider>(prop =>
        {
            prop.Voxels = hull;
            prop.Body = Body;
            prop.Level = dentedBy;
            prop.collisionScale = 0.015f;
        });
    }

    public SceneObject Root { get; }

    public RigidBody Body { get; }

    /// <summary>Holds all that is seen, so that it can tilt as one.</summary>
    public SceneObject Frame { get; }

    public static void Grip(WheeledDriveModel drive, FrictionCurve front, FrictionCurve rear)
    {
        drive.frontLeftCollider.SidewaysFriction = drive.frontRightCollider.SidewaysFriction = front;
        drive.rearLeftCollider.SidewaysFriction = drive.rearRightCollider.SidewaysFriction = rear;
    }

    /// <summary>A moving part that takes no hits, turning about its pivot.</summary>
    public Transform Part(string name)
    {
        var joint = Joint(name);
        Voxels.Show(joint, model.Name, name);
        return joint.Transform;
    }

    /// <summary>A moving part that collides, and can be shot to pieces.</summary>
    public Transform SolidPart(string name)
    {
        var joint = Joint(name);
        Voxels.Part(joint, model.Name, name, MaterialLevel.metal, voxels => voxels.collisionScale = 0);
        return joint.Transform;
    }

    /// <summary>An empty object at a place that the model marks, riding on a part that has been added, or on the frame.</summary>
    public SceneObject Mark(string name, string? part = null) => part is null
        ? Frame.Child(name, model.Point(name))
        : joints[part].Child(name, model.Point(name) - model.Part(part).Pivot);

    /// <summary>Adds the drive on four wheel colliders. The first axle steers; each is given by its right hub.</summary>
    public T Wheels<T>(Vector3 steered, Vector3 fixedAxle, float centerHeight, Action<WheelCollider>? tune = null)
        where T : WheeledDriveModel, new() => Root.Add<T>(drive =>
    {
        drive.bodyMassCenter = new Vector3(0, centerHeight, (steered.Z + fixedAxle.Z) / 2);
        drive.frontLeftCollider = Wheel(steered with { X = -steered.X }, tune);
        drive.frontRightCollider = Wheel(steered, tune);
        drive.rearLeftCollider = Wheel(fixedAxle with { X = -fixedAxle.X }, tune);
        drive.rearRightCollider = Wheel(fixedAxle, tune);

        // Stands in for the wheels that the model does not show.
        drive.frontLeftMesh = drive.frontRightMesh = drive.rearLeftMesh = drive.rearRightMesh = Root.Child("Unseen Wheel");
    });

    /// <summary>The hub of a wheel of the model.</summary>
    public Vector3 Hub(string part) => model.Part(part).Pivot;

    /// <summary>Shows the four wheels of the model, and lets the drive turn them.</summary>
    public void ShowWheels(WheeledDriveModel drive)
    {
        drive.frontLeftMesh = Part("FrontLeft").Owner;
        drive.frontRightMesh = Part("FrontRight").Owner;
        drive.rearLeftMesh = Part("RearLeft").Owner;
        drive.rearRightMesh = Part("RearRight").Owner;
    }

    public void ShowTracks(TrackWheels tracks)
    {
        Part("Tracks");
        tracks.leftWheels = RoadWheels("Left");
        tracks.rightWheels = RoadWheels("Right");
        tracks.wheelRotateSpeed = 22;
    }

    /// <summary>Smoke, skid marks and a screech for the rear tyres.</summary>
    public void Drifts(WheeledDriveModel drive, float tyreWidth)
    {
        drive.useEffects = true;
        drive.tireScreechSound = Root.AddLoop("TyreScreech");
        (drive.RLWParticleSystem, drive.RLWTireSkid) = TyreEffects(drive.rearLeftCollider, tyreWidth);
        (drive.RRWParticleSystem, drive.RRWTireSkid) = TyreEffects(drive.rearRightCollider, tyreWidth);
    }

    /// <summary>Lets it break through what it drives into, from some km/h on.</summary>
    public void Rams(Template bite, float height, float leastSpeed = 0)
    {
        var body = model.Part("Body");
        Root.Child("Bumper", new Vector3(0, height, body.Min.Z + body.Size.Z + BumperReach)).Add<Bumper>(bumper =>
        {
            (bumper.bitePrefab, bumper.secondsBetweenBites) = (bite, 0.1f);
            bumper.drive = Root.Require<WheeledDriveModel>();
            bumper.leastSpeed = leastSpeed;
        });
    }

    /// <summary>Lets the player in. The drive model must have been added.</summary>
    /// <param name="panel">The control panel.</param>
    /// <param name="camera">The virtual camera.</param>
    /// <param name="cameraHeight">Metres above the ground of the point that it circles.</param>
    /// <param name="engine">The looping sound, if there is an engine.</param>
    public T Seat<T>(Template panel, Template camera, float cameraHeight, string? engine) where T : VehicleInteraction, new() =>
        Root.Add<T>(seat =>
        {
            seat.objectName = Root.Name;
            seat.interact = Interaction.Car;
            seat.reward = false;
            seat.UiControllerPrefab = panel;
            seat.cameraPrefab = camera;
            seat.mainVoxelObject = hull;
            seat.CameraFollowTarget = Root.Child("Camera Target", Vector3.Up * cameraHeight).Transform;
            seat.carGuideLine = Guide();
            AddWreckage(seat);
            if (engine is not null)
                AddEngine(seat, engine);
            if (Root.Get<WheeledDriveModel>() is { } drive)
                seat.speedometer = Speedometer.Add(drive);
        });

    private static (ParticleEmitter, Trail) TyreEffects(WheelCollider wheel, float width)
    {
        var tread = wheel.Owner.Child("Tread", Vector3.Down * (wheel.Radius - 0.06f));
        var skid = tread.AddTrail(Color.Hex(0x18181C).WithAlpha(0.6f), width, seconds: 6);
        skid.IsFlat = true;
        skid.Glow = 0;
        skid.IsEmitting = false;
        return (tread.AddParticles(VehicleEffects.TyreSmoke), skid);
    }

    private Transform[] RoadWheels(string side) =>
        [.. model.Parts.Where(part => part.Name.EndsWith(side, StringComparison.Ordinal)).Select(part => Part(part.Name))];

    private SceneObject Joint(string name)
    {
        var part = model.Part(name);
        return joints[name] = part.Parent is { } parent
            ? joints[parent].Child(name, part.Pivot - model.Part(parent).Pivot)
            : Frame.Child(name, part.Pivot);
    }

    // A wheel reaches from its hub to the ground that the model stands on.
    private WheelCollider Wheel(Vector3 hub, Action<WheelCollider>? tune) => Root.Child("Wheel", hub).Add<WheelCollider>(wheel =>
    {
        (wheel.Radius, wheel.RestingLoad) = (hub.Y, Body.Mass / 4);

        // It is delivered with the parking brake on; the first touch of a pedal releases it.
        wheel.BrakeTorque = wheel.RestingLoad * hub.Y * ParkingDeceleration;
        tune?.Invoke(wheel);
    });

    private CarGuideLine Guide()
    {
        var guide = Root.Child("Guide", Vector3.Up * (model.Size.Y + 0.3f));
        guide.Add<GuideBob>();
        Voxels.Show(guide, "EnterMarker");
        var padlock = Voxels.Show(guide, "LockMarker");
        padlock.Transform.LocalPosition = Vector3.Up * 0.65f;
        padlock.SetActive(false);
        return guide.Add<CarGuideLine>(line => line.rws = [padlock]);
    }

    private void AddWreckage(VehicleInteraction seat)
    {
        var body = model.Part("Body");
        var heart = Root.Child("Wreck", body.Centre + Vector3.Up * body.Size.Y / 4);
        seat.destroyedEffects = [heart.AddParticles(VehicleEffects.Wreck(size: body.Size.Length() / 4))];
        seat.destroySound = heart.AddSound("Blast", sound => sound.Range = 150);
    }

    private void AddEngine(VehicleInteraction seat, string sound)
    {
        var drive = Root.Require<DriveModel>();
        drive.useSounds = true;
        drive.carEngineSound = seat.engineSound = Root.AddLoop(sound);
        // Silent, for what has no tyres to screech with.
        drive.tireScreechSound ??= Root.Add<SoundSource>();
        seat.engineExhaustSmoke = Mark("Exhaust").AddParticles(VehicleEffects.Exhaust);
    }
}
