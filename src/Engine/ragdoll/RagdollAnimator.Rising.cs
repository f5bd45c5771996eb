namespace Knockabout.Engine;

// Muscles, coming to rest, and getting up.
public sealed partial class RagdollAnimator
{
    // At full power a joint has this many times the torque that holds its limb out level.
    private const float FullStrength = 2.5f;

    // A figure that is carried off flails with its free limbs, however limp it is otherwise.
    private const float StruggleStrength = 2.5f;

    // After this long below the calm speed the joints stop striving and only brake, so that the figure lies still.
    private const float CalmSpeed = 0.6f;
    private const float SettleSeconds = 0.35f;
    private const float SettleFriction = 0.25f;

    // One that has settled on its side, or sitting, gets up from the nearer of the two poses after all.
    private const float UndecidedSeconds = 1;

    private const int MostNudges = 4;

    // As a share of the speed that a bone would gain by falling from its height.
    private const float NudgeSpeed = 0.5f;

    private int nudges;
    private float calmSeconds;
    private float riseLeft;
    private float blendLeft;
    private float blendSeconds;
    private Vector3 lyingHips;

    /// <summary>A figure on four legs keeps its heading when it gets up, and always counts as lying face down.</summary>
    public bool IsQuadruped { get; set; }

    /// <summary>The mean speed of the trunk's bones, in metres a second.</summary>
    public float CoreSpeed => CoreMean(static body => body.Velocity.Length());

    /// <summary>The mean spin of the trunk's bones, in radians a second.</summary>
    public float CoreSpin => CoreMean(static body => body.AngularVelocity.Length());

    private Quaternion Attitude => Hips.Joint.Rotation * Quaternion.Conjugate(Hips.Rest.Rotation);

    /// <param name="tolerance">How far, from 0 to 1, the belly must point up or down.</param>
    public LyingSide GetLyingSide(float tolerance)
    {
        var belly = IsQuadruped ? -1 : (Attitude * Vector3.Forward).Y;
        if (MathF.Abs(belly) < tolerance && calmSeconds < UndecidedSeconds)
            return LyingSide.None;
        return belly > 0 ? LyingSide.Back : LyingSide.Face;
    }

    /// <summary>Looks for ground straight below the hips.</summary>
    public bool ProbeGround(LayerMask mask, float distance, out RayHit hit) =>
        Physics.Raycast(Hips.Position, Vector3.Down, out hit, distance, mask, ignore: Transform);

    /// <summary>
    /// Gives the bones back to the animator. The figure's object goes to <paramref name="position"/>, turned so that a
    /// get-up clip starts the way the figure lies: feet ahead when on its back, head ahead when face down.
    /// </summary>
    /// <param name="position">The ground on which it will stand.</param>
    /// <param name="blend">Seconds in which the lying pose gives way to the animation.</param>
    /// <param name="rise">Seconds until it counts as standing.</param>
    public void StandUp(Vector3 position, float blend, float rise)
    {
        if (!IsFalling)
            return;
        var hips = Placing.Of(Hips.Joint);
        Transform.SetPose(position, Rotations.Look(StandingHeading()));
        Hips.Joint.SetPose(hips.Position, hips.Rotation);
        PartBones();
        PhysicsWorld.Current.Flush();
        foreach (var bone in bones)
        {
            bone.LastLying = bone.Joint.LocalRotation;
            bone.Rigid.IsKinematic = true;
        }

        ParkOwnBody(false);
        IsFalling = Animator.IsDetached = false;
        lyingHips = Hips.Joint.LocalPosition;
        lastPosition = position;
        stride = Vector3.Zero;
        blendLeft = blend;
        blendSeconds = blend;
        riseLeft = rise;
    }

    private Vector3 StandingHeading()
    {
        var (belly, spine) = (Attitude * Vector3.Forward, Attitude * Vector3.Up);
        var heading = IsQuadruped || MathF.Abs(spine.Y) > 0.8f ? belly : belly.Y > 0 ? -spine : spine;
        return heading.Flat().Normalized() is var flat && flat != Vector3.Zero ? flat : Vector3.Forward;
    }

    private float CoreMean(Func<RigidBody, float> measure)
    {
        var (sum, count) = (0f, 0);
        foreach (var bone in bones)
        {
            if (bone.IsCore || bone == Hips)
                (sum, count) = (sum + measure(bone.Rigid), count + 1);
        }

        return sum / count;
    }

    private void WorkMuscles()
    {
        var isCalm = !Forces.AreActing && CoreSpeed < CalmSpeed && CoreSpin < 2;
        calmSeconds = isCalm ? calmSeconds + Clock.PhysicsStep : 0;
        nudges = Forces.AreActing ? 0 : nudges;
        if (calmSeconds > SettleSeconds / 2 && calmSeconds < SettleSeconds && nudges < MostNudges)
            RollOverIfPropped();
        var isSettling = calmSeconds > SettleSeconds;
        var strength = isSettling ? SettleFriction : FullStrength * MusclePower * MusclePower;
        foreach (var bone in bones)
        {
            var flails = Forces.Driven is { } held && Animator.Enabled && !bone.IsCore && !held.Joint.IsWithin(bone.Joint);
            var torque = bone.HoldingTorque * (flails ? StruggleStrength : strength);
            bone.Link?.Strain(isSettling ? null : Animator.PosedRotation(bone.AnimatorSlot), torque);
            (bone.Rigid.LinearDamping, bone.Rigid.AngularDamping) = isSettling ? (3, 12) : (0.05f, 0.8f);
        }
    }

    /// <summary>Boxes balance where a body would not: on head and toes, or on four locked legs.</summary>
    private void RollOverIfPropped()
    {
        var reach = (Hips.Box.Extents * Hips.Transform.WorldScale).Length() * 1.25f;
        if (ProbeGround(LayerMask.Queried, reach, out _))
            return;
        var sideways = (Attitude * Vector3.Right).Flat().Normalized() * (nudges++ < MostNudges / 2 ? 1 : -1);
        foreach (var bone in bones)
        {
            var height = MathF.Max(0, bone.Position.Y - Transform.Position.Y);
            bone.Rigid.Velocity += sideways * NudgeSpeed * MathF.Sqrt(2 * height * Physics.Gravity.Length());
        }

        calmSeconds = 0;
    }

    private void BlendFromLying()
    {
        if (blendLeft <= 0)
            return;
        blendLeft -= Clock.Delta;
        var lying = MathEx.SmoothStep(MathEx.Clamp01(blendLeft / blendSeconds));
        Hips.Joint.LocalPosition = Vector3.Lerp(Hips.Joint.LocalPosition, lyingHips, lying);
        foreach (var bone in bones)
            bone.Joint.LocalRotation = Quaternion.Slerp(bone.Joint.LocalRotation, bone.LastLying, lying);
    }
}
