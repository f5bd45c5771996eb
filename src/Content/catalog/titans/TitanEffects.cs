/*
 * Defines the particle styles, the effect templates and the two cannon shells that Titans and
 * TitanArms hang on the giants. The styles are variations on those in Fx. Stamp and Shell are the
 * patterns for ground effects and for shells, so that their variants differ only in the arguments.
 * The fixed ones are static fields, while Jet, PilotFlame and CannonFlash are methods because
 * their colours depend on the titan.
 */
namespace Knockabout.Content;

/// <summary>The titans' shells, and what they and the titans' feet stir up.</summary>
public static class TitanEffects
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the
    /// styles and templates that read them. Leaves must likewise stay above Gash.
    /// </summary>
    public static readonly Color Furnace = Color.Hex(0xFF7A1E);
    public static readonly Color Sea = Color.Hex(0x2CC8FF);
    public static readonly Color Sap = Color.Hex(0x5CF040);

    public static readonly ParticleStyle Leaves = Fx.Chips with
    {
        Burst = 60,
        Life = (1.2f, 2.2f),
        Speed = (5, 12),
        Upright = true,
        Spread = (20, 90),
        Size = (0.15f, 0.35f),
        Gravity = 3,
        Drag = 2,
        Colors = Gradient.Hex(0x48A84C, 0x9CD044, 0x9CD044, 0xF8A4BC),
        Contact = ParticleContact.PassThrough,
    };

    /// <summary>
    /// With no burst and 2.5 particles per metre, what it emits follows the distance travelled and
    /// not the time.
    /// </summary>
    public static readonly ParticleStyle SwordWake = Fx.Twinkles.Scaled(4) with
    {
        Burst = 0,
        PerMetre = 2.5f,
        Speed = (0, 1),
        Scatter = 1,
        Colors = Fx.Energy(Sap),
    };

    /// <summary>
    /// By the sums in Stamp, a radius of 1.7 gives 23 ring particles (23.8 cut down) and a
    /// shockwave of radius 3.4 and speed 4.25.
    /// </summary>
    public static readonly Template Footfall = Stamp("Titan footfall", radius: 1.7f, "GiantStep");

    public static readonly Template Landing = Stamp("Titan landing", radius: 4.5f, "TitanLanding");

    /// <summary>
    /// Leaves is reused with half its burst, 30 in place of 60.
    /// </summary>
    public static readonly Template Gash = WeaponEffects.Brief("Sword blow", seconds: 2.5f,
            Fx.Fireball.Scaled(2.2f) with { Burst = 26, Life = (0.15f, 0.45f), Colors = Fx.Energy(Sap) },
            Fx.Embers.Scaled(3) with { Colors = Fx.Energy(Sap) },
            Leaves with { Burst = 30 })
        .With("Sword blow", root =>
        {
            root.AddSoundOnEnable("Crumble", range: 140);
            root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (8, 12));
        });

    public static readonly Template Cannonball = Shell("Cannonball", Furnace, Fx.FlameColors, range: 6, strength: 22);

    /// <summary>
    /// Half the Cannonball's strength, but the titan that fires it reloads in 1.1 against 2.
    /// Strength over reload is thus 11 / 1.1 = 10, against 22 / 2 = 11.
    /// </summary>
    public static readonly Template StormBall = Shell("Storm ball", Sea, Fx.Energy(Sea), range: 4.5f, strength: 11);

    /// <summary>Along the nozzle's forward axis.</summary>
    public static ParticleStyle Jet(Gradient flame) => Fx.FlameJet with
    {
        Rate = 90,
        Life = (0.3f, 0.55f),
        Speed = (18, 25),
        Spread = (0, 7),
        Scatter = 0.25f,
        Size = (0.45f, 0.7f),
        Growth = 1.8f,
        Shrink = 0.6f,
        Colors = flame,
        LightRange = 12,
        IsAttached = true,
        Gravity = 0,
    };

    /// <summary>
    /// The values after "with" are set once the scaling is done, so the rate of 16 and the speed of
    /// 2 are final and not multiplied by 0.4.
    /// </summary>
    public static ParticleStyle PilotFlame(Gradient flame) =>
        Jet(flame).Scaled(0.4f) with { Rate = 16, Speed = 2, LightRange = 0 };

    public static ParticleStyle[] CannonFlash(Gradient flame) =>
    [
        Fx.MuzzleFlash.Scaled(14) with { Burst = 18, Life = (0.1f, 0.2f), Speed = (4, 22), Colors = flame, LightRange = 14 },
        Fx.Dust.Scaled(5) with { Burst = 16, Spread = (50, 85) },
    ];

    private static Template Stamp(string name, float radius, string sound) =>
        WeaponEffects.Brief(name, seconds: 2,
            Fx.Ring.Scaled(radius) with { Burst = (int)(radius * 14), Life = (0.6f, 0.9f), Glow = 0.3f })
            .With(name, root =>
            {
                root.AddSoundOnEnable(sound, range: 140);
                // Radius and speed grow together, so the ratio 2 / 2.5 = 0.8 is the same for each
                // stamp, and a wide wave takes as long to spread as a narrow one.
                root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (radius * 2, radius * 2.5f));
            });

    private static Template Shell(string name, Color color, Gradient flame, float range, float strength)
    {
        // Made once, outside the lambda, so that the shells of a template share one blast. Its
        // reach is twice the range: 12 for the Cannonball, 9 for the Storm ball.
        var blast = WeaponEffects.Explosion($"{name} blast", radius: range, reach: range * 2, speed: 16, flame);
        return Shots.Solid(name, radius: 0.45f, mass: 30, root =>
        {
            // Trail and particles hang on one child, which the bullet gets as its trailEffect and
            // can handle apart from the shell.
            var wake = root.Child("Wake");
            wake.AddTrail(color, width: 1.3f, seconds: 0.2f);
            wake.AddParticlesOnEnable(
                Fx.Fire.Scaled(3) with { Rate = 0, PerMetre = 3, Life = (0.1f, 0.3f), Colors = flame },
                Fx.SmokeTrail.Scaled(2.5f) with { PerMetre = 0.8f });
            root.Add<ExploisionBullet>(shell =>
            {
                shell.Blows(range, damage: 400, strength, blast);
                shell.trailEffect = wake.Transform;
            });
            root.Add<Lifetime>(life => life.seconds = 4);
        });
    }
}
