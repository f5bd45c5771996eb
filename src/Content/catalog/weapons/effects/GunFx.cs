/*
 * Holds the particle styles and gradients for what guns emit: flashes, casings, smoke, jets and
 * exhaust. A style is a copy of one in Fx, or of another one here, with some values replaced, so a
 * change to Confetti or Wisp also reaches the styles built on it. The initialisers run from top to
 * bottom, which means that a base has to stand above its copies. Flash and Pulse make a new array
 * at each call.
 */
namespace Knockabout.Content;

/// <summary>The particles by which each gun is told from the others.</summary>
public static class GunFx
{
    /// <summary>
    /// Kept as plain numbers because both Gradient.Hex and Color.Hex take them. BombFx.Fireworks
    /// launches one rocket for each entry, so adding a stripe adds a rocket.
    /// </summary>
    public static readonly int[] RainbowStripes = [0xFF4040, 0xFF9428, 0xFFE040, 0x5CE050, 0x48A0FF, 0xA860FF];
    public static readonly Gradient PlasmaColors = Fx.Energy(Color.Hex(0x30D8FF));
    public static readonly Gradient OrbColors = Fx.Energy(Color.Hex(0xFF4CD0));
    public static readonly Gradient WandColors = Gradient.Hex(0xB468FF, 0xFF64D0, 0xFFE040);

    public static readonly ParticleStyle Cartridge = Fx.Casing with { Size = 0.024f, Colors = Color.Hex(0xE0453A) };

    public static readonly ParticleStyle Wisp = Fx.Dust.Scaled(0.16f) with { Burst = 2, Life = (0.25f, 0.45f), Spread = (0, 35) };

    /// <summary>
    /// An angle of 75 to 90 degrees from the barrel throws the streaks out sideways. The light is
    /// off, as the style is copied from a flash that may bring its own.
    /// </summary>
    public static readonly ParticleStyle MuzzleBrake =
        Fx.MuzzleFlash with { Burst = 8, Spread = (75, 90), Size = 0.022f, Stretch = 4, LightRange = 0 };

    public static readonly ParticleStyle Embers =
        Fx.Sparks.Scaled(0.5f) with { Burst = 2, Speed = (7, 16), Spread = (0, 14), Life = (0.1f, 0.25f) };

    /// <summary>
    /// One speed for all, and a band of only 5 degrees, keep the puffs level with each other, so
    /// that they read as a ring.
    /// </summary>
    public static readonly ParticleStyle SmokeRing = Wisp with { Burst = 14, Speed = 1.3f, Spread = (55, 60), Life = (0.4f, 0.6f) };

    public static readonly ParticleStyle Confetti = Fx.Twinkles.Scaled(0.4f) with
    {
        Speed = (1.5f, 4),
        Spread = (10, 45),
        Gravity = 2,
        Colors = Gradient.Hex(RainbowStripes),
        IsConfetti = true,
    };

    /// <summary>
    /// Negative gravity makes the bubbles rise.
    /// </summary>
    public static readonly ParticleStyle Suds =
        Confetti with { Burst = 7, Gravity = -0.8f, Colors = Gradient.Hex(0xFFFFFF, 0x9CE4FF, 0xFFC8EC) };

    public static readonly ParticleStyle AcidSpit =
        Confetti with { Burst = 5, Gravity = 9, Colors = Gradient.Hex(0xD8FF60, 0x50D020) };

    public static readonly ParticleStyle Frost =
        Confetti with { Burst = 6, Gravity = 1, Colors = Gradient.Hex(0xFFFFFF, 0x90DCFF) };

    /// <summary>
    /// No burst but a steady 50 a second, for something that glitters while it is held. Gravity and
    /// the confetti look still come from Confetti.
    /// </summary>
    public static readonly ParticleStyle Glitter =
        Confetti with { Burst = 0, Rate = 50, Speed = (0.2f, 1), Spread = (0, 180), Colors = WandColors };

    public static readonly ParticleStyle AcidFumes = Fx.Smoke.Scaled(0.3f) with
    {
        Rate = 6,
        Life = (0.6f, 1.1f),
        Colors = Gradient.Hex(0xB8FF50, 0x70C838),
        Glow = 0.6f,
    };

    /// <summary>
    /// 24 a second living 0.25 seconds leaves about 6 particles alive, attached so that the flame
    /// stays on the nozzle when the gun moves.
    /// </summary>
    public static readonly ParticleStyle PilotLight = Fx.Fire.Scaled(0.06f) with
    {
        Rate = 24,
        Life = 0.25f,
        Colors = Gradient.Hex(0x70B8FF, 0xFFD23C, 0xFF8A1E),
        LightRange = 0,
        IsAttached = true,
    };

    /// <summary>
    /// Contact is set to Report so that a component can learn what the flames touch; without it the
    /// jet would be only for show.
    /// </summary>
    public static readonly ParticleStyle FlameJet = Fx.FlameJet with
    {
        Contact = ParticleContact.Report,
        ContactMask = Blasts.Solids,
    };

    /// <summary>
    /// Both layers emit by distance, so 10 metres of flight leave 50 puffs of smoke and 60 of fire,
    /// however fast the rocket goes.
    /// </summary>
    public static readonly ParticleStyle[] RocketExhaust =
    [
        // Thin and quick to clear: whoever fired looks along it at the hit.
        Fx.SmokeTrail with { PerMetre = 5, Life = (0.25f, 0.6f), Size = (0.03f, 0.06f), Colors = Color.White, Glow = 0.6f },
        Fx.Fire with { Rate = 0, PerMetre = 6, Life = (0.08f, 0.15f), Size = (0.06f, 0.12f), Scatter = 0.04f },
    ];

    public static readonly ParticleStyle OrbCorona = Fx.Sparks with
    {
        Burst = 0,
        Rate = 110,
        Spread = (0, 180),
        Offset = 0.3f,
        Speed = (3, 7),
        Size = (0.03f, 0.07f),
        Gravity = 0,
        Colors = OrbColors,
    };

    public static ParticleStyle[] Flash(float size) => [Fx.MuzzleFlash.Scaled(size), Wisp.Scaled(size)];

    /// <summary>The flash of an energy weapon: a core and a ring.</summary>
    public static ParticleStyle[] Pulse(Gradient colors) =>
    [
        Fx.MuzzleFlash with { Burst = 5, Colors = colors },
        MuzzleBrake with { Burst = 16, Life = 0.14f, Speed = 1.2f, Offset = 0.04f, Spread = 70, Stretch = 1, Colors = colors },
    ];
}
