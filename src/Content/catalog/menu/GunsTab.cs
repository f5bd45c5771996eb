namespace Knockabout.Content;

public static class GunsTab
{
    public static MenuTab Tab { get; } = new(Categories.Ranged, "Guns")
    {
        Guns.Pistol,
        Guns.SubmachineGun,
        Guns.Rifle,
        Guns.Shotgun,
        Guns.MachineGun,
        Guns.Minigun,
        Guns.SniperRifle,
        Guns.RocketLauncher,
        Guns.Flamethrower,
        Guns.PlasmaRifle,
        Guns.AcidGun,
        Guns.IceGun,
        Guns.BubbleGun,
        Guns.RainbowGun,
        RayGuns.LaserGun,
        RayGuns.ThunderGun,
        RayGuns.Disintegrator,
        RayGuns.PaintSprayer,
        { RayGuns.PhysicsGun, ShapeColor.yellow },
        { RayGuns.PlasmaCannon, ShapeColor.cyan },
        { Guns.MagicWand, ShapeColor.cyan },
        { Guns.OrbCannon, ShapeColor.pink },
    };
}
