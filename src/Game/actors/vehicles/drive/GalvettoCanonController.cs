namespace Knockabout.Game;

/// <summary>Skid steering: a turn also drives the wheels on its outer side, so it turns from a standstill.</summary>
public sealed class GalvettoCanonController : WheeledDriveModel
{
    /// <summary>Nothing to do: with their panel gone its buttons count as released.</summary>
    public override void ExitControl()
    {
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (ReadsPanel)
            Drive(HeldButtons);
        AnimateWheelMeshes();
    }

    protected override bool IsPowered(Pedals pedals) => base.IsPowered(pedals) || pedals.Left || pedals.Right;

    protected override void TurnLeft()
    {
        base.TurnLeft();
        Accelerate(1, frontRightCollider, rearRightCollider);
    }

    protected override void TurnRight()
    {
        base.TurnRight();
        Accelerate(1, frontLeftCollider, rearLeftCollider);
    }
}
