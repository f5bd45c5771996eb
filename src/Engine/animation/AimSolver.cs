namespace Knockabout.Engine;

/// <summary>
/// While enabled, bends a chain of animated bones so that the forward axis of <see cref="Pointer"/> points at
/// <see cref="Target"/>. It eases in and out. It belongs on the animator's object or below it.
/// </summary>
public sealed class AimSolver : Component
{
    private const int Passes = 2;
    private const float EaseSeconds = 0.15f;

    // Aiming at something right in front of the pointer would flip the chain about, so near targets are pushed out.
    private const float MinReach = 2.5f;

    private float weight;

    /// <summary>Hangs below the last bone of the chain: a hand, a muzzle, the eyes.</summary>
    public Transform? Pointer { get; set; }

    public Transform? Target { get; set; }

    /// <summary>From the trunk outward, each with the share of the remaining turn that it takes; give the last 1.</summary>
    public (Transform Bone, float Share)[] Chain { get; set; } = [];

    /// <summary>The most that one bone is turned away from its animation, in degrees.</summary>
    public float MaxAngle { get; set; } = 80;

    protected override void OnWake()
    {
        if (Owner.GetInParent<Animator>() is { } animator)
            animator.Posed += Solve;
    }

    private void Solve()
    {
        weight = MathEx.MoveTowards(weight, IsRunning ? 1 : 0, Clock.Delta / EaseSeconds);
        if (weight <= 0 || Pointer is null || Target is null || Chain.Length == 0)
            return;
        var origin = Chain[^1].Bone.Position;
        var reach = Target.Position - origin;
        var minLength = Vector3.Distance(origin, Pointer.Position) * MinReach;
        var goal = origin + (reach * MathF.Max(1, minLength / MathF.Max(reach.Length(), 1e-4f)));
        for (var pass = 0; pass < Passes; pass++)
        {
            var strength = pass == 0 ? weight : weight * weight * weight;
            foreach (var (bone, share) in Chain)
                Turn(bone, Pointer.Forward, goal - Pointer.Position, share * strength);
        }
    }

    private void Turn(Transform bone, Vector3 from, Vector3 to, float share)
    {
        var axis = Vector3.Cross(from, to);
        var sine = axis.Length();
        if (sine > 1e-6f)
        {
            var angle = MathF.Min(MathF.Atan2(sine, Vector3.Dot(from, to)), float.DegreesToRadians(MaxAngle) / Passes);
            bone.Rotation = Quaternion.CreateFromAxisAngle(axis / sine, angle * share) * bone.Rotation;
        }
    }
}
