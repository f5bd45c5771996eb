/*
 * Hands the panel's five buttons to the wheeled drive model, which needs them before SetupControl
 * checks them; TakeControl keeps that order.
 */
namespace Knockabout.Game;

/// <summary>The car, and the base of everything else on wheels.</summary>
public class VoxelCarInteraction : VehicleInteraction
{
    /// <summary>
    /// Requires a wheeled drive model on the vehicle, or the cast throws.
    /// </summary>
    protected WheeledDriveModel Wheels => (WheeledDriveModel)DriveModel;

    protected override void ApplyUIController(VehicleControllerInterface panel)
    {
        var pedals = (CarControllerInterface)panel;
        Wheels.throttleButton = pedals.ThrottleButton;
        Wheels.reverseButton = pedals.ReverseButton;
        Wheels.turnLeftButton = pedals.TurnLeftButton;
        Wheels.turnRightButton = pedals.TurnRightButton;
        Wheels.handbrakeButton = pedals.HandbrakeButton;
    }
}
