/*
 * Declares the templates of what guns fire, from bullets to flames, and the builders that they
 * share. The builders stack: Tracer adds a short life and a trail to Flying, while Lump adds a
 * model and gravity to Solid, which adds a ball and a mass to Drifting. Each runs the action it is
 * given last, so that action can override earlier values and require components already added.
 * Flying gives a shot a speed and a hit mask but no body; Drifting gives a body and leaves the
 * movement to others.
 */
namespace Knockabout.Content;

/// <summary>What guns send flying.</summary>
public static class Shots
{
    /// <summary>Kilograms, of acid and ice alike.</summary>
    public const float LumpMass = 0.2f;

    public static readonly Template Bullet = Tracer<ProjectileStandard>("Bullet", speed: 110, 0xFFD860, width: 0.035f);
    public static readonly Template HeavyBullet = Tracer<ProjectileStandard>("Heavy Bullet", speed: 100, 0xFF8A30, width: 0.05f);
    public static readonly Template Pellet = Tracer<ShortgunProjectile>("Pellet", speed: 80, 0xFFB050, width: 0.025f);
    public static readonly Template SniperRound = Tracer<SniperProjectile>("Sniper Round", speed: 260, 0xBFE8FF, width: 0.07f);

    public static readonly Template Plasma = Flying<PlasmaProjectile>("Plasma Bolt", speed: 45, shot =>
    {
        Voxels.Show(shot.Owner, "PlasmaBolt");
        shot.Owner.AddTrail(GunFx.PlasmaColors.At(0.5f), width: 0.2f, seconds: 0.12f);
        shot.Owner.Add<PointLight>(light => (light.Color, light.Range) = (GunFx.PlasmaColors.At(0.5f), 2));
        shot.ImpactVfx = WeaponEffects.PlasmaSplash;
    });

    public static readonly Template Rainbow = Flying<RainbowBullet>("Rainbow Cloud", speed: 13, shot =>
    {
        // At a speed of 13 this lets the cloud fly for about 39 metres at most.
        shot.MaxLifeTime = 3;
        shot.bulletFace = Voxels.Show(shot.Owner, "HappyCloud").Transform;
        shot.miaoSound = shot.Owner.AddSound("RainbowSqueak");
        shot.Owner.Add<SphereCollider>(sphere => sphere.Radius = 0.25f);
        // Flying adds no body. A kinematic one takes part in contacts but is not pushed about by
        // forces, so the shot's own speed stays in charge.
        shot.Owner.Add<RigidBody>(body => body.IsKinematic = true);
        shot.Owner.AddAreaDamage(range: 0.9f, every: 0.05f, damage: 30, pieces: 4, carve: 2.5f).StartsGently();
        foreach (var (stripe, color) in GunFx.RainbowStripes.Index())
        {
            // The first colour is on top at 0.125, the next at 0.075, and so on down. Each trail
            // is 0.1 wide but they are only 0.05 apart, so neighbours overlap by half and no gap
            // shows.
            var band = shot.Owner.Child("Stripe", Vector3.Up * (0.125f - 0.05f * stripe));
            band.AddTrail(Color.Hex(color), width: 0.1f, seconds: 0.6f).Glow = 0;
        }
    });

    /// <summary>
    /// Built without Flying, so the speed is set here and the layer and hit mask of Flying are not
    /// applied.
    /// </summary>
    public static readonly Template SeekingBubble = new("Seeking Bubble", root =>
    {
        Voxels.Show(root, "Bubble");
        root.Add<BubbleBullet>(bubble =>
        {
            bubble.Blows(range: 1.3f, damage: 30, strength: 1.5f, WeaponEffects.BubbleBurst, "BubblePop");
            // Set after Blows, so that this level stands.
            bubble.attackLevel = MaterialLevel.brick;
            bubble.Speed = 6;
        });
    });

    public static readonly Template Bubble = Flying<BubbleProjectile>("Bubble", speed: 11, shot =>
    {
        Voxels.Show(shot.Owner, "Bubble").Transform.LocalScale = new Vector3(0.7f);
        // The "with" makes a copy and leaves Suds itself as it was. With no burst and two a metre,
        // the suds mark the distance flown and not the time.
        shot.Owner.AddParticlesOnEnable(GunFx.Suds with { Burst = 0, PerMetre = 2, Speed = 0.3f });
        // The bubble fired is only the carrier: it is the same model at 0.7 of the size and holds
        // the seeking one to bring out.
        shot.bubblePrefab = SeekingBubble;
    });

    public static readonly Template Rocket = Solid("Rocket", radius: 0.1f, mass: 2, root =>
    {
        Voxels.Show(root, "Rocket");
        var exhaust = root.Child("Exhaust", new Vector3(0, 0, -0.3f));
        exhaust.AddParticlesOnEnable(GunFx.RocketExhaust);
        root.Add<ExploisionBullet>(blast =>
        {
            blast.Blows(range: 3.6f, damage: 220, strength: 10, WeaponEffects.Blast);
            blast.trailEffect = exhaust.Transform;
        });
        // Bounds the life of a rocket that meets nothing.
        root.Add<Lifetime>(life => life.seconds = 8);
    });

    public static readonly Template Orb = Drifting("Orb", root =>
    {
        Voxels.Show(root, "Orb");
        root.AddParticlesOnEnable(GunFx.OrbCorona);
        root.AddLoop("BeamHum", playing: true);
        root.Add<PointLight>(light => (light.Color, light.Range) = (GunFx.OrbColors.At(0.5f), 8));
        root.Add<BFG9000_Bullet>(orb =>
        {
            // The area starts switched off and is handed to the orb together with a delay of 0.2
            // seconds, so the orb does no area damage at the moment it is made.
            orb._rangeDamage =
                root.AddAreaDamage(range: 2.4f, every: 0.12f, damage: 300, pieces: 40, carve: 8, MaterialLevel.extrame).Owner;
            orb._rangeDamage.SetActive(false);
            orb._delayOnRangeDamage = 0.2f;
            orb._delayDeInit = 7;
        });
    });

