namespace Knockabout.Content;

public static class MeleeTab
{
    public static MenuTab Tab { get; } = new(Categories.Stable, "Melee")
    {
        MeleeWeapons.Sledgehammer,
        MeleeWeapons.Chainsaw,
        MeleeWeapons.WaveSword,
        MeleeWeapons.PowerGauntlets,
        { MeleeWeapons.LaserSword, ShapeColor.pink },
        { MeleeWeapons.StormHammer, ShapeColor.cyan },
    };
}
