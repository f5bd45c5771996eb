namespace Knockabout.Engine;

/// <summary>
/// Keyframed motion of bones that are known by name, made by a <see cref="ClipBuilder"/>. Immutable and shared by
/// every animator that plays it.
/// </summary>
public sealed class AnimationClip
{
    // Frame-major: the poses of all bones in frame 0, then in frame 1, and so on.
    private readonly BonePose[] frames;
    private readonly int lastFrame;

    internal AnimationClip(string name, float length, bool loops, string[] bones, BonePose[] frames, AnimationEvent[] events)
    {
        Name = name;
        Length = length;
        Loops = loops;
        Bones = bones;
        Events = events;
        this.frames = frames;
        lastFrame = bones.Length == 0 ? 1 : (frames.Length / bones.Length) - 1;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal string[] Bones { get; }

    internal AnimationEvent[] Events { get; }

    /// <summary>Starts a clip that plays once and then holds its last key.</summary>
    public static ClipBuilder Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Starts a clip whose last key leads back into its first.</summary>
    public static ClipBuilder Looping(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Moves the keyed bones of <paramref name="pose"/> toward this clip; a negative slot skips a bone.</summary>
    internal void Sample(float progress, int[] slots, float weight, BonePose[] pose)
    {
        var frame = (Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * lastFrame;
        var whole = Math.Min((int)frame, lastFrame - 1);
        var row = whole * slots.Length;
        for (var bone = 0; bone < slots.Length; bone++)
        {
            var slot = slots[bone];
            if (slot >= 0)
            {
                var sample = BonePose.Lerp(frames[row + bone], frames[row + slots.Length + bone], frame - whole);
                pose[slot] = weight >= 1 ? sample : BonePose.Lerp(pose[slot], sample, weight);
            }
        }
    }
}
