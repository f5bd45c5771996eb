namespace Knockabout.Game;

/// <summary>Pairs of a base clip and the clip that replaces it, addressed by the base clip's name.</summary>
public sealed class AnimationClipOverrides(int capacity) : List<KeyValuePair<AnimationClip, AnimationClip?>>(capacity)
{
    /// <summary>A name without a pair reads as null, and writing to it does nothing.</summary>
    public AnimationClip? this[string name]
    {
        get => IndexOfClip(name) is var index and >= 0 ? this[index].Value : null;
        set
        {
            if (IndexOfClip(name) is var index and >= 0)
                this[index] = KeyValuePair.Create(this[index].Key, value);
        }
    }

    // A loop rather than a search by predicate, which would make a closure for each clip that a weapon sets.
    private int IndexOfClip(string name)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Key.Name == name)
                return i;
        }
        return -1;
    }
}
