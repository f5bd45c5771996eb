/*
 * Drives a possessed character by the panel's joystick, relative to the main camera's yaw. Enter
 * takes over the camera target's yaw and restarts the jump and fall countdowns. Each frame then
 * has two halves: OnFrame moves the capsule and sets the animator, and OnAfterFrame turns the
 * camera target and twists the legs, which has to follow the animation's pose. Exit clears the
 * animator flags and levels the camera target again.
 */
namespace Knockabout.Game;

/// <summary>Runs and jumps relative to the camera, which orbits the character. While aiming, it strafes.</summary>
public sealed class ThirdCharacterLocomotionController : ThirController
{
    private readonly FigureStride stride = new();
    private readonly OrbitLook orbit = new();
    private readonly StrafingLegs legs = new();

    public override void Enter(CharacterThirdController driver)
    {
        orbit.cameraTargetYaw = driver.CameraFollowTarget!.EulerAngles.Y;
        stride.ResetTimeouts();
        driver.currentCharacter!.Animator.SetBool("Grounded", true);
    }

    public override void OnFrame(CharacterThirdController driver)
    {
        var character = driver.currentCharacter!;
        if (!character.toDrag.IsStanding)
        {
            // Gravity does not run while the ragdoll is down, so an old falling speed would
            // otherwise return when the character stands up.
            stride.VerticalVelocity = 0;
            stride.Halt(character.Animator);
            return;
        }

        var capsule = character.m_characterController;
        var panel = driver.currentUserController;
        Vector3? aim = driver.arming ? driver.GetArmingPosition() : null;
        // Run moves with the vertical speed left by the last frame, so a jump begun below lifts
        // the capsule one frame later.
        stride.Run(capsule, character.Animator, panel.m_movementDirection, driver._mainCamera.Transform.EulerAngles.Y, aim);
        if (stride.JumpAndGravity(capsule, character.Animator, panel.m_Jump))
            character.Get<CharacterSounds>()?.Jump();
    }

    public override void OnAfterFrame(CharacterThirdController driver)
    {
        var character = driver.currentCharacter!;
        driver.CameraFollowTarget!.Rotation = orbit.Turn();
        // Zero velocity makes the wanted twist 0, so the legs ease back to straight when the aim
        // ends.
        legs.Turn(character.toDrag, driver.arming ? character.m_characterController.Velocity : Vector3.Zero);
    }

    /// <summary>The AI sets none of the jump's parameters, so a character left in mid-air would keep that pose.</summary>
    public override void Exit(CharacterThirdController driver)
    {
        var animator = driver.currentCharacter!.Animator;
        animator.SetBool("Jump", false);
        animator.SetBool("Backward", false);
        animator.SetBool("FreeFall", false);
        animator.SetBool("Grounded", true);
        driver.CameraFollowTarget!.LocalRotation = Quaternion.Identity;
    }
}
