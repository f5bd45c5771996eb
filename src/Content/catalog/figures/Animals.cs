namespace Knockabout.Content;

/// <summary>Speeds are in metres a second; the range is the longest trip, and the rest the seconds between two.</summary>
public static class Animals
{
    public static readonly Template Cow = Quadruped("Cow", mass: 320, "Hoof", Habits(walk: 1.1f, run: 2.6f, range: 8, rest: 6));
    public static readonly Template Horse = Quadruped("Horse", mass: 300, "Hoof", Habits(walk: 2, run: 5.2f, range: 16, rest: 5));
    public static readonly Template Pig = Quadruped("Pig", mass: 80, "Hoof", Habits(walk: 0.8f, run: 2.2f, range: 7, rest: 4));
    public static readonly Template Sheep = Quadruped("Sheep", mass: 60, "Hoof", Habits(walk: 1, run: 2.6f, range: 8, rest: 4.5f));
    public static readonly Template Dog = Quadruped("Dog", mass: 25, "Paw", Habits(walk: 1.4f, run: 3.4f, range: 12, rest: 2.5f));
    public static readonly Template Hen = Fowl("Hen", Habits(walk: 0.7f, run: 1.9f, range: 5, rest: 3.2f));
    public static readonly Template Duck = Fowl("Duck", Habits(walk: 0.6f, run: 1.4f, range: 4, rest: 3.6f));

    public static readonly Template Parrot = Animal("Parrot", mass: 6, "WingBeat", _ => AnimalGraphs.Flier, mind =>
    {
        Habits(walk: 0, run: 4.5f, range: 16, rest: 1.5f)(mind);
        (mind._isFly, mind._heightFly) = (true, 6);
        (mind.Rigidbody.UseGravity, mind.Rigidbody.LinearDamping) = (false, 2);
    });

    private static Action<AnimalAIController> Habits(float walk, float run, float range, float rest) => mind =>
    {
        (mind._speedWalk, mind._speedRun) = (walk, run);
        (mind._rangeMoveRandom, mind._timeDelayWait) = (range, rest);
    };

    private static Template Quadruped(string model, float mass, string step, Action<AnimalAIController> habits) =>
        Animal(model, mass, step, AnimalGraphs.Quadruped, habits);

    private static Template Fowl(string model, Action<AnimalAIController> habits) =>
        Animal(model, mass: 8, "Paw", AnimalGraphs.Bird, habits);

    private static Template Animal(
        string model, float mass, string step, Func<float, AnimatorGraph> graphForLeg, Action<AnimalAIController> habits)
    {
        var info = ModelInfo.Load(model);
        var legLength = info.Parts.First(part => part.Name.EndsWith("Leg", StringComparison.Ordinal)).Pivot.Y;
        var plan = new Lazy<FigurePlan>(() => new(model, graphForLeg(legLength), mass) { IsQuadruped = true });
        return new(model, root =>
        {
            // Shows its flank to a player who has not yet turned.
            root.Transform.LocalRotation = Rotations.Yaw(130);
            var ragdoll = Figures.Build(root, plan.Value, DressLimb);
            ragdoll.Animator.OffsetScale = legLength;
            AddBody(root, info.Part("Body"), mass);
            root.Add<AnimalCtrl>(animal =>
            {
                (animal.ragdoll, animal.groundMask) = (ragdoll, Figures.Ground);
                animal.voice = AddVoice(root, $"{model}Call", step);
                animal._animalAIController = AddMind(animal, nose: info.Min.Z + info.Size.Z);
                habits(animal._animalAIController);
            });
        });
    }

    private static void DressLimb(VoxelObject limb, RagdollBone bone)
    {
        limb.Owner.Add<AnimalCharacterPath>();

        // Of limbs, a bullet knows only those of people and monsters: to it, an animal's is a plain voxel object.
        bone.Owner.Add<VoxelCollider>(adapter => (adapter.Voxels, adapter.collisionScale) = (limb, 0));
    }

    /// <summary>A lying capsule, which rides over kerbs. Shots pass through it to the limbs.</summary>
    private static void AddBody(SceneObject root, PartInfo trunk, float mass)
    {
        root.Layer = Layers.Unqueried;
        root.Add<RigidBody>(body =>
        {
            (body.Mass, body.AngularDamping) = (mass, 4);
            body.Constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;
        });
        root.Add<CapsuleCollider>(capsule =>
        {
            capsule.Radius = (trunk.Min.Y + trunk.Size.Y) / 2;
            (capsule.Axis, capsule.Height) = (Vector3.Forward, MathF.Max(trunk.Size.Z * 1.3f, 2 * capsule.Radius));
            (capsule.Center, capsule.Friction) = (Vector3.Up * capsule.Radius, 0.4f);
        });
    }

    private static AnimalAIController AddMind(AnimalCtrl animal, float nose) => animal.Owner.Add<AnimalAIController>(mind =>
    {
        (mind._animalCtrl, mind.personalSpace) = (animal, nose + 0.3f);
        mind._layerMaskGround = mind._layerMaskCheckVision = Figures.Ground;
        (mind._rotationSpeed, mind._distanceBrake) = (7, 0.6f);
        (mind._heightCheckGround, mind._timeDelayFalling) = (0.7f, 1);
    });

    private static AnimalVoice AddVoice(SceneObject root, string call, string step) => root.Add<AnimalVoice>(voice =>
    {
        voice.throat = root.AddSound(call, source => source.Range = 35);
        voice.feet = root.AddSound(step, source => source.Range = 12);
    });
}
