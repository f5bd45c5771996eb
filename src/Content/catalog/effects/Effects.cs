using Kettleford.Ruskwell;

namespace Knockabout.Content;

/// <summary>Whole effects, which play when they are made or taken from a pool.</summary>
public static class Effects
{
    private const int ImpactsKeptReady = 4;
    private const float ImpactHearingRange = 45;

    /// <summary>One for each <see cref="MaterialLevel"/> but the last, in its order.</summary>
    public static readonly IReadOnlyList<Template> Impacts =
    [
        Impact("Plant", Fx.Chips with { Burst = 12, Gravity = 4, Drag = 2.5f, Colors = Gradient.Hex(0x8CD650, 0x3C9440) }),
        Impact("Body", Fx.Blood),
        Impact("Wood", Fx.Chips with { Size = (0.03f, 0.06f), Stretch = 4, Colors = Gradient.Hex(0xEBC488, 0x96602F) },
            Dust(0xEEDCBC).Scaled(1.4f), Fx.Flash),
        Impact("Plaster", Masonry(0xFFFFFF, 0xD6CEBE, dust: 0xF6F2E8)),
        Impact("Brick", Masonry(0xC8603F, 0x9A948E, dust: 0xD8BBA6)),
        Impact("Metal", Fx.Sparks, Fx.Flash),
        Impact("Armour", Fx.Sparks with { Colors = Fx.Energy(Color.Hex(0x7CD4FF)) },
            Fx.Flash with { Colors = Color.Hex(0xD8F2FF) }),
    ];

    public static readonly Template BloodDrip = Of("Blood drip", Fx.Drips);

    public static readonly Template Fire = Of("Fire", Fx.Fire, Fx.Smoke);

    public static readonly Template Smoke = Of("Smoke", Fx.Smoke);

    public static readonly Template MediumBlast = Blast("Blast", radius: 2.8f);

    public static readonly Template HugeBlast = Blast("Huge blast", radius: 6);

    /// <summary>Where a thing from the menu appears.</summary>
    public static readonly ParticleStyle[] SpawnPuff =
    [
        Fx.Ring.Scaled(0.55f) with { Burst = 22, Size = (0.08f, 0.15f), Colors = Color.White },
        Fx.Twinkles with { Colors = Gradient.Hex(0xFFFFFF, 0xFFD23C, 0xFF9A2E) },
    ];

    /// <summary>A silent effect that stays until whoever made it removes it.</summary>
    public static Template Of(string name, params ParticleStyle[] styles) => new(name, root => root.AddParticlesOnEnable(styles));

    /// <summary>A silent blast that switches itself off when its smoke has cleared.</summary>
    public static Template Blast(string name, float radius, Gradient? flame = null) =>
        Of(name, Fx.Blast(radius, flame)).With(name, root => root.Add<ParticleDesSpawn>());

    public static void AddEffectPools(this SceneObject scene)
    {
        var owner = scene.Child("Effects");
        owner.Add<EffectPoolManager>(manager =>
        {
            manager.gunImpacts = [.. Impacts.Select(impact => Pool(owner.Child(impact.Name), impact))];
            manager.BloodDrips = BloodDrip;
        });
    }

    private static ComponentPoolFactory Pool(SceneObject owner, Template template) =>
        owner.Add<ComponentPoolFactory>(pool =>
            (pool.template, pool._count, pool._content) = (template, ImpactsKeptReady, owner.Transform));

    // Most bullets knock nothing out of a wall, so the effect alone must carry the hit, and from across a street.
    private static ParticleStyle[] Masonry(int light, int dark, int dust) =>
        [Fx.Chips.Scaled(1.3f) with { Burst = 13, Colors = Gradient.Hex(light, dark) }, Dust(dust).Scaled(1.5f), Fx.Flash];

    private static ParticleStyle Dust(int rgb) => Fx.Dust with { Colors = Color.Hex(rgb) };

    private static Template Impact(string material, params ParticleStyle[] styles) => new($"{material} impact", root =>
    {
        root.AddParticlesOnEnable(styles);
        root.AddSoundOnEnable($"Impact{material}", ImpactHearingRange);
        root.Add<ObjectParticleSystemEmiter>();
    });
}
