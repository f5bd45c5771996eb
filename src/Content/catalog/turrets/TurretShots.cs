/*
 * Defines the missile and the trebuchet's stone, each with the effect it leaves where it strikes.
 * The missile carries its damage in its bullet component, while the stone's damage lies in the
 * impact template that it is given.
 */
namespace Knockabout.Content;

/// <summary>What turrets send flying. A blast meets every limb of a monster at once, so these are weak ones.</summary>
public static class TurretShots
{
    private static readonly Template MissileBlast = WeaponEffects.Explosion("Missile blast", radius: 1.3f, reach: 3, speed: 6);

    private static readonly Template StoneImpact = WeaponEffects.Brief("Stone impact", seconds: 2,
            Fx.Ring.Scaled(2), Fx.Embers.Scaled(1.6f),
            Fx.Chips.Scaled(2) with { Burst = 24, Upright = true, Colors = Gradient.Hex(0xA0A0A4, 0x575C66) })
        .With("Stone impact", root =>
        {
            root.AddSoundOnEnable("MonsterSmash");
            // The stone's damage is dealt here, so an impact without this line would be only for
            // show.
            root.AddAreaDamage(range: 3.5f, every: null, damage: 90, pieces: 12, carve: 4);
        });

    /// <summary>
    /// Starts from the common rocket and changes the bullet already on it, so Shots.Rocket must
    /// carry an ExploisionBullet.
    /// </summary>
    public static readonly Template Missile = Shots.Rocket.With("Turret Missile", root =>
        root.Require<ExploisionBullet>().Blows(range: 2.2f, damage: 60, Blasts.StrengthFor(8), MissileBlast, "BlastSmall"));

    public static readonly Template Stone = new("Trebuchet Stone", root =>
    {
        root.Layer = Layers.Projectile;
        // Only shows the model; the sphere below gives the stone its shape for collisions.
        Voxels.Show(root, "TrebuchetStone");
        root.AddParticlesOnEnable(Fx.Fire.Scaled(0.7f) with { Rate = 16, PerMetre = 4, LightRange = 0 });
        root.Add<SphereCollider>(ball => ball.Radius = 0.33f);
        root.Add<BulletTurretCtrl>(stone =>
        {
            // Continuous detection keeps a fast stone from passing through thin things between two
            // steps.
            stone._rigidbody = root.Add<RigidBody>(body => (body.Mass, body.Continuous, body.AngularDamping) = (60, true, 2));
            (stone._forcePlus, stone.impact) = (1, StoneImpact);
        });
    });
}
