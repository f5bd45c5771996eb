namespace Knockabout.Content;

/// <summary>The words in which blasts and lasting area damage are written.</summary>
public static class Blasts
{
    /// <summary>Everything that can be harmed: not the ground, debris or other shots.</summary>
    public static readonly LayerMask Targets = LayerMask.Queried.Without(Layers.Ground, Layers.Fragment, Layers.Projectile);

    /// <summary>Everything that stops a shot.</summary>
    public static readonly LayerMask Solids = Targets.With(Layers.Ground);

    // With the voxel objects' default settings.
    private const float PiecesPerStrength = 30 / 3.5f;

    public static float StrengthFor(int pieces) => (pieces + 0.5f) / PiecesPerStrength;

    /// <summary>Wide enough to reach the middle of a building's fragments; on small things the count is the limit.</summary>
    public static float RadiusFor(int pieces) => 1 + pieces * 0.06f;

    /// <param name="blast">The explosion.</param>
    /// <param name="range">Metres.</param>
    /// <param name="damage">Health at the centre.</param>
    /// <param name="strength">Also the radius, in voxels, of its crater in a job-based object.</param>
    /// <param name="effect">What is seen.</param>
    /// <param name="sound">What is heard.</param>
    public static void Blows(
        this ExploisionObject blast, float range, int damage, float strength, Template effect, string sound = "Blast")
    {
        (blast.Range, blast.damage, blast.destructionStrength) = (range, damage, strength);
        (blast.Effect, blast.Sound) = (effect, SoundClip.Load(sound));
        blast.attackLevel = MaterialLevel.metal;
        blast.attackLayerMask = Targets;
        blast.attackForce = 25 * range;
        blast.hitDuration = 0.15f;

        // A person alone has fifteen limbs.
        blast.maxRaycast = 256;
    }

    /// <summary>A child that bursts whenever it comes on, and then keeps hitting what is within its range.</summary>
    /// <param name="owner">The shot or effect.</param>
    /// <param name="range">Metres.</param>
    /// <param name="every">Seconds between hits on one thing; none for the burst alone.</param>
    /// <param name="damage">Health at the centre.</param>
    /// <param name="pieces">How many fragments a hit knocks out of an ordinary voxel object.</param>
    /// <param name="carve">The radius, in voxels, of its holes in a job-based one.</param>
    /// <param name="level">The hardest material that it breaks.</param>
    public static RangeCollider AddAreaDamage(
        this SceneObject owner, float range, float? every, int damage, int pieces, float carve,
        MaterialLevel level = MaterialLevel.brick)
    {
        var volume = owner.Child("Area Damage");
        volume.Layer = Layers.Projectile;
        if (every is not null)
            volume.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (range, true));
        return volume.Add<RangeCollider>(area =>
        {
            (area.explosionRange, area.DelayDuration, area.damage) = (range, every ?? 0, damage);
            (area.destructionStrength, area.destructionRadius, area.attackLevel) = (StrengthFor(pieces), carve, level);
            (area.CollisionSpeed, area.collisionScale, area.power) = (area.destructionStrength, 1, range);
            area.attackLayerMask = Targets;
            area.attackForce = 15 * range;
        });
    }

    /// <summary>Takes away the burst with which it comes on.</summary>
    public static void StartsGently(this RangeCollider area) => area._doExplosionEnable = false;

    /// <summary>Makes it burst where the particles of a stream land, and nowhere else.</summary>
    public static void Follows(this RangeCollider area, ParticleEmitter stream)
    {
        area.StartsGently();
        area.Owner.Add<Scorch>(scorch => (scorch.stream, scorch.damage) = (stream, area));
    }
}
