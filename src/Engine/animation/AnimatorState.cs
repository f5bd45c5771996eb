namespace Knockabout.Engine;

/// <summary>One state of a layer: a clip, a blend of clips, or nothing, which lets the layers below show.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? clip = null)
    {
        Name = name;
        Clips = clip is null ? [] : [(0, clip)];
    }

    /// <summary>
    /// Blends gaits, in step with each other, by the float <paramref name="parameter"/>; thresholds ascend. Beyond the
    /// last one the last gait plays proportionally faster, so that feet do not slide.
    /// </summary>
    public AnimatorState(string name, string parameter, params (float Threshold, AnimationClip Clip)[] clips)
    {
        Name = name;
        BlendParameter = parameter;
        Clips = clips;
    }

    public string Name { get; }

    public StateBehaviour? Behaviour { get; init; }

    internal string? BlendParameter { get; }

    internal (float Threshold, AnimationClip Clip)[] Clips { get; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Fades to <paramref name="state"/> as soon as the condition holds.</summary>
    public AnimatorState When(Func<Animator, bool> condition, string state, float fade = 0.15f)
    {
        Transitions.Add(new AnimatorTransition(state, fade, 0, condition));
        return this;
    }

    /// <summary>Fades to a state once the fraction <paramref name="at"/> is played and any condition holds.</summary>
    public AnimatorState Then(string state, float fade = 0.15f, float at = 1, Func<Animator, bool>? condition = null)
    {
        Transitions.Add(new AnimatorTransition(state, fade, at, condition));
        return this;
    }
}
