/*
 * Defines the colours, particle styles and objects of the beam weapons. The style arrays dress a
 * beam's muzzle or its end; Thunderbolt and Swarm are templates for single shots. AddTorrent and
 * AddTether instead turn an existing object into the far end or the body of a beam, tie it to the
 * muzzle and leave it switched off for the gun to control. Dissolves and AddGlowingBox are the
 * building blocks of the swarm.
 */
namespace Knockabout.Content;

/// <summary>What the beams look like, and what their ends carry.</summary>
public static class RayFx
{
    /// <summary>
    /// These colours must stay above the style arrays: static fields are set in written order, and
    /// a gradient built earlier would read a colour that is not yet set.
    /// </summary>
    public static readonly Color Laser = Color.Hex(0xFF2A20);
    public static readonly Color Dissolving = Color.Hex(0x30F0A0);
    public static readonly Color Plasma = Color.Hex(0x2C8CFF);
    public static readonly Color Thunder = Color.Hex(0xFFD830);
    public static readonly Color Tether = Color.Hex(0xB050FF);
    public static readonly Color Paint = Color.Hex(0xF030B0);

    /// <summary>
    /// The base for glows that stay on a muzzle: 45 a second living 0.2 seconds keeps about 9
    /// alive.
    /// </summary>
    private static readonly ParticleStyle MuzzleGlow = Fx.Flash with
    {
        Burst = 0,
        Rate = 45,
        Life = 0.2f,
        Size = (0.04f, 0.08f),
        IsAttached = true,
    };

    /// <summary>Molten drops and smoke.</summary>
    public static readonly ParticleStyle[] Slag =
    [
        Fx.Chips with { Burst = 0, Rate = 45, Colors = Fx.FlameColors, IsConfetti = false, Glow = 1 },
        Fx.Smoke.Scaled(0.7f) with { Rate = 14, Offset = 0.1f },
    ];

    /// <summary>
    /// The strong negative gravity makes the motes drift upward from what is dissolving.
    /// </summary>
    public static readonly ParticleStyle[] Motes =
    [
        Fx.Twinkles with
        {
            Burst = 0, Rate = 90, Life = (0.8f, 1.6f), Speed = (0.3f, 1.5f), Scatter = 0.7f, Size = (0.05f, 0.13f), Spin = 0,
            Gravity = -3.5f, Colors = Fx.Energy(Dissolving),
        },
    ];

    /// <summary>
    /// The drops report what they touch, and the mask limits that to Fx.Surfaces. They start tiny
    /// and grow fivefold, so the jet is fine at the nozzle and broad at the wall.
    /// </summary>
    public static readonly ParticleStyle[] Mist =
    [
        Fx.FlameJet with
        {
            Rate = 220, Speed = (13, 18), Spread = (0, 7), Size = (0.012f, 0.03f), Growth = 5, Gravity = 1, Glow = 0.5f,
            LightRange = 0, Colors = new Gradient(Paint, Color.Lerp(Paint, Color.White, 0.4f)), IsConfetti = true,
            Contact = ParticleContact.Report, ContactMask = Fx.Surfaces,
        },
    ];

    /// <summary>Streaks that fall in on the muzzle, and the ball that they feed.</summary>
    public static readonly ParticleStyle[] Charge =
    [
        new()
        {
            // 3 a second for 0.3 seconds is exactly the offset of 0.9, so a streak dies as it
            // reaches the centre. A longer life would carry it out on the other side.
            Rate = 130, Life = 0.3f, Offset = 0.9f, Speed = -3, Size = (0.01f, 0.022f), Stretch = 7, Shrink = 0.1f,
            Colors = new Gradient(Plasma, Color.White), Glow = 1, IsAttached = true,
        },
        MuzzleGlow.Scaled(1.8f) with { Colors = Gradient.Hex(0xFFFFFF, 0xD8F6FF, 0x58C8FF) },
    ];

