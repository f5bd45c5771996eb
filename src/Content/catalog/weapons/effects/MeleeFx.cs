/*
 * Builds the marks, waves and storms of the melee weapons. Impacts copies the general impact
 * templates, one for each material and the brick one again at the end, and lets a mark function
 * such as Thump, LightningStrike or the result of Sparks decorate each copy. AddBolt is the
 * lightning shared by LightningStrike and Storm. SwordWave is a projectile template of its own,
 * while AddCloud and AddWallop dress an existing object, switch the result off and return it for
 * the caller to switch on.
 */
namespace Knockabout.Content;

/// <summary>What blows look like, and what they send out.</summary>
public static class MeleeFx
{
    /// <summary>
    /// Bolts and thunderhead both use this height, so that the lightning starts in the cloud.
    /// </summary>
    private const float CloudHeight = 9;

    public static readonly Color Wave = Color.Hex(0x78FF50);
    public static readonly Color Blade = Color.Hex(0xFF7A18);
    public static readonly Color Storming = Color.Hex(0x58B8FF);

    /// <summary>The saw makes fifty of these a second, so they are small and silent.</summary>
    public static readonly Template[] Shavings =
    [
        .. new[] { 0x6CC048, 0xD02830, 0xEBC488, 0xF0EAE0, 0xC8603F, 0xFFE066, 0x7CD4FF, 0xB0B4BA }.Select(color =>
            WeaponEffects.Brief("Shavings", seconds: 0.8f,
                Fx.Chips with { Burst = 3, Life = (0.3f, 0.7f), Size = (0.02f, 0.05f), Colors = Color.Hex(color) },
                Fx.Sparks with { Burst = 2 })),
    ];

    /// <summary>
    /// A spread of 90 degrees with an offset of up to 0.09 lays the specks flat around the point of
    /// impact, and the colours run from glowing yellow to cold grey.
    /// </summary>
    public static readonly Template Dent = new("Dent", root =>
    {
        root.AddParticlesOnEnable(new ParticleStyle
        {
            Burst = 7,
            Life = 2,
            Spread = 90,
            Offset = (0, 0.09f),
            Size = (0.03f, 0.06f),
            Spin = 0,
            Glow = 0.7f,
            Colors = Gradient.Hex(0xFFE066, 0xF0481A, 0x383B44, 0x383B44),
        });
    });

    public static readonly Template SwordWave = new("Sword Wave", root =>
    {
        root.Layer = Layers.Projectile;
        var crescent = root.Child("Crescent");
        crescent.Transform.LocalEulerAngles = new Vector3(-14, 0, 22);
        Voxels.Show(crescent, "SwordWave", "Body").CastsShadows = false;
        // The damage areas share this parent, so one switch serves them all.
        var cut = crescent.Child("Cut");
        foreach (var across in new[] { -0.75f, 0, 0.75f })
        {
            // Bends the row to follow the crescent: the middle sits at 0.2, and the sides at 0.2 -
            // 0.75 * 0.75 * 0.5, about -0.08, a little behind it.
            var place = new Vector3(across, 0, 0.2f - across * across * 0.5f);
            var wake = crescent.Child("Wake", place);
            wake.AddTrail(Wave.WithAlpha(0.6f), width: 0.25f, seconds: 0.35f);
            wake.AddParticlesOnEnable(Fx.Twinkles with { Burst = 0, PerMetre = 4, Scatter = 0.4f, Colors = Fx.Energy(Wave) });
            var area = cut.AddAreaDamage(range: 1.3f, every: 0.06f, damage: 90, pieces: 12, carve: 4, MaterialLevel.metal);
            area.Transform.LocalPosition = place;
            // Narrows the trigger that AddAreaDamage made, without changing its range of 1.3. The
            // centres are about 0.8 apart, so spheres of 0.45 still overlap, and together they
            // cover a width of 2.4 before the wave is scaled.
            area.Require<SphereCollider>().Radius = 0.45f;
        }

        // Off until AngleSplash, which is given this object as _rangeDamage, has a use for it.
        cut.SetActive(false);
        root.Add<AngleSplash>(wave =>
        {
            // Without gravity or rotation the wave flies straight and level. The velocity given
            // below rises 0.25 for every 6 forward, so it gains 1 in 24.
            wave._rigidbody = root.Add<RigidBody>(body =>
                (body.UseGravity, body.Constraints) = (false, BodyConstraints.FreezeRotation));
            (wave._rangeDamage, wave._timeDelayDeactive, wave._velocityInit) = (cut, 4, new Vector3(0, 0.25f, 6));
            (wave._scaleInit, wave._scalePlusSpeed) = (new Vector3(0.35f), 0.8f);
        });
    });

