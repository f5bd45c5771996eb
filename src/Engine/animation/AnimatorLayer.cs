namespace Knockabout.Engine;

/// <summary>A state machine that starts in its first state and overrides just the bones that its clips key.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Seconds over which weight changes and <see cref="Animator.Play"/> are eased, so that limbs do not snap.</summary>
    public float Easing { get; init; }

    internal AnimatorState[] States { get; } = states;

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
