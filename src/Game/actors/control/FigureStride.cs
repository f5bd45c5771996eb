namespace Knockabout.Game;

/// <summary>The stride of a figure that is seen from behind: it also turns the figure, and tells its animator.</summary>
public sealed class FigureStride : Stride
{
    private const float LeastBlend = 0.01f;

    public float RotationSmoothTime = 0.12f;

    private float animationBlend;
    private float targetRotation;
    private float rotationVelocity;

    public FigureStride()
    {
        SprintSpeed = 5.335f;
        JumpTimeout = 0.5f;
    }

    /// <summary>Runs for one frame, the way that the joystick points on the screen.</summary>
    /// <param name="capsule">On the figure's own object.</param>
    /// <param name="animator">Gets the speed.</param>
    /// <param name="joystick">Up is away from the camera.</param>
    /// <param name="cameraYaw">Degrees.</param>
    /// <param name="aim">A point to face while strafing; without one it faces the way it runs.</param>
    public void Run(CharacterController capsule, Animator animator, Vector2 joystick, float cameraYaw, Vector3? aim)
    {
        var isMoving = IsPushed(joystick);
        Accelerate(capsule, isMoving);

        var heading = Bearing(joystick.X, joystick.Y) + cameraYaw;
        if (aim - capsule.Transform.Position is { } toAim)
        {
            TurnTo(capsule.Transform, Bearing(toAim.X, toAim.Z));
            Move(capsule, isMoving ? Along(heading) : Vector3.Zero);
        }
        else
        {
            if (isMoving)
                TurnTo(capsule.Transform, heading);
            Move(capsule, Along(targetRotation));
        }

        animationBlend = MathEx.Lerp(animationBlend, isMoving ? SprintSpeed : 0, Clock.Delta * SpeedChangeRate);
        if (!isMoving && animationBlend < LeastBlend)
            animationBlend = 0;
        animator.SetFloat("Speed", animationBlend);
        animator.SetFloat("MotionSpeed", 1);
    }

    /// <summary>Stills the legs at once.</summary>
    public void Halt(Animator animator)
    {
        animationBlend = 0;
        animator.SetFloat("Speed", 0);
        animator.SetFloat("MotionSpeed", 0);
    }

    /// <returns>Whether a jump began.</returns>
    public bool JumpAndGravity(CharacterController capsule, Animator animator, bool wantsJump)
    {
        var jumps = JumpAndGravity(capsule, wantsJump);
        animator.SetBool("Grounded", capsule.IsGrounded);
        animator.SetBool("FreeFall", IsFalling);
        if (capsule.IsGrounded)
            animator.SetBool("Jump", jumps);
        return jumps;
    }

    private static float Bearing(float x, float z) => MathF.Atan2(x, z) * MathEx.RadToDeg;

    private static Vector3 Along(float heading) => Rotations.Yaw(heading) * Vector3.Forward;

    private void TurnTo(Transform body, float yaw)
    {
        targetRotation = yaw;
        var current = body.EulerAngles.Y;
        var nearest = current + MathEx.DeltaAngle(current, yaw);
        body.Rotation = Rotations.Yaw(MathEx.Spring(current, nearest, ref rotationVelocity, RotationSmoothTime, Clock.Delta));
    }
}
