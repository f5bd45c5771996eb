namespace Knockabout.Game;

/// <summary>Its two buttons climb and descend, and its joystick flies it.</summary>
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