    /// <summary>What gives the plasma beam its body when it is seen end on.</summary>
    public static readonly ParticleStyle[] Outpour =
    [
        new()
        {
            // At 26 to 40 for 0.55 seconds the particles get some 14 to 22 far. The contact mask
            // leaves out the player's layer, because the stream begins right beside whoever fires.
            Rate = 80, Life = 0.55f, Speed = (26, 40), Spread = (2, 5), Size = (0.05f, 0.1f), Growth = 7, Spin = 500, Glow = 1,
            Colors = Gradient.Hex(0xFFFFFF, 0xA8ECFF, 0x48B8FF, 0x2C70FF), IsConfetti = true, Contact = ParticleContact.Report,
            ContactMask = Blasts.Solids.Without(Layers.Player),
        },
        Fx.Sparks with { Burst = 60, Rate = 80, Spread = (20, 60), Gravity = 0, Colors = Fx.Energy(Plasma), IsAttached = true },
    ];

    public static readonly Template Thunderbolt = new("Thunderbolt", root =>
    {
        const int Forks = 7;
        for (var i = 0; i < Forks; i++)
        {
            // Spreads the forks evenly around the line of fire, 13 ahead. The first goes straight;
            // the others stand off by 3.5, 4.6 or 2.4 in turn, at most about 20 degrees, which is
            // inside the shockwave's half angle of 28.
            var reach = Rotations.Euler(0, 0, i * 360f / Forks) * new Vector3(i == 0 ? 0 : 2.4f + i % 3 * 1.1f, 0, 13);
            var color = i % 2 == 0 ? Thunder : Color.Hex(0x7CD4FF);
            // No reach is given, since the fork already stands at the far end and Between draws
            // the bolt back to the root.
            var fork = root.Child("Fork", reach).AddLightning(color, width: 0.34f, jitter: 0.55f);
            fork.Between(root.Transform, taper: 6);
            fork.Strikes(after: i * 0.012f, seconds: 0.35f);
        }

        var gust = Fx.Ring with
        {
            Upright = false,
            Speed = (22, 23),
            Spread = (21, 22),
            Drag = 1.8f,
            Size = 0.025f,
            Growth = 7,
            Burst = 44,
        };
        // With neither gravity nor drag these fly straight, and 36 to 44 for 0.35 seconds makes
        // 12.6 to 15.4, which matches the forks' 13 and the shockwave's 15. The contacts they
        // report are what the shot hits, so speed and life set its range.
        var sparks = Fx.Sparks with
        {
            Burst = 12,
            Life = 0.35f,
            Speed = (36, 44),
            Spread = (0, 7),
            Size = 0.05f,
            Gravity = 0,
            Drag = 0,
            LightRange = 12,
            Contact = ParticleContact.Report,
            ContactMask = Blasts.Solids,
        };
        // One emitter for both layers. ThundergunCollision and the crater below both need it, so
        // it is built before them.
        var stream = root.AddParticlesOnEnable(sparks, gust);
        root.Add<ThundergunCollision>(bolt => bolt.part = stream);

        // Only for job-based buildings, which the gun itself does not reach.
        var crater = root.AddAreaDamage(range: 0.1f, every: null, damage: 0, pieces: 0, carve: 4);
        // With no damage and no pieces, carving is all that this area does, and the mask keeps it
        // away from characters and the player.
        crater.attackLayerMask = Blasts.Targets.Without(Layers.Character, Layers.Player);
        crater.Follows(stream);
        root.Add<Shockwave>(wave => (wave.radius, wave.speed, wave.halfAngle) = (15, 20, 28));
        root.AddTremor(degrees: 0.8f, range: 14, seconds: 0.4f);
        root.Add<Lifetime>();
    });

    private static readonly Template SwarmMote = new("Swarm Mote", root => root.AddGlowingBox(0.16f, Dissolving));

    public static readonly Template Swarm = new("Disintegration", root =>
    {
        root.Layer = Layers.Projectile;
        // The dissolving trigger sits on a child of its own, because Dissolves changes the tag of
        // the object it is given.
        root.Child("Dissolver").Dissolves(range: 1.3f, pieces: 1);
        root.AddAreaDamage(range: 0.5f, every: null, damage: 0, pieces: 0, carve: 3.5f);
        root.Add<BulletDisintegrator>(swarm =>
        {
            swarm.bigBox = root.Child("Big Box").AddGlowingBox(1.8f, Dissolving.WithAlpha(0.03f));
            (swarm.smallBoxPrefab, swarm.smallBoxCount) = (SwarmMote, 6);
        });
    });

