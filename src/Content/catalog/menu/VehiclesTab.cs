namespace Knockabout.Content;

public static class VehiclesTab
{
    public static MenuTab Tab { get; } = new(Categories.Vehicle, "Vehicles")
    {
    };
}
