namespace Knockabout.Game;

/// <summary>Flying: no gravity, and buttons for up and down.</summary>
public sealed class SanboxController : FirstPersonMovement
{
    private const float ClimbSpeed = 500 * ScreenDragListener.ReferenceFrame;

    public override void OnFrame(CameraFreelookController player)
    {
        Stride.VerticalVelocity = Input.IsHeld(Key.Space) ? ClimbSpeed : Input.IsHeld(Key.X) ? -ClimbSpeed : 0;
        Move(player);
    }
}
