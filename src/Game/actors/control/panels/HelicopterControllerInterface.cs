namespace Knockabout.Game;

public sealed class HelicopterControllerInterface : VehicleControllerInterface;
