/*
 * Fits a beam, jets, a cannon or a sword to a titan that is already built: each method finds a
 * point marked on the model, hangs objects there and hands them to the titan's fields. The
 * callbacks in Titans call these methods once the controller has its aimPosition and armingMask,
 * because the solvers and the laser read those fields while they are being set up. Mount,
 * ShotPoint and Aim are the steps that the weapons share.
 */
namespace Knockabout.Content;

/// <summary>Mounts weapons and jets on the points that a titan's model marks.</summary>
internal static class TitanArms
{
    private static readonly Quaternion PointingDown = Rotations.Euler(90, 0, 0);

    /// <summary>
    /// The part must exist in the titan's model: the ! only quiets the compiler and checks nothing.
    /// </summary>
    public static Transform Joint(this TitanControllerManager titan, string part) => titan.Transform.Find(part)!;

    public static void AddLaser(this TitanControllerManager titan, Color color, float width)
    {
        var face = titan.Mount(Biped.Head, "Eye");
        var eye = titan.ShotPoint(face);
        // The mount on the head is the pointer, and the chain runs from the body, with a share of
        // 0.3, to the head, with 1.
        titan.bodyIkComponent = titan.Aim(face, (titan.Joint(Biped.Body), 0.3f), (titan.Joint(Biped.Head), 1));
        titan.titanLaser = eye.Owner.Add<TitanLaser>(laser =>
        {
            laser.Muzzle = eye;
            laser.laserLine = eye.Owner.AddBeam(color, width);
            // One mask serves the drawn beam and the attack, so that both meet the same layers.
            laser.laserLine.Mask = laser.attackMask = titan.armingMask;
            laser.loop = eye.Owner.AddLoop("BeamHeavy");
            laser.loop.Range = 150;
            laser.attackLevel = MaterialLevel.extrame;
            laser.damage = 120;
            laser.attackForce = 60;
            laser.destructionStrength = Blasts.StrengthFor(pieces: 40);
            laser.damageRadius = 2.8f;
        });
    }

    public static void AddJets(this CannonTitanController titan, Gradient flame)
    {
        Transform[] nozzles = [titan.Mount(Biped.Body, "RightJet"), titan.Mount(Biped.Body, "LeftJet")];
        titan.jumpFxs = [.. nozzles.Select(nozzle => Exhaust(nozzle, "Burning", TitanEffects.Jet(flame)))];
        titan.groundFxs = [.. nozzles.Select(nozzle => Exhaust(nozzle, "Idling", TitanEffects.PilotFlame(flame)))];
        // One loop serves both nozzles. It hangs on the first burning jet and plays on enable, so
        // it needs no call of its own when the jets are switched on.
        titan.jumpFxs[0].AddLoop("TitanJets", playing: true).Range = 150;
        // Only the burning jets start switched off; the idling ones are left on.
        titan.jumpFxs.SetActive(false);
    }

    /// <returns>The solver that aims its arm.</returns>
    public static AimSolver AddCannon<T>(
        this TitanControllerManager titan, Template shell, Gradient flame, string sound, float reload)
        where T : TitanCannon, new()
    {
        var barrel = titan.Mount("RightForeArm", "Muzzle");
        // The turn of 90 degrees about X makes the barrel's forward axis point down from its
        // mount. The shot point, its child, and the solver, whose pointer it is, both depend on
        // this.
        barrel.LocalRotation = PointingDown;
        var muzzle = titan.ShotPoint(barrel);
        titan.MainWeapon = barrel.Owner.Add<T>(cannon =>
        {
            cannon.bulletPrefab = shell;
            cannon.Muzzle = muzzle;
            cannon.shootSoundClip = SoundClip.Load(sound);
            cannon.attackDuration = reload;
            cannon.deltaAttackDuration = reload;
            cannon.shootForce = 90;
            cannon.MuzzleFlashes = [muzzle.Owner.AddParticles(TitanEffects.CannonFlash(flame))];
        });
        // The solver is returned and not stored, because the controllers keep it in different
        // fields: handIk for Siege, ikComponent for Beacon.
        return titan.Aim(barrel, (titan.Joint("RightArm"), 1));
    }

    public static void AddSword(this TiviTitanController titan)
    {
        var edge = titan.Mount("Sword", "Edge");
        edge.Owner.Layer = Layers.Unqueried;
        // A trigger, so the blade overlaps what it meets and does not push it.
        edge.Owner.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(1.4f, 2, 6.5f), true));
        // SwordWake has no burst and emits by the metre, so the tip leaves sparks only while it
        // moves.
        edge.Owner.Child("Tip", Vector3.Forward * 2).AddParticlesOnEnable(TitanEffects.SwordWake);
        titan.swordAttackClips = [TitanGraph.Chop, TitanGraph.Sweep];
        titan.hitSound = SoundClip.Load("TitanSlash");
        titan.sword = edge.Owner.Add<TiviManSword>(sword =>
        {
            (sword.hitPoint, sword.hitEffect) = (edge, TitanEffects.Gash);
            sword.attackLayerMask = Blasts.Targets;
            sword.maxRaycast = 256;
            sword.attackLevel = MaterialLevel.extrame;
            sword.BlastRange = 5.5f;
            sword.destructionStrength = 20;
            sword.buildingAttackStrength = 16;
            sword.damage = 500;
            sword.attackForce = 150;
            sword.hitDuration = 0.15f;
        });
    }

    /// <summary>
    /// The owner's name doubles as the model's name, so a titan must keep the name of its model.
    /// For "SiegeTitan", the part "RightForeArm" and the point "Muzzle" are looked up in the model
    /// "SiegeTitan".
    /// </summary>
    private static Transform Mount(this TitanControllerManager titan, string part, string point) =>
        Figures.Anchor(titan.Owner, titan.Owner.Name, part, point);

    /// <summary>
    /// The sight gets a child of its own, which leaves the mount itself free to be the solver's
    /// pointer.
    /// </summary>
    private static Transform ShotPoint(this TitanControllerManager titan, Transform mount) =>
        mount.Owner.Child("Shot Point").Add<TitanSight>(sight => sight.titan = titan).Transform;

    /// <summary>A solver that is off until the titan needs it.</summary>
    private static AimSolver Aim(
        this TitanControllerManager titan, Transform pointer, params (Transform Bone, float Share)[] chain) =>
        titan.Owner.Add<AimSolver>(aim =>
        {
            aim.Pointer = pointer;
            aim.Target = titan.aimPosition;
            aim.Chain = chain;
            aim.Enabled = false;
        });

    /// <summary>
    /// Each nozzle gets two of these, "Burning" and "Idling", as separate objects so that one can
    /// be switched without the other. The flame runs along the forward axis, hence the turn
    /// downwards.
    /// </summary>
    private static SceneObject Exhaust(Transform nozzle, string name, ParticleStyle flame)
    {
        var exhaust = nozzle.Owner.Child(name);
        exhaust.Transform.LocalRotation = PointingDown;
        exhaust.AddParticlesOnEnable(flame);
        return exhaust;
    }
}
