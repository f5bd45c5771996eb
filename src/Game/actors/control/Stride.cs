namespace Knockabout.Game;

/// <summary>The speed, jump and gravity of whatever the player moves on a capsule. Metres and seconds.</summary>
public class Stride
{
    private const float TerminalVelocity = 53;
    private const float SpeedTolerance = 0.1f;

    // Keeps the capsule pressed to the ground.
    private const float GroundedVelocity = -2;

    public float SprintSpeed = 6;
    public float SpeedChangeRate = 10;
    public float JumpHeight = 1.2f;
    public float Gravity = -15;
    public float JumpTimeout = 0.1f;
    public float FallTimeout = 0.15f;

    private float jumpCountdown;
    private float fallCountdown;
    private Vector3 lastDirection;

    public float Speed { get; private set; }

    public float VerticalVelocity { get; set; }

    public float JumpVelocity => MathF.Sqrt(JumpHeight * -2 * Gravity);

    /// <summary>In the air for longer than <see cref="FallTimeout"/>.</summary>
    public bool IsFalling => fallCountdown < 0;

    public static bool IsPushed(Vector2 joystick) => joystick.LengthSquared() >= 1e-10f;

    /// <summary>Starts both countdowns afresh, so that there is no jump at once.</summary>
    public void ResetTimeouts() => (jumpCountdown, fallCountdown) = (JumpTimeout, FallTimeout);

    /// <summary>Eases the speed toward a sprint, or toward a halt.</summary>
    public void Accelerate(CharacterController controller, bool isMoving)
    {
        var target = isMoving ? SprintSpeed : 0;
        var current = SpeedBeforeSliding(controller.Velocity.Flat());
        Speed = MathF.Abs(current - target) > SpeedTolerance
            ? MathF.Round(MathEx.Lerp(current, target, Clock.Delta * SpeedChangeRate) * 1000) / 1000
            : target;
    }

    /// <returns>Whether a jump began.</returns>
    public bool JumpAndGravity(CharacterController controller, bool wantsJump)
    {
        var jumps = controller.IsGrounded && wantsJump && jumpCountdown <= 0;
        if (controller.IsGrounded)
        {
            fallCountdown = FallTimeout;
            jumpCountdown -= jumpCountdown >= 0 ? Clock.Delta : 0;
            if (jumps)
                VerticalVelocity = JumpVelocity;
            else if (VerticalVelocity < 0)
                VerticalVelocity = GroundedVelocity;
        }
        else
        {
            jumpCountdown = JumpTimeout;
            fallCountdown -= fallCountdown >= 0 ? Clock.Delta : 0;
            if (controller.HitCeiling)
                VerticalVelocity = MathF.Min(0, VerticalVelocity);
        }

        Fall();
        return jumps;
    }

    /// <summary>Adds one frame's gravity.</summary>
    public void Fall() => VerticalVelocity = MathF.Max(-TerminalVelocity, VerticalVelocity + Gravity * Clock.Delta);

    /// <param name="controller">The capsule to move.</param>
    /// <param name="direction">Level; of length 1, or zero.</param>
    public void Move(CharacterController controller, Vector3 direction)
    {
        lastDirection = direction;
        controller.Move((direction * Speed + Vector3.Up * VerticalVelocity) * Clock.Delta);
    }

    // A wall takes its share of the speed once. Taken again in every frame, it would slow a slide by the frame rate.
    private float SpeedBeforeSliding(Vector3 velocity)
    {
        var ahead = Vector3.Dot(velocity, lastDirection);
        return MathF.Max(velocity.Length(), ahead > 0.01f ? MathF.Min(Speed, velocity.LengthSquared() / ahead) : 0);
    }
}
