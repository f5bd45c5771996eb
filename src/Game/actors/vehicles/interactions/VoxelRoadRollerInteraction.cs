namespace Knockabout.Game;

/// <summary>It steers with its rear wheels, which must point right for it to turn left.</summary>
public sealed class VoxelRoadRollerInteraction : VoxelCarInteraction
{
    protected override void ApplyUIController(VehicleControllerInterface panel)
    {
        base.ApplyUIController(panel);
        (Wheels.turnLeftButton, Wheels.turnRightButton) = (Wheels.turnRightButton, Wheels.turnLeftButton);
    }
}
