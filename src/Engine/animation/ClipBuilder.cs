namespace Knockabout.Engine;

/// <summary>
/// Collects the keys of a clip. Times are fractions of the clip's length. Each bone runs on a smooth curve of its own
/// through the keys that mention it, and never overshoots them.
/// </summary>
public sealed class ClipBuilder
{
    private const int FramesPerSecond = 60;

    private readonly string name;
    private readonly float seconds;
    private readonly bool loops;
    private readonly SortedList<float, Pose> keys = [];
    private readonly List<AnimationEvent> events = [];

    internal ClipBuilder(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        this.name = name;
        this.seconds = seconds;
        this.loops = loops;
    }

    public ClipBuilder Key(float at, Pose pose)
    {
        keys[at] = keys.TryGetValue(at, out var earlier) ? earlier.With(pose) : pose;
        return this;
    }

    /// <summary>A key of a gait: the pose, and its mirror image half a cycle later.</summary>
    public ClipBuilder Stride(float at, Pose pose) => Key(at, pose).Key((at + 0.5f) % 1, pose.Mirrored());

    /// <summary>Calls the <typeparamref name="T"/> on the animator's object or above it, when there is one.</summary>
    public ClipBuilder Event<T>(float at, Action<T> call) where T : Component
    {
        events.Add(new AnimationEvent(at, animator =>
        {
            if (animator.Owner.GetInParent<T>() is { } receiver)
                call(receiver);
        }));
        return this;
    }

    /// <summary>Turns the keys so far back to front.</summary>
    public ClipBuilder Reversed()
    {
        var forward = keys.ToArray();
        keys.Clear();
        foreach (var (at, pose) in forward)
            Key(loops ? (1 - at) % 1 : 1 - at, pose);
        return this;
    }

    public AnimationClip Build()
    {
        var bones = keys.Values.SelectMany(pose => pose.Bones.Keys).Distinct().ToArray();
        var lastFrame = (int)MathF.Ceiling(seconds * FramesPerSecond);
        var frames = new BonePose[(lastFrame + 1) * bones.Length];
        for (var bone = 0; bone < bones.Length; bone++)
        {
            var own = keys.Where(key => key.Value.Bones.ContainsKey(bones[bone])).ToArray();
            var angles = new KeyCurve([.. own.Select(key => (key.Key, key.Value.Bones[bones[bone]].Angles))], loops);
            var offsets = new KeyCurve([.. own.Select(key => (key.Key, key.Value.Bones[bones[bone]].Offset))], loops);
            for (var frame = 0; frame <= lastFrame; frame++)
            {
                var at = frame / (float)lastFrame;
                frames[(frame * bones.Length) + bone] = new BonePose(Rotations.Euler(angles.At(at)), offsets.At(at));
            }
        }

        return new AnimationClip(name, seconds, loops, bones, frames, [.. events.OrderBy(e => e.At)]);
    }
}
