namespace Knockabout.Content;

/// <summary>What shots and explosives leave behind. Each removes itself.</summary>
public static class WeaponEffects
{
    public static readonly Template Blast = Explosion("Explosion", radius: 3.1f, reach: 6, speed: 11);

    public static readonly Template BigBlast = Explosion("Big explosion", radius: 4.8f, reach: 11, speed: 17);

    public static readonly Template PlasmaSplash = Brief("Plasma splash", seconds: 1,
        Fx.Fireball.Scaled(0.45f) with { Burst = 14, Life = (0.15f, 0.35f), Colors = GunFx.PlasmaColors, LightRange = 4 },
        Fx.Sparks with { Spread = (0, 180), Colors = GunFx.PlasmaColors })
        .With("Plasma splash", root => root.AddSoundOnEnable("ImpactEnergy"));

    public static readonly Template BubbleBurst = Brief("Bubble burst", seconds: 1.5f,
        GunFx.Suds.Scaled(2.5f) with { Burst = 26, Spread = (0, 180), Speed = (2, 4) })
        .With("Bubble burst", root => root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (1.5f, 3)));

    /// <param name="name">The template's.</param>
    /// <param name="radius">Metres that the fireball reaches.</param>
    /// <param name="reach">Metres within which loose things are thrown.</param>
    /// <param name="speed">Metres a second at which the nearest are thrown.</param>
    /// <param name="flame">In place of the colours of fire.</param>
    public static Template Explosion(string name, float radius, float reach, float speed, Gradient? flame = null) =>
        Brief(name, seconds: 3, Fx.Blast(radius, flame)).With(name, root =>
        {
            root.AddSoundOnEnable("BlastTail", range: 160);
            root.Add<Shockwave>(wave => (wave.radius, wave.speed) = (reach, speed));
        });

    public static Template Brief(string name, float seconds, params ParticleStyle[] styles) =>
        Effects.Of(name, styles).With(name, root => root.Add<Lifetime>(life => life.seconds = seconds));
}