    /// <summary>Makes the object a trigger that fades away the voxel objects that it touches.</summary>
    public static SceneObject Dissolves(this SceneObject owner, float range, int pieces)
    {
        // Callers think in pieces, but the projectile component wants a strength, so it is
        // converted here.
        var strength = Blasts.StrengthFor(pieces);
        // The range is used as a width for the trigger and in full for explosionRange: 1.3 gives a
        // sphere of radius 0.65.
        owner.AddSphereTrigger(range / 2).Add<DisintegratorProjectile>(field =>
            (field.explosionRange, field.destructionStrength, field.attackLevel) = (range, strength, MaterialLevel.extrame));
        return owner;
    }

    /// <summary>Makes the object the far end of a beam as wide as a door, which is off until its gun has charged.</summary>
    public static SceneObject AddTorrent(SceneObject end, Transform muzzle)
    {
        var heat = Gradient.Hex(0xFFFFFF, 0xD8F6FF, 0x58C8FF, 0x2C70FF);
        // Four bolts lie inside each other along the same line. The widest has no jitter and forms
        // a steady column, the next barely trembles, and the two thin ones leap about within it.
        // An equal taper makes them open together from the muzzle.
        end.AddLightning(Plasma.WithAlpha(0.45f), width: 3.4f, jitter: 0).Between(muzzle, taper: 7);
        end.AddLightning(Color.Hex(0x48C8FF), width: 2.2f, jitter: 0.05f).Between(muzzle, taper: 7);
        end.AddLightning(Color.Hex(0xB8ECFF), width: 0.22f, jitter: 1.5f).Between(muzzle, taper: 7);
        end.AddLightning(Color.Hex(0x9070FF), width: 0.22f, jitter: 1.8f).Between(muzzle, taper: 7);
        end.AddGlobe(Color.Hex(0xE4F8FF), radius: 1.2f).Add<Spin>(spin => spin.DegreesPerSecond = new(200, 320, 0));
        end.AddCrackle(Plasma, radius: 3.6f, arcs: 6);
        end.AddParticlesOnEnable(
            Fx.Fireball.Scaled(2.4f) with { Burst = 30, Rate = 60, Colors = heat, LightRange = 14 },
            Fx.Embers.Scaled(3) with { Rate = 70, Colors = heat });
        // Every 0.08 seconds is about 12 rounds a second, so a damage of 120 adds up to some 1500
        // a second for a target that takes every round.
        end.AddAreaDamage(range: 2.6f, every: 0.08f, damage: 120, pieces: 26, carve: 8, MaterialLevel.extrame);
        end.AddTremor(degrees: 0.25f, range: 120);
        end.AddSoundOnEnable("ThunderShot", range: 160);
        // Must follow the parts added above, so that switching the end on starts beam, sound and
        // damage together.
        end.SetActive(false);
        return end;
    }

    /// <summary>Makes the object the physics gun's curved beam, with a knot of sparks at its end.</summary>
    public static (Line Line, Transform End) AddTether(SceneObject tether, Transform muzzle)
    {
        var colors = Fx.Energy(Tether);
        var line = tether.Add<Line>(line =>
            (line.Colors, line.Width, line.Source) = (new Gradient(Tether, Color.Hex(0xFF64D0)), 0.15f, muzzle));
        tether.AddParticlesOnEnable(MuzzleGlow with { Colors = colors });
        // A child, so that it can be moved by the returned Transform while the line keeps its
        // source at the muzzle, and so that switching off the tether hides it as well.
        var end = tether.Child("Held Point");
        end.AddLightning(Tether, width: 0.03f, jitter: 0.16f).Between(muzzle, taper: 2);
        end.AddCrackle(Tether, radius: 1.1f, arcs: 6);
        end.AddParticlesOnEnable(
            Fx.Twinkles with { Rate = 50, Scatter = 0.4f, Colors = colors, LightRange = 5 },
            Fx.Flash.Scaled(1.2f) with { Rate = 40, Colors = colors, LightRange = 0, IsAttached = true });
        tether.SetActive(false);
        return (line, end.Transform);
    }

    private static SceneObject AddGlowingBox(this SceneObject owner, float edge, Color color) => owner.Add<MeshRenderer>(look =>
    {
        (look.Mesh, look.Material, look.CastsShadows) = (Shapes.Cube, new Material { Color = color, Glow = 1 }, false);
        // The size is set by scaling the owner itself, so children added to it would be scaled
        // too. Give the box an object of its own, as Swarm does with "Big Box".
        look.Transform.LocalScale = new Vector3(edge);
    }).Owner;
}
