namespace Knockabout.Game;

/// <summary>The aircraft turns by the move joystick.</summary>
public sealed class AirCraftControllerInterface : VehicleControllerInterface;
