namespace Knockabout.Content;

/// <summary>What vehicles hit things with.</summary>
public static class Shells
{
    public static readonly Template TankShell = Shell("Tank Shell", "TankShell", range: 3.6f);

    public static readonly Template Cannonball = Shell("Cannonball", "Cannonball", range: 3);

    public static readonly Template BucketBite = new("Bucket Bite", root =>
    {
        root.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (0.9f, true));
        root.Add<HandleExcavatorCollision>(bite =>
        {
            (bite.exloisionRange, bite.destructionStrength, bite.attackLevel) = (1.7f, 4, MaterialLevel.metal);
            (bite.damage, bite.attackForce, bite.hitDuration) = (60, 40, 0.15f);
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
            blast.Blows(range, damage: 300, strength: 10, WeaponEffects.Blast);
            blast.trailEffect = trail.Transform;
        });
        root.Add<Lifetime>(life => life.seconds = 10);
    });
}
