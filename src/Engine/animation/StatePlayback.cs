namespace Knockabout.Engine;

/// <summary>A state while it plays or fades out.</summary>
internal struct StatePlayback(AnimatorState state, float fadeSeconds)
{
    private float age;
    private AnimationClip? lower;
    private AnimationClip? upper;
    private float mix;

    public readonly AnimatorState State => state;

    /// <summary>In clip lengths; it keeps growing past 1.</summary>
    public float Progress { get; private set; }

    /// <summary>How far the state has replaced those before it.</summary>
    public readonly float Weight => age >= fadeSeconds ? 1 : age / fadeSeconds;

    /// <summary>The clip whose events count.</summary>
    public readonly AnimationClip? Leading => mix > 0.5f ? upper : lower;

    public void Advance(Animator animator, float seconds)
    {
        age += seconds;
        var clips = state.Clips;
        if (clips.Length == 0)
        {
            Progress += seconds;
            return;
        }

        var value = state.BlendParameter is { } parameter ? animator.GetFloat(parameter) : 0;
        var index = 0;
        while (index + 1 < clips.Length && clips[index + 1].Threshold <= value)
            index++;

        var (from, to) = (clips[index], clips[Math.Min(index + 1, clips.Length - 1)]);
        var isLast = to.Threshold <= from.Threshold;
        lower = animator.Resolve(from.Clip);
        upper = animator.Resolve(to.Clip);
        mix = isLast ? 0 : MathF.Max(0, (value - from.Threshold) / (to.Threshold - from.Threshold));
        var haste = isLast && from.Threshold > 0 ? MathF.Max(1, value / from.Threshold) : 1;
        Progress += seconds * haste * float.Lerp(1 / lower.Length, 1 / upper.Length, mix);
    }

    public readonly void Sample(BoneRig rig, BonePose[] pose)
    {
        lower?.Sample(Progress, rig.SlotsOf(lower), 1, pose);
        if (mix > 0)
            upper?.Sample(Progress, rig.SlotsOf(upper), mix, pose);
    }
}
