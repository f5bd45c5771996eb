/*
 * Builds the scene templates and particle styles for bombs: trails such as Fizz and Warp, and
 * blasts such as AtomicCloud, BlackHole and Fireworks. A template is given a function that fills
 * in a root object with glare, shells, sound and tremor, and then, where a component runs the
 * effect, hands it references to the parts built before it. AddMushroom, AddEventHorizon,
 * AddSkyRocket and Stars build the bulkier pieces. Static fields are initialised in the order they
 * are written, so a colour or style must stand above the fields derived from it.
 */
namespace Knockabout.Content;

/// <summary>What the thrown explosives trail behind them and leave behind them.</summary>
public static class BombFx
{
    /// <summary>Metres that the atomic blast's wave runs, and the seconds that it takes.</summary>
    private const float AtomicReach = 32, AtomicSeconds = 1.6f;

    /// <summary>Metres within which a black hole pulls.</summary>
    private const float PullReach = 15;

    private static readonly Color Violet = Color.Hex(0xA050FF);
    private static readonly Gradient Inferno = Gradient.Hex(0xFFFFFF, 0xFFE060, 0xFF9A28, 0xF0501A, 0xA82814, 0x5C2C24);
    private static readonly Gradient Ash = Gradient.Hex(0xFFB040, 0xB85830, 0x64504C, 0x746C70, 0x9C989C);

    /// <summary>
    /// The values in the braces are set after Scaled has run, so they are final figures and the 0.5
    /// does not touch them. The same holds wherever Scaled is followed by "with".
    /// </summary>
    public static readonly ParticleStyle Fizz = Fx.SmokeTrail.Scaled(0.5f) with { Rate = 10, PerMetre = 3 };

    public static readonly ParticleStyle Sparkler = Fx.Sparks.Scaled(0.8f) with
    {
        Burst = 0,
        Rate = 140,
        Speed = (1, 4),
        Spread = (0, 180),
        Life = (0.3f, 0.7f),
    };

    public static readonly ParticleStyle Fallout = Fx.Twinkles with
    {
        Burst = 0,
        Rate = 40,
        PerMetre = 2,
        Colors = Fx.Energy(Color.Hex(0x78FF50)),
    };

    /// <summary>
    /// Copies Fallout and changes only the colours, so new rates for Fallout change this trail too.
    /// It must stay below both Fallout and Violet.
    /// </summary>
    public static readonly ParticleStyle Warp = Fallout with { Colors = Fx.Energy(Violet) };

    /// <summary>Where a black hole opens.</summary>
    public static readonly Template Rift = WeaponEffects.Explosion("Rift", radius: 1.4f, reach: 2, speed: 3, Fx.Energy(Violet));

