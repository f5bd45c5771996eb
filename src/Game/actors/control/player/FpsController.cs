namespace Knockabout.Game;

/// <summary>Walking and jumping.</summary>
public sealed class FpsController : FirstPersonMovement
{
    public override void OnFrame(CameraFreelookController player)
    {
        if (Stride.JumpAndGravity(player.m_characterController, player.controllerInterface.m_Jump))
            player.fps_arm_animator?.SetTrigger("jump");
        var isMoving = Move(player);
        player.fps_arm_animator?.SetBool("isMoving", isMoving);
    }
}
