/*
 * Builds the templates with which vehicles do damage: shells that fly, trail smoke and explode,
 * and trigger boxes without a model that hurt on contact. Two private builders hold the common
 * settings, so the fields state little more than reach, size and strength. Vehicles hands them to
 * its guns, its rams and the excavator's bucket.
 */
namespace Knockabout.Content;

/// <summary>What vehicles hit things with.</summary>
public static class Shells
{
    public static readonly Template TankShell = Shell("Tank Shell", "TankShell", range: 3.6f);

    public static readonly Template Cannonball = Shell("Cannonball", "Cannonball", range: 3);

    public static readonly Template BucketBite = Bite(new Vector3(1.5f), range: 1.7f, strength: 4, MaterialLevel.metal);

    /// <summary>Enough for a fence or a lamp post, not for a wall.</summary>
    public static readonly Template LightRam = Bite(new Vector3(2, 0.8f, 1.6f), range: 1.7f, strength: 2, MaterialLevel.plaster);

    public static readonly Template HeavyRam = Bite(new Vector3(3.2f, 2, 1.2f), range: 2.6f, strength: 7, MaterialLevel.brick);

    private static Template Bite(Vector3 size, float range, float strength, MaterialLevel level) => new("Bite", root =>
    {
        // Blasts.Targets leaves this layer out, so bites and shots are not among the things that a
        // bite hits.
        root.Layer = Layers.Projectile;
        root.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
        root.Add<HandleExcavatorCollision>(bite =>
        {
            bite.Range = range;
            bite.destructionStrength = strength;
            bite.attackLevel = level;
            bite.damage = 60;
            bite.attackForce = 40;
            bite.hitDuration = 0.15f;
            bite.attackLayerMask = Blasts.Targets;
        });
    });

    private static Template Shell(string name, string model, float range) => Shots.Solid(name, radius: 0.15f, mass: 12, root =>
    {
        root.Require<RigidBody>().UseGravity = true;
        Voxels.Show(root, model);
        var trail = root.Child("Trail");
        trail.AddParticlesOnEnable(Fx.SmokeTrail);
        root.Add<ExploisionBullet>(blast =>
        {
            // Blows derives the push from the range: 25 × 3.6 gives the tank shell 90, and the
            // cannonball gets 25 × 3 = 75.
            blast.Blows(range, damage: 300, strength: 10, WeaponEffects.Blast);
            blast.trailEffect = trail.Transform;
        });
        root.Add<Lifetime>(life => life.seconds = 10);
    });
}