    public static readonly Template AtomicCloud = new("Atomic Cloud", root =>
    {
        root.AddGlare(Color.Hex(0xFFF8E0), opacity: 1, seconds: 1.1f);
        root.AddTremor(degrees: 2.2f, range: 220, seconds: 5);
        root.AddShell(Color.Hex(0xFFF0B0), radius: 14, seconds: 1.3f, opacity: 1.6f);
        // This shell shows where the damage wave is: it shares AtomicReach and AtomicSeconds with
        // the area below, so change the constants rather than one of the two.
        root.AddShell(Color.White, AtomicReach, AtomicSeconds, opacity: 0.45f);
        root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (AtomicReach + 10, 30));

        // A wave rather than a burst: the town falls street by street, and no one frame has to break all of it.
        var wave = root.AddAreaDamage(AtomicReach, every: 0.22f, damage: 55, pieces: 260, carve: 26, MaterialLevel.extrame);
        wave.StartsGently();
        wave.attackForce = 160;
        // The area grows from 0.15 of its scale during 1.6 seconds. With damage every 0.22
        // seconds, that makes about seven rounds while it spreads.
        wave.Owner.Add<Swell>(swell => (swell.fromScale, swell.seconds) = (0.15f, AtomicSeconds));
        // 1.6 + 0.9 gives 2.5 seconds, so the area outlives its own growth by 0.9 seconds and is
        // gone long before the cloud, whose times are 7 and 13.
        wave.Owner.Add<Lifetime>(life => life.seconds = AtomicSeconds + 0.9f);
        root.Add<AntomicExplosionCtrl>(cloud =>
        {
            (cloud._particleSystem, cloud._rangeDamage) = (AddMushroom(root.Child("Mushroom")), wave);
            (cloud._timeExplosion, cloud._timeDestroy, cloud._audioSource) = (7, 13, SoundClip.Load("BlastHuge"));
        });
    });

    /// <summary>
    /// BlackHole hands this over as its closeEffect. It needs no controller: the parts start by
    /// themselves, and the lifetime of 2 seconds outlasts the shell (0.6) and the tremor (0.8).
    /// </summary>
    private static readonly Template Implosion = new("Implosion", root =>
    {
        var centre = root.Child("Centre", Vector3.Up * 2);
        centre.AddShell(Violet, radius: 12, seconds: 0.6f);
        centre.AddParticlesOnEnable(
            Fx.Ring.Scaled(8) with { Burst = 90, Size = (0.3f, 0.5f), Colors = Fx.Energy(Violet), Glow = 1 },
            Fx.Embers.Scaled(4) with { Burst = 90, Spread = (0, 180), Colors = Fx.Energy(Violet), LightRange = 20 });
        root.AddSoundOnEnable("ThunderShot", range: 160);
        root.AddTremor(degrees: 1.5f, range: 60, seconds: 0.8f);
        root.Add<Lifetime>(life => life.seconds = 2);
    });

    public static readonly Template BlackHole = new("Black Hole", root =>
    {
        // The globe, the pull and the maw are all children of the eye, so they share one centre
        // 5.5 above the root. Sound and tremor stay on the root.
        var eye = root.Child("Eye", Vector3.Up * 5.5f);
        eye.Layer = Layers.BlackHole;
        AddEventHorizon(eye);
        root.AddSoundOnEnable("Implosion", range: 120);
        root.AddLoop("BlackHoleLoop", playing: true).Range = 110;
        // No duration is given, so AddTremor falls back on infinity and the shaking lasts as long
        // as the object does.
        root.AddTremor(degrees: 0.2f, range: 45);

        // AddSphereTrigger tags the object, gives it the collider and returns the same object, so
        // the gravity and the storm below sit beside the collider that they work with.
        var pull = eye.Child("Pull").AddSphereTrigger(PullReach);
        pull.Add<BlackHoleGravityCollision>(gravity => (gravity._force, gravity.forceMode) = (4.5f, ForceMode.Acceleration));
        pull.Add<Maelstrom>(storm =>
        {
            // People are pulled in whole.
            storm.tearing = pull.AddAreaDamage(PullReach - 2, every: null, damage: 0, pieces: 14, carve: 6, MaterialLevel.extrame);
            // Taking both layers out of the usual targets leaves the tearing to act on the
            // surroundings, while the gravity component on the same object has no such mask here.
            storm.tearing.attackLayerMask = Blasts.Targets.Without(Layers.Character, Layers.Player);
            storm.tearing.StartsGently();
        });
        root.Add<BlackHoleExplosionCtrl>(hole =>
        {
            hole._rangeDestruction = eye.Child("Maw").AddSphereTrigger(radius: 0.38f);
            // The maw lies in the middle of the pull sphere, 0.38 against 15, so the two colliders
            // overlap from the start, and the pull's has to be named as one to ignore. Require
            // finds the collider that AddSphereTrigger added, so the pull must be built first.
            hole._rangeDestruction.Add<BlackHoleDestructionCollision>(maw => maw._colliderIgnore = pull.Require<Collider>());
            // Switched off only after its component has been added. The controller keeps the
            // reference through which the maw can be switched on.
            hole._rangeDestruction.SetActive(false);
            hole.closeEffect = Implosion;
        });
    });

    /// <summary>A burst where it struck, and a salvo that climbs and bursts overhead.</summary>
    public static readonly Template Fireworks = new("Fireworks", root =>
    {
        root.AddParticlesOnEnable(Stars(Gradient.Hex(GunFx.RainbowStripes), radius: 4) with { IsConfetti = true });
        root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (4, 7));
        // One rocket for each stripe. Steps of 137 degrees, close to the golden angle, keep
        // neighbours in time apart in direction: 0, 137, 274, 51, 188, 325. The heights run 9, 12,
        // 15 and repeat, and the bursts come from 0.6 to 1.7 seconds.
        foreach (var (i, color) in GunFx.RainbowStripes.Index())
            AddSkyRocket(root, Color.Hex(color), Rotations.Yaw(i * 137) * new Vector3(0, 9 + i % 3 * 3, 7), 0.6f + i * 0.22f);
        // The last rocket bursts at 1.7 seconds and its stars live up to 1.7 more, which is 3.4.
        // More stripes or a longer step between rockets would need a longer lifetime.
        root.Add<Lifetime>(life => life.seconds = 5);
    });

    /// <summary>
    /// Speed grows with the radius so that one style serves bursts of different sizes. The top
    /// speed divided by the drag, 2.6 / 2.6, is exactly the radius, which is about where drag
    /// brings the fastest stars to rest; change the two numbers together.
    /// </summary>
    private static ParticleStyle Stars(Gradient colors, float radius) => new()
    {
        Burst = 170,
        Life = (1, 1.7f),
        Speed = new Interval(2.2f, 2.6f) * radius,
        Drag = 2.6f,
        Gravity = 2,
        Size = (0.15f, 0.24f),
        Stretch = 3,
        Colors = colors,
        Glow = 1,
        LightRange = radius * 3,
    };

    /// <summary>
    /// The one value "seconds" times everything: the climb, how long the sparkler burns, the delay
    /// of the stars and the start of the bang. They must stay equal, or the burst parts from the
    /// rocket.
    /// </summary>
    private static void AddSkyRocket(SceneObject root, Color color, Vector3 top, float seconds)
    {
        var rocket = root.Child("Sky Rocket");
        rocket.Add<Swell>(climb => (climb.travel, climb.seconds) = (top, seconds));
        rocket.AddTrail(Color.Hex(0xFFD890), width: 0.3f, seconds: 0.4f);
        // Three layers in one emitter: sparks for the climb, stars at its end, and twinkles 0.6
        // seconds later. White is only the first of six colours, so a star flashes white and then
        // keeps its stripe's colour.
        rocket.AddParticlesOnEnable(
            Sparkler with { Rate = 50, Duration = seconds },
            Stars(new Gradient(Color.White, color, color, color, color, color), radius: 6.5f) with { Delay = seconds },
            Fx.Twinkles with
            {
                Burst = 50,
                Delay = seconds + 0.6f,
                Scatter = 4.5f,
                Size = (0.1f, 0.18f),
                Gravity = 2,
                Colors = Fx.SparkColors,
            });
        rocket.AddSound("FireworkBurst", bang => (bang.Range, bang.PlayOnEnable, bang.StartDelay) = (160, true, seconds));
    }

    /// <summary>A ring of dust along the ground, a stem of fire, and a cap that climbs and spreads.</summary>
    private static ParticleEmitter AddMushroom(SceneObject ground)
    {
        // The common base of the fire and smoke layers in both the cap and the stem. A layer burns
        // in Inferno unless it names Ash itself.
        var billow = new ParticleStyle { Upright = true, Spin = 30, Growth = 1.6f, Shrink = 0.45f, Colors = Inferno, Glow = 1 };
        var cap = ground.Child("Cap", Vector3.Up * 3);
        // From 3 above the ground, a climb of 25 takes the cap to about 28 in 5.5 seconds.
        cap.Add<Swell>(rise => (rise.travel, rise.seconds) = (Vector3.Up * 25, 5.5f));
        // The first two layers are attached and ride up with the cap. The third is not, and emits
        // by distance: 7 for each metre over 25 metres leaves about 175 puffs hanging along the
        // path, which joins the cap to the stem.
        cap.AddParticles(
            billow with
            {
                Burst = 70,
                Rate = 50,
                Life = (2, 3.5f),
                Speed = (4, 12),
                Spread = (0, 115),
                Drag = 1.2f,
                Size = (2, 3.4f),
                IsAttached = true,
                LightRange = 60,
            },
            billow with
            {
                Rate = 62,
                Delay = 0.6f,
                Life = (3.5f, 5.5f),
                Offset = 4,
                Speed = (8, 11),
                Spread = (55, 98),
                Drag = 1.1f,
                Size = (2, 3.2f),
                IsAttached = true,
                Colors = Ash,
                Glow = 0.35f,
            },
            billow with
            {
                PerMetre = 7,
                Life = (4, 7),
                Scatter = 1.8f,
                Speed = 0.3f,
                Size = (1.3f, 2.1f),
                Colors = Ash,
                Glow = 0.5f,
            },
            Fx.Ring with { Burst = 110, Delay = 1.5f, Life = 4, Speed = 17, Drag = 0.8f, Size = (0.7f, 1), Growth = 1.8f });
        // Spread is the angle away from straight up: (0, 4) makes the stem, while values near 90
        // run along the ground as dust. The emitter returned is the ground's, and it is the one
        // that AntomicExplosionCtrl receives; the cap has its own.
        return ground.AddParticles(
            billow with { Rate = 38, Life = (2, 3), Scatter = 1.8f, Speed = (7, 11), Spread = (0, 4), Size = (1.3f, 2.2f) },
            billow with
            {
                Burst = 60,
                Rate = 14,
                Life = (2, 4),
                Speed = (4, 13),
                Spread = (72, 88),
                Drag = 1.2f,
                Size = (1.2f, 2.2f),
                Colors = Ash,
                Glow = 0.5f,
            },
            Fx.Ring with
            {
                Burst = 240,
                Life = (1.6f, 2.2f),
                Speed = (38, 42),
                Spread = (85, 90),
                Drag = 1.1f,
                Size = (0.6f, 1.1f),
                Growth = 2.4f,
            },
            Fx.Embers.Scaled(7) with { Burst = 160, Life = (1.5f, 3), Drag = 0.6f });
    }

    private static void AddEventHorizon(SceneObject eye)
    {
        eye.AddGlobe(Color.Hex(0x06020C), radius: 2.3f);
        eye.AddGlobe(Violet.WithAlpha(0.1f), radius: 2.75f);

        // It wobbles like a top, so that nobody sees the disc edge on for long.
        var axis = eye.Child("Axis");
        // One turn takes 360 / 32, about 11 seconds. Axis, tilt and disc are nested because each
        // holds one rotation: the slow turn carries the fixed slant around, and the disc spins
        // within that slant. On a single object the slant would not travel round.
        axis.Add<Spin>(spin => spin.DegreesPerSecond = new(0, 32, 0));
        var tilt = axis.Child("Tilt");
        tilt.Transform.LocalEulerAngles = new Vector3(0, 0, -30);
        var disc = tilt.Child("Disc");
        disc.Add<Spin>(spin => spin.DegreesPerSecond = new(0, 130, 0));
        Voxels.Show(disc, "AccretionDisc", "Body").CastsShadows = false;

        // They fall straight in, but the disc that carries them turns.
        var infall = new ParticleStyle
        {
            Rate = 110,
            Life = 1.3f,
            Offset = (11, 13),
            Speed = -8.5f,
            Size = (0.04f, 0.1f),
            Stretch = 9,
            Shrink = 0.1f,
            Glow = 1,
            Colors = Gradient.Hex(0x50289C, 0xA050FF, 0xFF64D0, 0xFFE8A8),
            IsAttached = true,
        };
        // Starting 11 to 13 out and moving inward at 8.5 for 1.3 seconds, a streak covers about 11
        // and ends within 2 of the centre, hidden in the globe of radius 2.3. Change offset, speed
        // and life together. The second layer keeps close to the plane of the disc.
        disc.AddParticlesOnEnable(
            infall,
            infall with { Rate = 60, Upright = true, Spread = (82, 98), Size = (0.1f, 0.28f), Stretch = 1 });
        eye.AddCrackle(Violet, radius: 4.5f, arcs: 3);
        eye.Add<PointLight>(light => (light.Color, light.Range) = (Violet, 20));
    }
}
