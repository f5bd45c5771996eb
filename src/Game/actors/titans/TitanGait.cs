namespace Knockabout.Game;

/// <summary>
/// What gives a titan its weight: footfalls that shake the street, legs that turn the way it strafes, and a step back
/// from the player when it is dropped.
/// </summary>
public sealed class TitanGait : Component
{
    private const float HeavyLandingSpeed = 5;
    private const float SlowestStrafe = 1;
    private const float BackwardAngle = 110;
    private const float MostTwist = 70;
    private const float TwistRate = 8;

    public CharacterController capsule = null!;
    public RagdollAnimator ragdoll = null!;
    public Transform hips = null!;
    public Transform trunk = null!;
    public Transform rightFoot = null!;
    public Transform leftFoot = null!;
    public Transform cameraTarget = null!;
    public Template footfall = null!;
    public Template landing = null!;

    /// <summary>The least distance from the camera, heights aside, at which it appears.</summary>
    public float standOff = 12;

    private float shortfall;
    private float twist;
    private float fallSpeed;

    public void RightStep() => Stamp(rightFoot);

    public void LeftStep() => Stamp(leftFoot);

    /// <summary>It faces whoever dropped it, while its camera keeps their heading.</summary>
    protected override void OnWake()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;
        var away = (Transform.Position - eye.Position).Flat();
        var direction = away.Length() > 1 ? away.Normalized() : Rotations.Yaw(eye.EulerAngles.Y) * Vector3.Forward;
        Transform.Forward = -direction;
        cameraTarget.Forward = direction;
        shortfall = standOff - away.Length();
    }

    protected override void OnStart()
    {
        for (; shortfall > 0; shortfall--)
            capsule.Move(-Transform.Forward);
    }

    protected override void OnAfterFrame()
    {
        if (ragdoll.IsFalling)
            return;
        if (capsule.IsGrounded && fallSpeed > HeavyLandingSpeed)
            landing.Instantiate(Transform.Position);
        fallSpeed = capsule.IsGrounded ? 0 : -capsule.Velocity.Y;
        TurnLegs(capsule.Velocity.Flat());
    }

    private void Stamp(Transform foot)
    {
        if (!ragdoll.IsFalling && capsule.IsGrounded)
            footfall.Instantiate(foot.Position with { Y = Transform.Position.Y });
    }

    /// <summary>The trunk stays as it was posed, so the aim is not disturbed.</summary>
    private void TurnLegs(Vector3 velocity)
    {
        var heading = velocity.Length() > SlowestStrafe ? Transform.Forward.SignedAngleTo(velocity, Vector3.Up) : 0;
        var isBackward = MathF.Abs(heading) > BackwardAngle;
        ragdoll.Animator.SetBool("Backward", isBackward);
        var wanted = Math.Clamp(isBackward ? MathEx.DeltaAngle(180, heading) : heading, -MostTwist, MostTwist);
        twist = MathEx.Lerp(twist, wanted, MathEx.Approach(TwistRate, Clock.Delta));

        var posed = trunk.Rotation;
        hips.Rotation = Rotations.Yaw(twist) * hips.Rotation;
        trunk.Rotation = posed;
    }
}
