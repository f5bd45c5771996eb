namespace Knockabout.Engine;

/// <summary>The layers that an <see cref="Animator"/> runs, base layer first. Built once and shared.</summary>
public sealed class AnimatorGraph(params AnimatorLayer[] layers)
{
    /// <summary>A graph of a single layer.</summary>
    public AnimatorGraph(params AnimatorState[] states)
        : this(new AnimatorLayer(states))
    {
    }

    internal AnimatorLayer[] Layers { get; } = layers;

    internal AnimationClip[] Clips { get; } =
        [.. layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Select(entry => entry.Clip).Distinct()];
}
