namespace Knockabout.Content;

public static class ExplosivesTab
{
    public static MenuTab Tab { get; } = new(Categories.Exposive, "Explosives")
    {
        Throwables.Grenade,
        Throwables.Firework,
        Throwables.TimedCharge,
        Explosives.Barrel,
        Explosives.LandMine,
        Explosives.AirBomb,
        { Throwables.AtomicBomb, ShapeColor.yellow },
        { Throwables.BlackHoleBomb, ShapeColor.pink },
    };
}
