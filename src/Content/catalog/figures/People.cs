namespace Knockabout.Content;

/// <summary>The townsfolk. They differ in looks and voice only.</summary>
public static class People
{
    public static readonly Template Builder = Person("Builder", voice: 0.8f);
    public static readonly Template Chef = Person("Chef", voice: 1);
    public static readonly Template Farmer = Person("Farmer", voice: 1.12f);
    public static readonly Template Granny = Person("Granny", voice: 1.45f);
    public static readonly Template Officer = Person("Officer", voice: 0.9f);
    public static readonly Template Skater = Person("Skater", voice: 1.65f);

    public static readonly IReadOnlyList<Template> All = [Builder, Granny, Chef, Skater, Officer, Farmer];

    private static readonly Bounds BareHead = new(new(-0.25f, 1.3f, -0.23f), new(0.25f, 1.85f, 0.25f));
    private static readonly string[] StepSounds = ["Step1", "Step2", "Step3", "Step4"];

    // There are fifteen of these on a burning person.
    private static readonly Template LimbFire = Effects.Of("Limb fire",
        Fx.Fire.Scaled(0.55f) with { Rate = 17, Duration = 30, LightRange = 0 },
        Fx.Smoke.Scaled(0.4f) with { Rate = 1.5f, Duration = 40 });

    /// <summary>Keeps <paramref name="count"/> people strolling between the places, and starts the map with them.</summary>
    public static void Populate(SceneObject scene, int count, params Vector3[] places) =>
        scene.Child("Character Spawner").Add<CharacterAutoSpawner>(spawner =>
        {
            spawner.maxSpawn = count;
            spawner.Kinds = [.. All];
            spawner.transforms = [.. places.Select(place => spawner.Owner.Child("Spawn Point", place).Transform)];
            spawner.spawnedList =
                [.. Enumerable.Range(0, count).Select(i => Place(scene, All[i % All.Count], places[i % places.Length], i))];
        });

    private static HumanAiController Place(SceneObject scene, Template person, Vector3 place, int index)
    {
        var heading = Rotations.Yaw(index * 137);
        return person.Instantiate(place + heading * Vector3.Forward, heading, scene.Transform).Require<HumanAiController>();
    }

    private static Template Person(string model, float voice) => new(model, root =>
    {
        // Toward a player who has not yet turned.
        root.Transform.LocalRotation = Rotations.Yaw(180);
        root.Tag = Tags.Character;
        var plan = new FigurePlan(model, PersonGraph.Graph, Mass: 70)
        {
            Boxes = part => part.Name == Biped.Head ? BareHead : null,
        };
        var ragdoll = Figures.Build(root, plan, static (limb, bone) => limb.Owner.Add<VoxelCharacterPath, RagdollBone>(bone,
            static (path, bone) =>
            {
                path.requireForAlive = bone.IsCore || bone.Joint.Owner.Name == Biped.Head;
                path.currentHealth = bone.IsCore ? 150 : 80;
            }));

        var character = root.Add<RagdollDrag>(drag =>
        {
            drag.toDrag = ragdoll;
            drag.Animate = true;
            drag.DragPower = 1.92f;
            drag.GroundMaskForGetup = Figures.Ground;
            drag.firePrefab = LimbFire;
            drag.CameraFollowTarget = root.Child("Camera Target", new(0, 1.55f, 0)).Transform;
            drag.Capsule = AddCapsule(root);
            drag.AiControler = root.Add<HumanAiController>();
        });
        AddWeaponHand(character, model);
        AddSounds(root, voice);
        root.Add<NavigationAgent>(agent => agent.Speed = 6);
        root.Add<Footing>(footing => footing.groundMask = Figures.Ground);
        root.Add<CharacterInteractionManager>();
        root.Add<CharacterInteraction>(menu =>
        {
            menu.objectName = model;
            menu.interact = Interaction.Character;
            menu.reward = false;
        });
    });

    private static CharacterController AddCapsule(SceneObject root) => root.Add<CharacterController>(capsule =>
    {
        capsule.Radius = 0.3f;
        capsule.Height = 1.75f;
        capsule.Center = Vector3.Up * capsule.Height / 2;
        capsule.StepHeight = 0.45f;
        capsule.Enabled = false;
    });

    private static void AddWeaponHand(RagdollDrag character, string model)
    {
        var root = character.Owner;

        // Weapons point along the arm, with their top out of the thumb side of the fist.
        var grip = Figures.Anchor(root, model, "RightHand", "Grip");
        grip.LocalRotation = Rotations.Euler(90, 0, 0);
        character.armPoint = root.Child("Aim Point", new(0, 1.05f, 7)).Transform;
        character.ArmAim = root.Add<AimSolver>(aim =>
        {
            aim.Pointer = grip;
            aim.Target = character.armPoint;
            aim.Enabled = false;
            aim.Chain = [(root.Transform.Find(Biped.Body)!, 0.35f), (root.Transform.Find("RightArm")!, 1)];
        });
        character.WeaponHolder = root.Add<TPSWeaponeController>(hand =>
        {
            hand.ragdoll = character;
            hand.armTransform = character.armPoint;
            hand.GripsAll(grip);
        });
    }

    private static void AddSounds(SceneObject root, float pitch) => root.Add<CharacterSounds>(sounds =>
    {
        sounds.voice = root.Add<SoundSource>(source => (source.Pitch, source.Range) = (pitch, 40));
        sounds.feet = root.Add<SoundSource>(source => (source.Volume, source.Range) = (0.35f, 12));
        sounds.yelps = [SoundClip.Load("VoiceOof"), SoundClip.Load("VoiceOw"), SoundClip.Load("VoiceEep")];
        sounds.steps = Array.ConvertAll(StepSounds, SoundClip.Load);
        sounds.lastGasp = SoundClip.Load("VoiceGasp");
        sounds.bump = SoundClip.Load("Thud");
        sounds.jump = SoundClip.Load("Jump");
    });
}
