namespace Knockabout.Content;

/// <summary>
/// The kinds of particle that effects are mixed from. Vary one with <c>with</c> or <see cref="ParticleStyle.Scaled"/>.
/// Those that have a direction fly along their object's forward axis.
/// </summary>
public static class Fx
{
    public static readonly Gradient FlameColors = Gradient.Hex(0xFFF6C8, 0xFFD23C, 0xFF8A1E, 0xF0481A, 0xA82814);
    public static readonly Gradient SparkColors = Gradient.Hex(0xFFFFFF, 0xFFE066, 0xFF9A2E);

    /// <summary>What bouncing bits meet: neither the player, nor what is held, nor shots.</summary>
    public static readonly LayerMask Surfaces = LayerMask.Queried.Without(Layers.Player, Layers.FirstPerson, Layers.Projectile);

    /// <summary>Bits of the struck material; give it their colours.</summary>
    public static readonly ParticleStyle Chips = new()
    {
        Burst = 9,
        Life = (0.5f, 1.1f),
        Speed = (2, 6),
        Spread = (5, 65),
        Size = (0.04f, 0.11f),
        Offset = 0.05f,
        Gravity = 12,
        Spin = 600,
        IsConfetti = true,
        Contact = ParticleContact.Bounce,
        ContactMask = Surfaces,
    };

    public static readonly ParticleStyle Dust = new()
    {
        Burst = 6,
        Life = (0.4f, 0.8f),
        Speed = (0.8f, 3),
        Spread = (0, 70),
        Size = (0.06f, 0.13f),
        Drag = 4,
        Gravity = -0.6f,
        Growth = 1.9f,
        Shrink = 0.7f,
        Colors = Color.Hex(0xE9E1D2),
        Glow = 0.3f,
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Burst = 14,
        Life = (0.15f, 0.45f),
        Speed = (4, 11),
        Spread = (10, 80),
        Size = (0.015f, 0.03f),
        Gravity = 10,
        Drag = 2,
        Stretch = 7,
        Colors = SparkColors,
        Glow = 1,
    };

    /// <summary>A moment's light.</summary>
    public static readonly ParticleStyle Flash = new()
    {
        Burst = 2,
        Life = 0.09f,
        Size = (0.14f, 0.2f),
        Growth = 1.6f,
        Colors = SparkColors,
        Glow = 1,
        LightRange = 2.5f,
    };

    public static readonly ParticleStyle MuzzleFlash = new()
    {
        Burst = 9,
        Life = (0.05f, 0.08f),
        Speed = (0.5f, 4),
        Spread = (0, 24),
        Offset = (0.02f, 0.16f),
        Size = (0.035f, 0.075f),
        Colors = FlameColors,
        Glow = 1,
        LightRange = 4,
        IsAttached = true,
    };

    /// <summary>For <see cref="ParticleEmitter.Emit"/>: thrown out to the right.</summary>
    public static readonly ParticleStyle Casing = new()
    {
        Life = 1.2f,
        Speed = (1.8f, 2.6f),
        Direction = new Vector3(1, 0.9f, 0),
        Spread = (0, 14),
        Size = 0.014f,
        Gravity = 9.8f,
        Stretch = 2.2f,
        Shrink = 0.1f,
        Colors = Color.Hex(0xF2C14A),
        Contact = ParticleContact.Bounce,
        ContactMask = Surfaces,
    };

    public static readonly ParticleStyle Blood = Chips with
    {
        Burst = 14,
        Speed = (1, 4),
        Size = (0.025f, 0.06f),
        Colors = Gradient.Hex(0xE0303A, 0xA01824),
    };

    public static readonly ParticleStyle Drips =
        Blood with { Burst = 0, Rate = 12, Duration = 5, Speed = (0.2f, 0.9f), Spread = (0, 180) };

    /// <summary>Burns until it is stopped; about a metre high.</summary>
    public static readonly ParticleStyle Fire = new()
    {
        Rate = 42,
        Life = (0.45f, 0.85f),
        Speed = (0.4f, 1.1f),
        Upright = true,
        Spread = (0, 22),
        Scatter = 0.25f,
        Size = (0.14f, 0.28f),
        Gravity = -2.2f,
        Shrink = 0.75f,
        Colors = FlameColors,
        Glow = 1,
        LightRange = 4,
    };

    public static readonly ParticleStyle Smoke = new()
    {
        Rate = 11,
        Life = (1.5f, 2.6f),
        Speed = (0.8f, 1.5f),
        Upright = true,
        Spread = (0, 16),
        Scatter = 0.2f,
        Offset = 0.8f,
        Size = (0.08f, 0.17f),
        Gravity = -0.3f,
        Spin = 50,
        Growth = 3,
        Shrink = 0.55f,
        Glow = 0.3f,
        Colors = Gradient.Hex(0x4E4A50, 0x8C8A90, 0xB8B8BE, 0xD8D8DC),
    };

    /// <summary>A flame thrown some six metres ahead, until it is stopped.</summary>
    public static readonly ParticleStyle FlameJet = Fire with
    {
        Rate = 110,
        Life = (0.5f, 0.7f),
        Speed = (13, 16),
        Upright = false,
        Spread = (0, 5),
        Scatter = 0.02f,
        Size = (0.05f, 0.09f),
        Drag = 1.6f,
        Growth = 6,
        Shrink = 0.35f,
        Spin = 300,
        LightRange = 7,
    };

