namespace Knockabout.Content;

/// <summary>
/// What every turret's template has: a base that can be dragged, tipped and shot from under it, and a head whose damage
/// decides when it is wrecked. Its model is its name without the spaces.
/// </summary>
public static class TurretKit
{
    private const float Mass = 260;

    // Metres ahead at which the lines of guns that sit off the head's axis meet it.
    private const float ConvergenceDistance = 10;

    private static readonly AnimatorGraph Recoil = new(
        new AnimatorState("Rest"),
        new AnimatorState("Kick", AnimationClip.Once("Kick", 0.16f)
            .Key(0, Pose.Empty.Turn(Animator.Self, -2).Move(Animator.Self, 0, 0, -0.1f))
            .Key(1, Pose.Empty.Turn(Animator.Self, 0))
            .Build()));

    public static Template Make<T>(
        string name, float cooldown, Action<TurretAICtrl, T> arm, MaterialLevel level = MaterialLevel.metal)
        where T : TurretAttackCtrl, new() => new(name, root => root.Add<TurretAICtrl>(turret =>
    {
        AddBase(root, turret.ModelInfo(), level);
        AddHead(turret, level);
        turret.attackCooldown = cooldown;
        turret._posShot = turret.OnHead("Muzzle").Transform;
        turret._layerTarget = Blasts.Solids;
        turret.destroyedEffects = [root.Child("Wreck", Vector3.Up * 1.4f).AddParticles(VehicleEffects.Wreck(0.9f))];
        turret.destroySound = root.AddSound("TurretWreck");
        turret.turretAttackCtrl = root.Add<T>(weapon => arm(turret, weapon));
    }));

    /// <summary>A new object on the head, at a point that the model's recipe marked.</summary>
    public static SceneObject OnHead(this TurretAICtrl turret, string point) =>
        Figures.Anchor(turret.Owner, turret.ModelInfo().Name, "Head", point).Owner;

    /// <summary>A gun that never runs out, and that kicks the head.</summary>
    public static T AddGun<T>(this TurretAICtrl turret, string point, string? sound = null, params ParticleStyle[] flash)
        where T : GunController, new() => turret.OnHead(point).Add<T>(gun =>
    {
        gun.Owner.Add<ControllableWeaponeController>();
        gun.Muzzle = gun.Transform;
        gun.Transform.LocalRotation = Rotations.Look(Vector3.Forward * ConvergenceDistance - gun.Transform.LocalPosition);
        gun.Fires(every: 0);
        gun.shootSoundClip = sound is null ? null : SoundClip.Load(sound);
        gun.MuzzleFlashes = [gun.Owner.Child("Flash").AddParticles(flash)];
        var recoil = turret.mainVoxelObject.Transform.Parent!.Owner.Require<Animator>();
        gun.OnArmorUpdated += _ => recoil.Play("Kick");
    });

    private static ModelInfo ModelInfo(this TurretAICtrl turret) => Content.ModelInfo.Titled(turret.Owner.Name);

    private static void AddBase(SceneObject root, ModelInfo model, MaterialLevel level)
    {
        root.Add<RigidBody>(body => (body.Mass, body.CenterOfMass) = (Mass, Vector3.Up * 0.4f));
        root.Add<SpawnObjectBehavior>();
        Voxels.Part(root, model.Name, "Base", level, stand => stand.collisionScale = 0);
    }

    private static void AddHead(TurretAICtrl turret, MaterialLevel level)
    {
        var model = turret.ModelInfo();
        var head = model.Part("Head");
        turret.headTurret = turret.Owner.Child("Head", head.Pivot).Transform;
        var cradle = turret.headTurret.Owner.Child("Cradle");
        cradle.Add<Animator>(animator => animator.Graph = Recoil);
        turret.mainVoxelObject =
            Voxels.Part(cradle, model.Name, "Head", level, voxels => voxels.createCollider = voxels.addVoxelCollider = false);

        // A ball takes the head's hits, so that turning does not reshape the body in every frame.
        var armour = turret.Owner.Child("Armour", Vector3.Up * MathF.Max(head.Pivot.Y, head.Centre.Y - 0.3f));
        armour.Add<SphereCollider>(ball => ball.Radius = MathF.Max(head.Size.X, head.Size.Y * 0.75f) / 2);
        armour.Add<VoxelCollider>(adapter => (adapter.Voxels, adapter.collisionScale) = (turret.mainVoxelObject, 0.025f));
    }
}
