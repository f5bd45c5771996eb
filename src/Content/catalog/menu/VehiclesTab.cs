namespace Knockabout.Content;

public static class VehiclesTab
{
    public static MenuTab Tab { get; } = new(Categories.Vehicle, "Vehicles")
    {
        { "Car", Vehicles.Car, "Car" },
        { "Motorbike", Vehicles.Motorbike, "Motorbike" },
        { "Tank", Vehicles.Tank, "Tank" },
        { "Helicopter", Vehicles.Helicopter, "Helicopter" },
        { "Plane", Vehicles.Plane, "Plane" },
        { "Excavator", Vehicles.Excavator, "Excavator" },
        { "Road Roller", Vehicles.RoadRoller, "RoadRoller" },
        { "Cannon", Vehicles.Cannon, "Cannon" },
    };
}
