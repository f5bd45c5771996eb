/*
 * Adds a gun to a wheeled vehicle: the panel's shoot button fires it from the vehicle's body, and
 * it cools down while driven.
 */
namespace Knockabout.Game;

/// <summary>A wheeled vehicle whose panel has a shoot button.</summary>
public abstract class ArmedVehicleInteraction : VoxelCarInteraction
{
    public VehicleGun Gun { get; } = new();

    public void Shoot() => Gun.Shoot(Wheels.carRigidbody);

    protected override void ApplyUIController(VehicleControllerInterface panel)
    {
        base.ApplyUIController(panel);
        ((TankControllerInterface)panel).shootButton.Pressed += Shoot;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // TakeControl sets carController before isControlling, so it is not null here.
        if (isControlling)
            Gun.CoolDown((TankControllerInterface)carController!);
    }
}
