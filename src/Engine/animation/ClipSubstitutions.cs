namespace Knockabout.Engine;

/// <summary>The clips that one animator plays in place of its graph's own.</summary>
public sealed class ClipSubstitutions(AnimatorGraph graph)
{
    // Every clip of the graph is given its pair as a character takes up a weapon: made at that size, it never grows.
    private readonly Dictionary<AnimationClip, AnimationClip?> substitutes = new(graph.Clips.Length);

    public int Count => graph.Clips.Length;

    /// <summary>Adds every clip of the graph, with its substitute or null, to <paramref name="pairs"/>.</summary>
    public void AddPairsTo(List<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        // Each character that is dropped into a fight asks for them, so a loop rather than a query and its closure.
        foreach (var clip in graph.Clips)
            pairs.Add(KeyValuePair.Create(clip, substitutes.GetValueOrDefault(clip)));
    }

    public void Apply(IEnumerable<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        foreach (var (clip, substitute) in pairs)
            substitutes[clip] = substitute;
    }

    internal AnimationClip Resolve(AnimationClip clip) => substitutes.GetValueOrDefault(clip) ?? clip;
}