    public static readonly Template Acid = Lump<BulletAcid>("Acid", "AcidLump", radius: 0.1f, acid =>
    {
        acid.Owner.AddParticlesOnEnable(GunFx.AcidFumes);
        acid.Owner.AddAreaDamage(range: 0.9f, every: 0.5f, damage: 14, pieces: 4, carve: 3, MaterialLevel.metal).StartsGently();
        // Lump has already added the collider. The high friction keeps the acid from sliding away
        // from where it lands.
        acid.Require<Collider>().Friction = 3;
    });

    public static readonly Template Ice = Lump<BulletIce>("Ice", "IceShard", radius: 0.22f, ice =>
    {
        ice.Owner.AddParticlesOnEnable(GunFx.Frost with { Burst = 0, PerMetre = 2, Speed = 0.3f });
        // No interval is given, unlike the acid's 0.5. The area begins switched off, and the shot
        // holds it as damageTrigger to switch on.
        ice.damageTrigger = ice.Owner.AddAreaDamage(range: 1.4f, every: null, damage: 18, pieces: 4, carve: 3.5f).Owner;
        ice.damageTrigger.SetActive(false);
        // Turns the solid ball from Lump into a trigger, so the ice enters what it meets and does
        // not bounce off. Its gravity stays on.
        ice.Require<Collider>().IsTrigger = true;
    });

    public static readonly Template WandMarker = new("Sparkle", root =>
    {
        Voxels.Show(root, "Sparkle");
        root.AddAreaDamage(range: 0.6f, every: 0.1f, damage: 25, pieces: 3, carve: 2.2f, MaterialLevel.metal).StartsGently();
    });

    public static readonly Template WandLine = Drifting("Wand Line", root => root.Add<MagicWandProjectile>(trail =>
    {
        trail.markerPrefab = WandMarker;
        trail.line = root.Add<Line>(line => (line.Colors, line.Width) = (GunFx.WandColors, 0.09f));
    }));

    /// <summary>
    /// One particle jet ties the parts together: the flame component holds it and the damage area
    /// follows it, so the jet must be made first. The 4 of the one and the 10 of the other are
    /// separate damages.
    /// </summary>
    public static readonly Template Flame = new("Flame", root =>
    {
        root.AddLoop("FlameLoop", playing: true);
        var jet = root.AddParticlesOnEnable(GunFx.FlameJet);
        root.Add<FlameThrownerParticle>(flame => (flame.part, flame.HealthDamage) = (jet, 4));
        root.AddAreaDamage(range: 1, every: null, damage: 10, pieces: 3, carve: 1.6f, MaterialLevel.plaster).Follows(jet);
    });

    /// <summary>
    /// The action runs once speed and mask are set, while the component is being added, so it can
    /// change either.
    /// </summary>
    private static Template Flying<T>(string name, float speed, Action<T> dress)
        where T : ProjectileBase, new() => new(name, root =>
    {
        root.Layer = Layers.Projectile;
        root.Add<T>(shot =>
        {
            shot.Speed = speed;
            shot.HittableLayers = Blasts.Solids;
            dress(shot);
        });
    });

    /// <summary>
    /// At a steady 110, a bullet covers at most 220 metres in its two seconds and draws a trail
    /// about 6.6 long. A faster shot gets a longer trail from the same 0.06 seconds.
    /// </summary>
    private static Template Tracer<T>(string name, float speed, int color, float width) where T : ProjectileBase, new() =>
        Flying<T>(name, speed, shot =>
        {
            shot.MaxLifeTime = 2;
            shot.returnsToPool = true;
            shot.Owner.AddTrail(Color.Hex(color), width, seconds: 0.06f);
        });

    /// <summary>A weightless body that passes through everything.</summary>
    private static Template Drifting(string name, Action<SceneObject> build) => new(name, root =>
    {
        root.Layer = Layers.Projectile;
        // With rotation frozen, a knock cannot set the shot tumbling, and forward stays where it
        // was aimed.
        root.Add<RigidBody>(body => (body.UseGravity, body.Constraints) = (false, BodyConstraints.FreezeRotation));
        build(root);
    });

    /// <summary>A weightless ball that collides.</summary>
    public static Template Solid(string name, float radius, float mass, Action<SceneObject> build) => Drifting(name, root =>
    {
        // Ahead of its origin, and so clear of a gun that fires where it lies.
        root.Add<SphereCollider>(sphere => (sphere.Radius, sphere.Center) = (radius, Vector3.Forward * (radius + 0.05f)));
        root.Require<RigidBody>().Mass = mass;
        // Without continuous detection a fast ball could be in front of a thin wall at one physics
        // step and behind it at the next.
        root.Require<RigidBody>().Continuous = true;
        build(root);
    });

    private static Template Lump<T>(string name, string model, float radius, Action<T> dress) where T : SprayedShot, new() =>
        Solid(name, radius, LumpMass, root =>
        {
            // The model goes to the ball's centre, which Solid puts at the radius plus 0.05 ahead:
            // 0.15 for acid and 0.27 for ice. Left at the origin, it would trail behind what
            // collides.
            Voxels.Show(root, model).Transform.LocalPosition = root.Require<SphereCollider>().Center;
            // Overrides Drifting, which turned gravity off, so that lumps fall in an arc.
            root.Require<RigidBody>().UseGravity = true;
            root.Add(dress);
        });
}
