namespace Knockabout.Content;

public static class TitansTab
{
    public static MenuTab Tab { get; } = new(Categories.Titan, "Titans")
    {
        { "Siege Titan", Titans.Siege, "SiegeTitan" },
        { "Beacon Titan", Titans.Beacon, "BeaconTitan" },
        { "Grove Titan", Titans.Grove, "GroveTitan" },
    };
}
