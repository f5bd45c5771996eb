namespace Knockabout.Engine;

/// <summary>
/// The slot tables of the run's graphs, by the bones that a rig found for them: every figure of a model finds the same,
/// and a fight makes figures all the time. Main thread.
/// </summary>
internal sealed class SlotLayouts
{
    public static readonly IReadOnlyDictionary<AnimationClip, int[]> None = new Dictionary<AnimationClip, int[]>();

    // By a graph's clips; a model whose tree lacks some bones, or has them in another order, has a layout of its own.
    private readonly Dictionary<AnimationClip[], List<Layout>> layouts = [];

    /// <param name="clips">A graph's clips.</param>
    /// <param name="rig">A rig that has bound the bones of all of them, and of nothing else.</param>
    public IReadOnlyDictionary<AnimationClip, int[]> Of(AnimationClip[] clips, BoneRig rig)
    {
        var slotsByName = rig.SlotsByName;
        if (!layouts.TryGetValue(clips, out var known))
            layouts[clips] = known = [];
        foreach (var layout in known)
        {
            if (layout.Fits(slotsByName))
                return layout.Tables;
        }

        var tables = new Dictionary<AnimationClip, int[]>(clips.Length);
        foreach (var clip in clips)
            tables[clip] = rig.Bound(clip);
        known.Add(new Layout([.. slotsByName], tables));
        return tables;
    }

    private sealed record Layout(KeyValuePair<string, int>[] Slots, Dictionary<AnimationClip, int[]> Tables)
    {
        public bool Fits(IReadOnlyDictionary<string, int> slotsByName)
        {
            if (slotsByName.Count != Slots.Length)
                return false;
            foreach (var (name, slot) in Slots)
            {
                if (!slotsByName.TryGetValue(name, out var found) || found != slot)
                    return false;
            }

            return true;
        }
    }
}
