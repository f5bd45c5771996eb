/*
 * Holds particle looks for vehicles: smoke, vapour, gun blast and wreck. The smokes form a chain,
 * Exhaust to TyreSmoke to Vapour, so a value changed in Exhaust passes on wherever a copy does not
 * set its own. Static fields are filled from top to bottom, so a style in the chain must stay
 * below the one that it copies.
 */
namespace Knockabout.Content;

public static class VehicleEffects
{
    public static readonly ParticleStyle Exhaust = new()
    {
        Rate = 9,
        PerMetre = 0.8f,
        Life = (0.4f, 0.8f),
        Speed = (0.4f, 1),
        Size = (0.06f, 0.12f),
        Growth = 2.5f,
        Upright = true,
        Spread = (0, 40),
        Gravity = -0.8f,
        Colors = Color.Hex(0xB8BCC4).WithAlpha(0.45f),
    };

    public static readonly ParticleStyle TyreSmoke = Exhaust with
    {
        Rate = 36,
        PerMetre = 0,
        Size = (0.14f, 0.26f),
        Spread = (20, 80),
        Speed = (0.8f, 1.8f),
        Colors = Color.White.WithAlpha(0.5f),
    };

    /// <summary>
    /// With no steady rate it appears only in movement: two particles a metre make 48 a second at
    /// the plane's 24 m/s.
    /// </summary>
    public static readonly ParticleStyle Vapour =
        TyreSmoke with { Rate = 0, PerMetre = 2, Speed = 0.2f, Gravity = 0, Size = (0.1f, 0.16f) };

    public static readonly ParticleStyle[] GunBlast =
    [
        Fx.MuzzleFlash.Scaled(7),
        Fx.Fireball.Scaled(0.9f) with { Burst = 22, Life = (0.12f, 0.3f), Upright = false, Spread = (0, 70) },
        Fx.Dust.Scaled(3.5f) with { Burst = 16, Colors = Color.Hex(0xC8C4BC).WithAlpha(0.5f) },
    ];

    /// <summary>A blast, and a fire that burns until the wreck is cleared away.</summary>
    public static ParticleStyle[] Wreck(float size) =>
        [.. Fx.Blast(1.8f * size), Fx.Fire.Scaled(1.3f * size), Fx.Smoke.Scaled(1.3f * size)];
}