    /// <summary>A thunderhead over the hammer, and a ring of bolts around it.</summary>
    public static readonly Template Storm = new("Storm", root =>
    {
        const int Bolts = 8;
        AddBolt(root, width: 1.1f);
        for (var i = 0; i < Bolts; i++)
        {
            // Eight steps of 137 degrees leave at least 35 between any two feet, and the distance
            // runs 3, 4, 5 and repeats, so the ring looks irregular though it is the same each
            // time.
            var foot = root.Child("Strike", Rotations.Yaw(i * 137) * new Vector3(0, -0.8f, 3 + i % 3));
            // The strikes follow each other by 0.08 seconds: the first at 0.05, the last at 0.61.
            var after = 0.05f + i * 0.08f;
            // The reach is relative to the foot, so taking away half of the foot's position puts
            // the top halfway in towards the axis. A foot at (0, -0.8, 3) gets (0, 9.4, -1.5),
            // which ends at (0, 8.6, 1.5).
            var toCloud = Vector3.Up * CloudHeight - foot.Transform.LocalPosition / 2;
            foot.AddLightning(Storming, width: 0.4f, jitter: 0.8f, toCloud).Strikes(after, 0.35f);
            foot.AddParticlesOnEnable(Fx.Embers.Scaled(2) with { Delay = after, Colors = Fx.Energy(Storming), LightRange = 5 });
        }

        root.AddShell(Storming, radius: 5, seconds: 0.45f, opacity: 0.5f);
        root.Child("Ring").AddParticlesOnEnable(Fx.Ring.Scaled(3.2f) with { Colors = Fx.Energy(Storming), Glow = 1 });
        root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (7, 11));
        // Must exceed the 2.3 seconds that the puffs of AddBolt's thunderhead can live, or the
        // cloud vanishes at once.
        root.Add<Lifetime>(life => life.seconds = 2.5f);
    });

    /// <summary>A template for each material: its usual impact, with the weapon's own mark on it.</summary>
    public static Template[] Impacts(Action<SceneObject> mark) =>
    [
        .. Effects.Impacts.Append(Effects.Impacts[(int)MaterialLevel.brick]).Select(impact => impact.With(impact.Name, root =>
        {
            // The mark has a child to itself, so that a mark function may turn it, as
            // LightningStrike does, without turning the impact.
            mark(root.Child("Mark"));
            root.Add<Lifetime>(life => life.seconds = 2.5f);
        })),
    ];

    /// <summary>
    /// Has the shape that Impacts asks for, so it can be passed by name. The ring is not upright,
    /// so it spreads along the surface that was struck instead of along the ground.
    /// </summary>
    public static void Thump(SceneObject mark)
    {
        mark.AddParticlesOnEnable(Fx.Ring.Scaled(0.6f) with { Burst = 20, Upright = false });
        mark.AddSoundOnEnable("Thud");
        mark.AddTremor(degrees: 1, range: 9, seconds: 0.25f);
    }

    /// <summary>
    /// Returns a mark function that remembers the colour, because Impacts passes nothing but the
    /// object.
    /// </summary>
    public static Action<SceneObject> Sparks(Color color) => mark => mark.AddParticlesOnEnable(
        Fx.Sparks with { Burst = 26, Colors = Fx.Energy(color) },
        Fx.Flash with { Colors = Fx.Energy(color) });

    public static void LightningStrike(SceneObject mark)
    {
        // The mark faces along the surface's normal, but lightning comes from above.
        mark.Add<Upright>();
        AddBolt(mark, width: 0.6f);
        mark.AddSoundOnEnable("ThunderShot", range: 120);
        mark.Add<Shockwave>(wave => (wave.radius, wave.speed) = (3.5f, 9));
    }

    /// <summary>Makes the object, on the head of the hammer, a small cloud that strikes it without end.</summary>
    public static SceneObject AddCloud(SceneObject head)
    {
        var cloud = head.Child("Puff", new Vector3(-0.04f, 0.42f, 0.06f));
        cloud.Transform.LocalScale = new Vector3(0.15f);
        Voxels.Show(cloud, "Thundercloud");
        cloud.Add<Spin>(spin => spin.DegreesPerSecond = new(0, 35, 0));
        // The sparks and the crackle go on the head and not on the puff, whose scale of 0.15 and
        // slow spin would otherwise apply to them.
        head.AddParticlesOnEnable(Fx.Sparks.Scaled(0.3f) with
        {
            Burst = 0,
            Rate = 30,
            Spread = (0, 180),
            Colors = Fx.Energy(Storming),
            IsAttached = true,
            Gravity = 0,
        });
        head.AddCrackle(Storming, radius: 0.36f, arcs: 4);
        head.SetActive(false);
        return head;
    }

    /// <summary>The area damage of a flying glove, with its exhaust.</summary>
    public static SceneObject AddWallop(SceneObject glove)
    {
        var area = glove.AddAreaDamage(range: 1.5f, every: 0.06f, damage: 90, pieces: 16, carve: 5, MaterialLevel.metal);
        // The glove has to come within 0.25 to set the area off, though its range is 1.5.
        area.Require<SphereCollider>().Radius = 0.25f;
        area.attackForce = 70;
        // Tags.Trigger keeps the area from being counted among the weapon's solid parts.
        area.Owner.Tag = Tags.Trigger;
        area.Owner.AddParticlesOnEnable(
            Fx.Ring.Scaled(0.8f) with { Burst = 28, Upright = false, Colors = Fx.FlameColors, Glow = 1 },
            Fx.Fire with { Rate = 0, PerMetre = 14, Life = (0.15f, 0.3f), Scatter = 0.2f });
        area.Owner.AddTremor(degrees: 0.5f, range: 12, seconds: 0.3f);
        // Comes last, when all the parts are in place. What is returned is the area, not the
        // glove, so switching it on starts the exhaust and the damage and leaves the glove as it
        // is.
        area.Owner.SetActive(false);
        return area.Owner;
    }

    /// <summary>
    /// Width sets the strength of the whole strike: the side bolts are a third as wide, and the
    /// fireball and the thunderhead scale with it. At 1.1 the puffs leave at 4.4 to 33, at 0.6 at
    /// 2.4 to 18. The height stays the same.
    /// </summary>
    private static void AddBolt(SceneObject foot, float width)
    {
        var glow = Fx.Energy(Storming);
        foot.AddLightning(Storming, width, jitter: 0.7f, Vector3.Up * CloudHeight).Strikes(after: 0, seconds: 0.55f);
        // The side bolts start late, but 0.04 + 0.45 and 0.09 + 0.45 both come in under the main
        // bolt's 0.55, so the thick one is the last to go.
        foot.AddLightning(Color.Hex(0xC090FF), width / 3, jitter: 1.2f, new(1.5f, CloudHeight, 0)).Strikes(0.04f, 0.45f);
        foot.AddLightning(Storming, width / 3, jitter: 1.2f, new(-1.5f, CloudHeight, 1)).Strikes(0.09f, 0.45f);
        foot.AddParticlesOnEnable(
            Fx.Fireball.Scaled(width * 1.6f) with { Burst = 24, Life = (0.15f, 0.45f), Colors = glow, LightRange = 12 },
            Fx.Embers.Scaled(2) with { Colors = glow });
        foot.Child("Thunderhead", Vector3.Up * CloudHeight).AddParticlesOnEnable(new ParticleStyle
        {
            Burst = 60,
            Life = (1.4f, 2.3f),
            Speed = new Interval(4, 30) * width,
            Upright = true,
            Spread = (80, 98),
            Drag = 5,
            Size = new Interval(1.2f, 2.2f) * width,
            Spin = 25,
            Colors = Gradient.Hex(0x9CB8E8, 0x44506C, 0x546078, 0x8890A4),
            Glow = 0.3f,
        });
        foot.AddTremor(degrees: 1.4f, range: 30, seconds: 0.6f);
    }
}
