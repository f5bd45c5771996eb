namespace Knockabout.Game;

/// <summary>Pairs of a base clip and the clip that replaces it, addressed by the base clip's name.</summary>
public sealed class AnimationClipOverrides(int capacity) : List<KeyValuePair<AnimationClip, AnimationClip?>>(capacity)
{
    /// <summary>A name without a pair reads as null, and writing to it does nothing.</summary>
    public AnimationClip? this[string name]
    {
        get => Find(pair => pair.Key.Name == name).Value;
        set
        {
            var index = FindIndex(pair => pair.Key.Name == name);
            if (index >= 0)
                this[index] = KeyValuePair.Create(this[index].Key, value);
        }
    }
}
