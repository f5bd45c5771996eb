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

    /// <summary>
    /// Works the turns out on a copy of the chain's world poses, and only then turns the bones: turning a bone marks
    /// everything below it as moved, and the pointer would be worked out anew for every turn of every pass.
    /// </summary>
    private void Solve()
    {
        weight = MathEx.MoveTowards(weight, IsRunning ? 1 : 0, Clock.Delta / EaseSeconds);
        if (weight <= 0 || Pointer is null || Target is null || Chain.Length == 0)
            return;

        // The bones of the chain, and the pointer last.
        Span<Vector3> places = stackalloc Vector3[Chain.Length + 1];
        Span<Quaternion> turns = stackalloc Quaternion[Chain.Length + 1];
        for (var i = 0; i < Chain.Length; i++)
            (places[i], turns[i]) = (Chain[i].Bone.Position, Chain[i].Bone.Rotation);
        (places[^1], turns[^1]) = (Pointer.Position, Pointer.Rotation);

        var origin = places[^2];
        var reach = Target.Position - origin;
        var minLength = Vector3.Distance(origin, places[^1]) * MinReach;
        var goal = origin + (reach * MathF.Max(1, minLength / MathF.Max(reach.Length(), 1e-4f)));
        for (var pass = 0; pass < Passes; pass++)
        {
            var strength = pass == 0 ? weight : weight * weight * weight;
            for (var i = 0; i < Chain.Length; i++)
                Turn(places, turns, i, goal, Chain[i].Share * strength);
        }

        for (var i = 0; i < Chain.Length; i++)
            Chain[i].Bone.Rotation = turns[i];
    }

    /// <summary>Turns the chain's bone <paramref name="index"/>, and what hangs below it, toward the goal.</summary>
    private void Turn(Span<Vector3> places, Span<Quaternion> turns, int index, Vector3 goal, float share)
    {
        var (from, to) = (turns[^1] * Vector3.Forward, goal - places[^1]);
        var axis = Vector3.Cross(from, to);
        var sine = axis.Length();
        if (sine <= 1e-6f)
            return;

        var angle = MathF.Min(MathF.Atan2(sine, Vector3.Dot(from, to)), float.DegreesToRadians(MaxAngle) / Passes);
        var turn = Quaternion.CreateFromAxisAngle(axis / sine, angle * share);
        turns[index] = turn * turns[index];
        for (var below = index + 1; below < places.Length; below++)
        {
            places[below] = places[index] + turn * (places[below] - places[index]);
            turns[below] = turn * turns[below];
        }
    }
}
