using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine;

/// <summary>The pushes and the pull that act on a falling ragdoll.</summary>
internal sealed class RagdollForces(RagdollAnimator ragdoll)
{
    // Metres a second. What a light limb cannot take of a blow goes to the whole figure, so that no joint tears.
    private const float FastestLimb = 14;
    private const float FastestFigure = 22;
    private const float FastestDrive = 40;

    // Even a light bullet visibly jerks the limb that it strikes.
    private const float SlightestBlow = 5;

    // A drive outlasts the slowest frame, and no more.
    private const int DriveSteps = 12;
    private const float DriveBias = 0.02f;
    private const float DriveAcceleration = 40;

    // The share of the driven velocity that the other bones take each step; it calms the swinging.
    private const float FollowShare = 0.03f;

    private readonly List<(RagdollBone Bone, Vector3 Own, Vector3 Shared, int Steps)> pushes = [];
    private (RagdollBone? Bone, Vector3 Velocity, int Steps) drive;
    private LinearServo? servo;

    public RagdollBone? Driven => drive.Bone;

    public bool AreActing => Driven is not null || pushes.Count > 0;

    public void Push(RagdollBone bone, Vector3 push, float seconds, ForceMode mode)
    {
        if (!ragdoll.IsFalling || !Finite.Accepts(push, "push", bone))
            return;
        var steps = Math.Max(1, (int)MathF.Round(seconds / Clock.PhysicsStep));
        var mass = bone.Rigid.Mass;
        var change = push * (mode is ForceMode.Force or ForceMode.Acceleration ? steps * Clock.PhysicsStep : 1)
            / (mode is ForceMode.Force or ForceMode.Impulse ? mass : 1);
        var own = change.ClampLength(FastestLimb);
        var shared = ((change - own) * (mass / ragdoll.Mass)).ClampLength(FastestFigure);
        if (mode == ForceMode.Impulse)
            own = Lifted(own).ClampLength(FastestLimb);
        pushes.Add((bone, own / steps, shared / steps, steps));
    }

    /// <summary>
    /// Lifts a blow to at least the slightest, and a harder one by less the harder it is, so that a harder blow still
    /// moves the limb more.
    /// </summary>
    private static Vector3 Lifted(Vector3 blow) =>
        blow.Normalized() * MathF.Sqrt(SlightestBlow * SlightestBlow + blow.LengthSquared());

    public void Drive(RagdollBone bone, Vector3 velocity)
    {
        if (!ragdoll.IsFalling || !Finite.Accepts(velocity, "velocity", bone))
            return;
        if (bone != drive.Bone)
            StopDriving();
        drive = (bone, velocity.ClampLength(FastestDrive), DriveSteps);
        bone.Rigid.Velocity = drive.Velocity;
    }

    public void StopDriving()
    {
        if (servo is { IsValid: true })
            servo.Body2.World.Remove(servo);
        (servo, drive) = (null, default);
    }

    public void Clear()
    {
        StopDriving();
        pushes.Clear();
    }

    public void Step()
    {
        var shared = Vector3.Zero;
        for (var i = pushes.Count - 1; i >= 0; i--)
        {
            var push = pushes[i];
            Accelerate(push.Bone, push.Own);
            shared += push.Shared;
            pushes[i] = push with { Steps = push.Steps - 1 };
            if (push.Steps == 1)
                pushes.RemoveAt(i);
        }

        for (var i = 0; shared != Vector3.Zero && i < ragdoll.Bones.Count; i++)
            Accelerate(ragdoll.Bones[i], shared);

        if (Driven is { } held && --drive.Steps > 0)
            HoldVelocity(held, drive.Velocity);
        else
            StopDriving();
    }

    /// <summary>A blast pushes every limb at once; together they still do not exceed the limit.</summary>
    private static void Accelerate(RagdollBone bone, Vector3 change) =>
        bone.Rigid.Velocity = (bone.Velocity + change).ClampLength(MathF.Max(FastestFigure, bone.Velocity.Length()));

    private void HoldVelocity(RagdollBone bone, Vector3 velocity)
    {
        var body = bone.Rigid.Carrier!.Solver;
        if (servo is null)
        {
            servo = body.World.CreateConstraint<LinearServo>(body.World.NullBody, body);
            servo.Initialize(body.Position);
            servo.Softness = 0;
            servo.Bias = DriveBias;
            servo.MaximumForce = ragdoll.Mass * DriveAcceleration;
        }

        // The servo closes a fixed share of its gap in each substep, so the gap sets the velocity.
        servo.Anchor1 = (Vector3)body.Position + velocity * (Clock.PhysicsStep / body.World.SubstepCount / DriveBias);
        for (var i = 0; i < ragdoll.Bones.Count; i++)
            ragdoll.Bones[i].Rigid.Velocity = Vector3.Lerp(ragdoll.Bones[i].Velocity, velocity, FollowShare);
        bone.Rigid.WakeUp();
    }
}
