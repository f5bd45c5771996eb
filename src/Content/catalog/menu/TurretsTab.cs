namespace Knockabout.Content;

public static class TurretsTab
{
    public static MenuTab Tab { get; } = new(Categories.Machenic, "Turrets")
    {
        { "Gun Turret", Turrets.Gun, "GunTurret" },
        { "Missile Turret", Turrets.Missile, "MissileTurret" },
        { "Rail Turret", Turrets.Rail, "RailTurret" },
        { "Trebuchet", Turrets.Trebuchet, "Trebuchet" },
    };
}