    /// <summary>Left behind by something that flies.</summary>
    public static readonly ParticleStyle SmokeTrail = Dust with
    {
        Burst = 0,
        PerMetre = 4,
        Life = (0.6f, 1.2f),
        Speed = (0.2f, 1),
        Spread = (0, 180),
        Size = (0.08f, 0.15f),
        Growth = 2.6f,
    };

    /// <summary>Rising motes of light; give it a colour.</summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Burst = 18,
        Life = (0.4f, 0.9f),
        Speed = (1.5f, 4),
        Size = (0.03f, 0.07f),
        Drag = 3,
        Gravity = -2,
        Spin = 400,
        Glow = 1,
    };

    // The parts of a blast that reaches one metre.
    public static readonly ParticleStyle Fireball = new()
    {
        Burst = 110,
        Life = (0.35f, 1),
        Speed = (2.5f, 7.5f),
        Offset = (0.05f, 0.3f),
        Size = (0.1f, 0.27f),
        Drag = 7,
        Gravity = -1.6f,
        Growth = 1.5f,
        Shrink = 0.55f,
        Colors = FlameColors,
        Glow = 1,
        LightRange = 3.5f,
    };

    public static readonly ParticleStyle WhiteHeat = Fireball with
    {
        Burst = 12,
        Life = (0.1f, 0.18f),
        Speed = (3, 6),
        Size = (0.35f, 0.55f),
        Colors = Gradient.Hex(0xFFFFFF, 0xFFF6C8),
        LightRange = 0,
    };

    public static readonly ParticleStyle Ring = new()
    {
        Burst = 56,
        Life = (0.45f, 0.55f),
        Speed = (8, 8.4f),
        Upright = true,
        Spread = (87, 90),
        Size = (0.08f, 0.12f),
        Drag = 5,
        Growth = 1.6f,
        Shrink = 0.6f,
        Colors = Gradient.Hex(0xFFFFFF, 0xFFF0CE, 0xE2D8C6),
        Glow = 0.6f,
    };

    public static readonly ParticleStyle Plume = Smoke with
    {
        Burst = 38,
        Rate = 0,
        Delay = 0.25f,
        Life = (1.2f, 2.5f),
        Speed = (0.6f, 2.6f),
        Spread = (0, 85),
        Offset = (0.3f, 0.8f),
        Size = (0.08f, 0.19f),
        Drag = 2.6f,
        Gravity = -1.2f,
        Growth = 2.2f,
        Shrink = 0.7f,
    };

    public static readonly ParticleStyle Embers = Sparks with
    {
        Burst = 44,
        Life = (0.6f, 1.4f),
        Speed = (3, 7),
        Upright = true,
        Spread = (0, 85),
        Size = (0.012f, 0.025f),
        Drag = 1.4f,
    };

    /// <summary>Flash, fireball, ring, smoke and embers.</summary>
    /// <param name="radius">Metres that the fireball reaches.</param>
    /// <param name="flame">In place of the colours of fire.</param>
    public static ParticleStyle[] Blast(float radius, Gradient? flame = null) =>
    [
        WhiteHeat.Scaled(radius),
        Fireball.Scaled(radius) with { Colors = flame ?? FlameColors },
        Ring.Scaled(radius),
        Plume.Scaled(radius),
        Embers.Scaled(radius) with { Colors = flame ?? SparkColors },
    ];

    /// <summary>From white heat through the colour to its dark: the life of a spark of energy.</summary>
    public static Gradient Energy(Color color) =>
        new(Color.Lerp(color, Color.White, 0.8f), color, color, Color.Lerp(color, Color.Black, 0.35f));

    /// <summary>An emitter that waits to be played.</summary>
    public static ParticleEmitter AddParticles(this SceneObject owner, params ParticleStyle[] styles) =>
        owner.Add<ParticleEmitter>(emitter => emitter.Styles = styles);

    /// <summary>An emitter that plays whenever the object comes on.</summary>
    public static ParticleEmitter AddParticlesOnEnable(this SceneObject owner, params ParticleStyle[] styles) =>
        owner.Add<ParticleEmitter>(emitter => (emitter.Styles, emitter.PlayOnEnable) = (styles, true));

    public static Trail AddTrail(this SceneObject owner, Color color, float width, float seconds) =>
        owner.Add<Trail>(trail => (trail.Color, trail.Width, trail.Lifetime) = (color, width, seconds));

    /// <summary>A hidden beam along the object's forward axis, that sparkles at its source and where it lands.</summary>
    public static LaserBeam AddBeam(this SceneObject owner, Color color, float width) => owner.Add<LaserBeam>(beam =>
    {
        var glow = Flash with { Burst = 0, Rate = 50, Life = 0.14f, Colors = Energy(color) };
        var spray = Sparks with { Burst = 0, Rate = 70, Colors = Energy(color) };
        (beam.Color, beam.Width) = (color, width);
        beam.Source = owner.AddParticles(glow.Scaled(width * 2.5f) with { IsAttached = true });
        beam.Splash = owner.Child("Splash").AddParticles(glow.Scaled(width * 5), spray.Scaled(MathF.Sqrt(width * 8)));
    });
}
