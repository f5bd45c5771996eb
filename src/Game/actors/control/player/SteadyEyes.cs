namespace Knockabout.Game;

/// <summary>Lets its object trail the height of the character controller above it, so that stairs do not jolt the view.</summary>
public sealed class SteadyEyes : Component
{
    private const float CatchUpRate = 14;

    private CharacterController body = null!;
    private Vector3 rest;
    private float lag;

    protected override void OnWake() => (body, rest) = (GetInParent<CharacterController>()!, Transform.LocalPosition);

    protected override void OnAfterFrame()
    {
        if (body.IsGrounded)
            lag = Math.Clamp(lag - body.Velocity.Y * Clock.Delta, -body.StepHeight, body.StepHeight);
        lag *= 1 - MathEx.Approach(CatchUpRate, Clock.Delta);
        Transform.LocalPosition = rest + Vector3.Up * lag;
    }
}
