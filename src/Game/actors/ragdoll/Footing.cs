namespace Knockabout.Game;

/// <summary>
/// Gravity for a standing figure, which only follows its animation: it hops down a short drop and tumbles down a long
/// one. It leaves alone a figure that a character controller is moving.
/// </summary>
public sealed class Footing : Component
{
    private const float CheckSeconds = 0.2f;
    private const float Gravity = 15;
    private const float KneeHeight = 0.5f;
    private const float LedgeReach = 0.8f;
    private const float Slack = 0.03f;

    public LayerMask groundMask;

    /// <summary>The longest drop that it lands on its feet, in metres.</summary>
    public float safeDrop = 1.6f;

    private RagdollAnimator ragdoll = null!;
    private CharacterController? controller;
    private NavigationAgent? agent;
    private float untilCheck;
    private float fallSpeed;

    protected override void OnWake()
    {
        ragdoll = Require<RagdollAnimator>();
        controller = Get<CharacterController>();
        agent = Get<NavigationAgent>();
    }

    protected override void OnFrame()
    {
        if (ragdoll.IsFalling || controller is { IsRunning: true })
        {
            fallSpeed = 0;
            return;
        }

        if (fallSpeed == 0 && (untilCheck -= Clock.Delta) > 0)
            return;
        untilCheck = CheckSeconds;
        var knee = Transform.Position + Vector3.Up * KneeHeight;
        if (Physics.Raycast(knee, Vector3.Down, out var ground, KneeHeight + safeDrop, groundMask))
            Sink(ground.Distance - KneeHeight);
        else if (!IsOnALedge())
            ragdoll.Fall();
    }

    /// <summary>The walkable surface overhangs every edge a little.</summary>
    private bool IsOnALedge() =>
        agent is { IsOnSurface: true } && Physics.OverlapSphere(Transform.Position, LedgeReach, groundMask).Count > 0;

    private void Sink(float gap)
    {
        // An agent keeps to the ground by itself.
        var isAirborne = gap > Slack && agent is not { IsOnSurface: true };
        fallSpeed = isAirborne ? fallSpeed + Gravity * Clock.Delta : 0;
        if (isAirborne)
            Transform.Position -= Vector3.Up * MathF.Min(gap, fallSpeed * Clock.Delta);
    }
}
