namespace Knockabout.Game;

public sealed class VoxelHelicopterInteraction : VehicleInteraction
{
    protected override void ApplyUIController(VehicleControllerInterface panel)
    {
        var helicopter = (GalvettoHelicopterController)DriveModel;
        helicopter.ThrottleButton = panel.ThrottleButton;
        helicopter.ReverseButton = panel.ReverseButton;
        helicopter.UserControllerInterface = panel;
        helicopter.useTouchControls = true;
    }
}
