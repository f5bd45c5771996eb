namespace Knockabout.Game;

/// <summary>Runs and jumps relative to the camera, which orbits the character. While aiming, it strafes.</summary>
public sealed class ThirdCharacterLocomotionController : ThirController
{
    // Degrees from straight ahead.
    private const float BackwardAngle = 110;
    private const float WidestLegTurn = 70;

    public readonly Stride stride = new() { SprintSpeed = 5.335f, JumpTimeout = 0.5f };
    public readonly OrbitLook orbit = new();
    public float RotationSmoothTime = 0.12f;

    private float animationBlend;
    private float targetRotation;
    private float rotationVelocity;
    private float legTurn;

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
            (animationBlend, stride.VerticalVelocity) = (0, 0);
            character.SetCharacterMovingSpeed(0);
            return;
        }

        Move(driver, character);
        JumpAndGravity(character, driver.currentUserController.m_Jump);
    }

    public override void OnAfterFrame(CharacterThirdController driver)
    {
        driver.CameraFollowTarget!.Rotation = orbit.Turn();
        TurnLegs(driver.currentCharacter!.toDrag);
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

    private static float Bearing(float x, float z) => MathF.Atan2(x, z) * MathEx.RadToDeg;

    private void Move(CharacterThirdController driver, RagdollDrag character)
    {
        var input = driver.currentUserController.m_movementDirection;
        var isMoving = Stride.IsPushed(input);
        stride.Accelerate(character.m_characterController, isMoving);
        animationBlend = MathEx.Lerp(animationBlend, isMoving ? stride.SprintSpeed : 0, Clock.Delta * stride.SpeedChangeRate);
        animationBlend = animationBlend < 0.01f ? 0 : animationBlend;

        var heading = isMoving ? Bearing(input.X, input.Y) + driver._mainCamera.Transform.EulerAngles.Y : targetRotation;
        if (driver.arming)
        {
            var toAim = driver.GetArmingPosition() - character.Transform.Position;
            TurnTo(character.Transform, Bearing(toAim.X, toAim.Z));
        }
        else if (isMoving)
        {
            TurnTo(character.Transform, heading);
        }

        var direction = Rotations.Yaw(heading) * Vector3.Forward;
        stride.Move(character.m_characterController, direction);
        character.SetCharacterMovingSpeed(animationBlend);
        character.Animator.SetFloat("MotionSpeed", 1);
        var course = MathEx.DeltaAngle(character.Transform.EulerAngles.Y, heading);
        SteerLegs(character.Animator, driver.arming && isMoving ? course : 0);
    }

    /// <summary>Points the legs along the course, or runs them backward, so that the feet do not slide while strafing.</summary>
    private void SteerLegs(Animator animator, float course)
    {
        var isBackward = MathF.Abs(course) > BackwardAngle;
        var wanted = Math.Clamp(isBackward ? MathEx.DeltaAngle(180, course) : course, -WidestLegTurn, WidestLegTurn);
        legTurn = MathEx.Lerp(legTurn, wanted, Clock.Delta * stride.SpeedChangeRate);
        animator.SetBool("Backward", isBackward);
    }

    private void TurnLegs(RagdollAnimator ragdoll)
    {
        if (MathF.Abs(legTurn) < 1 || !ragdoll.IsStanding || !ragdoll.Animator.Enabled)
            return;
        var hips = ragdoll.Bones[0].Joint;
        var chest = ragdoll.Bones.Last(bone => bone.IsCore).Joint;
        var aimed = chest.Rotation;
        hips.Rotation = Rotations.Yaw(legTurn) * hips.Rotation;
        chest.Rotation = aimed;
    }

    private void TurnTo(Transform body, float yaw)
    {
        targetRotation = yaw;
        var current = body.EulerAngles.Y;
        var nearest = current + MathEx.DeltaAngle(current, yaw);
        body.Rotation = Rotations.Yaw(MathEx.Spring(current, nearest, ref rotationVelocity, RotationSmoothTime, Clock.Delta));
    }

    private void JumpAndGravity(RagdollDrag character, bool wantsJump)
    {
        var (capsule, animator) = (character.m_characterController, character.Animator);
        var jumps = stride.JumpAndGravity(capsule, wantsJump);
        animator.SetBool("Grounded", capsule.IsGrounded);
        animator.SetBool("FreeFall", stride.IsFalling);
        if (capsule.IsGrounded)
            animator.SetBool("Jump", jumps);
        if (jumps)
            character.Get<CharacterSounds>()?.Jump();
    }
}
