namespace Knockabout.Game;

/// <summary>Its turn buttons are crossed: the panel's left one steers it to the right, and the right one to the left.</summary>
public sealed class VoxelRoadRollerInteraction : VoxelCarInteraction
{
    protected override void ApplyUIController(VehicleControllerInterface panel)
    {
        base.ApplyUIController(panel);
        (Wheels.turnLeftButton, Wheels.turnRightButton) = (Wheels.turnRightButton, Wheels.turnLeftButton);
    }
}
