/*
 * Watches the capsule after each frame to spawn heavy landings and turn the legs, while the step
 * methods spawn a footfall under one foot; both stop once the ragdoll is falling.
 */
namespace Knockabout.Game;

/// <summary>What gives a titan its weight: footfalls that shake the street, and legs that turn the way it strafes.</summary>
public sealed class TitanGait : Component
{
    private const float HeavyLandingSpeed = 5;

    public CharacterController capsule = null!;
    public RagdollAnimator ragdoll = null!;
    public Transform rightFoot = null!;
    public Transform leftFoot = null!;
    public Template footfall = null!;
    public Template landing = null!;

    private readonly StrafingLegs legs = new();
    private float fallSpeed;

    public void RightStep() => Stamp(rightFoot);

    public void LeftStep() => Stamp(leftFoot);

    protected override void OnAfterFrame()
    {
        if (ragdoll.IsFalling)
            return;
        // Tested before the update below, while fallSpeed still holds the previous frame's value:
        // 8 spawns the effect, 3 does not, and the zero that follows limits it to one per landing.
        if (capsule.IsGrounded && fallSpeed > HeavyLandingSpeed)
            landing.Instantiate(Transform.Position);
        fallSpeed = capsule.IsGrounded ? 0 : -capsule.Velocity.Y;
        legs.Turn(ragdoll, capsule.Velocity);
    }

    private void Stamp(Transform foot)
    {
        if (!ragdoll.IsFalling && capsule.IsGrounded)
            footfall.Instantiate(foot.Position with { Y = Transform.Position.Y });
    }
}
