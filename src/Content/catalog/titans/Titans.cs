/*
 * Builds the three titan templates through one routine, Titan, which makes the body, adds the
 * controller with its common settings, then the arrival and the gait, and last runs the callback
 * that arms this kind of titan. The order matters: the callbacks look up parts of the finished
 * body and read fields of the controller. Coming last, they can also replace a common setting.
 */
namespace Knockabout.Content;

/// <summary>Giants to command, each about thirteen metres tall.</summary>
public static class Titans
{
    public static readonly Template Siege = Titan<CameraTitanController>("SiegeTitan", TitanGraph.Gunner, titan =>
    {
        titan.AddLaser(TitanEffects.Furnace, width: 0.9f);
        titan.AddJets(Fx.FlameColors);
        titan.handIk = titan.AddCannon<CameraMainCannon>(TitanEffects.Cannonball, Fx.FlameColors, "TitanCannon", reload: 2);
    });

    public static readonly Template Beacon = Titan<SpeakerTitanController>("BeaconTitan", TitanGraph.Gunner, titan =>
    {
        var storm = Fx.Energy(TitanEffects.Sea);
        titan.AddLaser(TitanEffects.Sea, width: 1.3f);
        titan.AddJets(storm);
        titan.ikComponent = titan.AddCannon<SpeakerMainCannon>(TitanEffects.StormBall, storm, "TitanStormGun", reload: 1.1f);
    });

    public static readonly Template Grove = Titan<TiviTitanController>("GroveTitan", TitanGraph.Swordsman, titan =>
    {
        titan.AddLaser(TitanEffects.Sap, width: 0.9f);
        titan.AddSword();
        // Replaces the 2.5 that Titan has set before it runs this callback.
        titan.stride.JumpHeight = 7;
        // These particles do not start on enable; the controller gets the emitter as its
        // jumpEffect.
        titan.jumpEffect = titan.Owner.Child("Leaves").AddParticles(TitanEffects.Leaves);
    });

    /// <summary>
    /// Initialised after the three templates above, which is why Titan reads it only inside its
    /// lambda: read while those fields are being set, it would still be empty.
    /// </summary>
    private static readonly Template Camera = Cameras.Orbit(distance: 21, offset: new Vector3(5.2f, 0, 0));

    /// <summary>
    /// The model's name also becomes the template's name, and TitanArms relies on this when it
    /// looks up mounts.
    /// </summary>
    private static Template Titan<T>(string model, AnimatorGraph graph, Action<T> arm) where T : TitanControllerManager, new() =>
        new(model, root =>
        {
            var ragdoll = Body(root, new FigurePlan(model, graph, Mass: 5000) { Level = MaterialLevel.brick, Joints = Joints });
            var titan = root.Add<T>(titan =>
            {
                (titan.ragdoll, titan.Capsule) = (ragdoll, Capsule(root));
                titan.userControllerPrefab = ControlPanels.Titan;
                titan.cameraPrefab = Camera;
                titan.CameraFollowTarget = root.Child("Camera Target", new Vector3(0, 10.6f, 0)).Transform;
                // A child of the titan 200 metres ahead, so it turns with the titan until
                // something moves it. The aim solvers take it as their target, so it must exist
                // before arm runs.
                titan.aimPosition = root.Child("Aim Point", new Vector3(0, 10, 200)).Transform;
                titan.armingMask = Blasts.Solids;
                (titan.stride.SprintSpeed, titan.stride.JumpHeight) = (6.5f, 2.5f);
                titan.orbit.cameraTargetPitch = 14;
            });
            root.Add<TitanArrival>(arrival => arrival.titan = titan);
            // Needs the capsule and the ragdoll that the controller was given above.
            AddGait(titan);
            arm(titan);
        });

    /// <summary>
    /// Gives the sword a hinge from -10 to 80 degrees; null leaves other parts without a range of
    /// their own.
    /// </summary>
    private static JointRange? Joints(PartInfo part) => part.Name == "Sword" ? JointRange.Hinge(-10, 80) : null;

    private static RagdollAnimator Body(SceneObject root, FigurePlan plan)
    {
        var ragdoll = Figures.Build(root, plan, (limb, bone) =>
        {
            // The sword gets none of what follows: no destruction settings, no path and no voxel
            // collider.
            if (bone.Joint.Owner.Name == "Sword")
                return;

            // A hit takes two fifths of what it would out of a house, so that it needs a siege to fell one.
            limb.destructionGS = new DestructionGeneralSettings { collisionStrength = 12 };
            // Only the core limbs are marked as required for the titan to stay alive.
            limb.Owner.Add<TitanCharacterPath>(path => path.requireForAlive = bone.IsCore);
            // The collider sits on the bone, which moves, but reports to the voxels of the limb.
            bone.Owner.Add<VoxelCollider>(voxels => (voxels.Voxels, voxels.collisionScale) = (limb, 0));
        });
        // Offsets made for a biped's legs are stretched by the ratio of leg lengths: legs six
        // times as long would give a scale of 6.
        ragdoll.Animator.OffsetScale = TitanGraph.LegLength / Biped.LegLength;

        // Nothing bowls a titan over: it falls when it dies, and never gets up.
        (ragdoll.ToppleSpeed, ragdoll.MusclePower) = (float.PositiveInfinity, 0.05f);
        return ragdoll;
    }

    /// <summary>Only buildings stop it. Shots and clicks pass through it, and meet the limbs.</summary>
    private static CharacterController Capsule(SceneObject root)
    {
        root.Layer = Layers.Unqueried;
        return root.Add<CharacterController>(capsule =>
        {
            capsule.Radius = 2.2f;
            capsule.Height = 11;
            // Half the height, so that the capsule's lower end rests at the root's origin. Change
            // the two together.
            capsule.Center = new Vector3(0, 5.5f, 0);
            (capsule.StepHeight, capsule.WadesThrough) = (2, 6.5f);
        });
    }

    private static void AddGait(TitanControllerManager titan) => titan.Owner.Add<TitanGait>(gait =>
    {
        gait.capsule = titan.Capsule;
        gait.ragdoll = titan.ragdoll;
        (gait.rightFoot, gait.leftFoot) = (titan.Joint("RightFoot"), titan.Joint("LeftFoot"));
        (gait.footfall, gait.landing) = (TitanEffects.Footfall, TitanEffects.Landing);
    });
}
