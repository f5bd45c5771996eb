namespace Knockabout.Content;

/// <summary>What a monster's blow throws up. The templates are removed after a second, so nothing in them lives longer.</summary>
public static class MonsterFx
{
    private static readonly Gradient SporeColors = Gradient.Hex(0x58F0FF, 0xB468FF, 0x78FF50);
    private static readonly Gradient SlimeColors = Gradient.Hex(0xB8E860, 0x58A83C, 0x88D8C0);
    private static readonly ParticleStyle Spray = Fx.Chips.Scaled(1.4f) with { Burst = 22, Life = (0.5f, 0.95f), Upright = true };

    public static readonly ParticleStyle Cinders = Fx.Embers with { Burst = 14 };

    public static readonly ParticleStyle Slobber = Fx.Chips with { Burst = 12, Colors = SlimeColors };

    public static readonly ParticleStyle Spores = Fx.Twinkles with { Burst = 26, Colors = SporeColors, IsConfetti = true };

    public static readonly ParticleStyle VentSmoke = Fx.Smoke.Scaled(0.7f) with { Rate = 5, Offset = 0.1f, Scatter = 0.5f };

    public static readonly Template Quake = Effects.Of("Quake",
            Fx.Ring.Scaled(1.5f) with { Colors = Fx.FlameColors, Glow = 1, LightRange = 5 },
            Spray with { Colors = Gradient.Hex(0x546078, 0x383B44, 0xFF9428) })
        .With("Quake", root => root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (3.5f, 7)));

    public static readonly Template Splash = Effects.Of("Bog splash", Spray with { Colors = SlimeColors });

    public static readonly Template SporeCloud = Effects.Of("Spore cloud",
        Fx.Dust.Scaled(1.6f) with { Burst = 20, Spread = (0, 180), Colors = Color.Hex(0xBC8CF0).WithAlpha(0.6f) },
        Spores);

    public static readonly Template Leaves = Effects.Of("Leaves",
        Spray with { Gravity = 4, Drag = 3, Colors = Gradient.Hex(0xF48C28, 0xE8C45C, 0xA82A34) },
        Fx.Sparks with { Spread = (60, 110) });
}
