namespace Knockabout.Content;

public static class ExplosivesTab
{
    public static MenuTab Tab { get; } = new(Categories.Exposive, "Explosives")
    {
        Explosives.Barrel,
        Explosives.LandMine,
        Explosives.AirBomb,
    };
}
