namespace Knockabout.Game;

/// <summary>It is aimed by driving; its camera stays where the template puts it.</summary>
public sealed class VoxelCanonController : ArmedVehicleInteraction
{
    protected override void ApplyUIController(VehicleControllerInterface panel)
    {
        base.ApplyUIController(panel);
        Wheels.useTouchControls = true;
    }

    protected override void OnDrivenFrame()
    {
    }
}
