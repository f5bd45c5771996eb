namespace Knockabout.Game;

/// <summary>Flying: no gravity, and buttons for up and down.</summary>
public sealed class SanboxController : FirstPersonMovement
{
    private const float ClimbSpeed = 500 * ReferenceFrame.Seconds;

    public override void OnFrame(CameraFreelookController player)
    {
        var panel = player.controllerInterface;
        Stride.VerticalVelocity = panel.UpHolding ? ClimbSpeed : panel.DownHolding ? -ClimbSpeed : 0;
        Move(player);
    }
}
