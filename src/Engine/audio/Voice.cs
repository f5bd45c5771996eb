namespace Knockabout.Engine;

/// <summary>One playing of a clip, as the game sees it. It runs on the real-time clock, with or without a device.</summary>
internal sealed class Voice(SoundClip clip, SoundSource? source, float volume, bool loops, float delay)
{
    // Full volume within this share of a source's range, then falling with the distance.
    private const float NearShare = 0.08f;
    private const float StereoWidth = 0.7f;

    private readonly float endsAt = Clock.RealTime + delay + clip.Seconds / (source?.Pitch ?? 1);

    public SoundClip Clip => clip;
    public SoundSource? Source => source;
    public bool Loops => loops;
    public float StartsAt { get; } = Clock.RealTime + delay;
    public bool IsStopped { get; set; }

    /// <summary>Set once a mixer has taken it.</summary>
    public bool IsMixed { get; set; }

    public bool IsPlaying => !IsStopped && (loops || Clock.RealTime < endsAt);
    public float Pitch => source?.Pitch ?? 1;

    /// <summary>How loud it reaches the left and the right ear.</summary>
    public Vector2 GainsAt(Transform? listener)
    {
        var gain = volume * (source?.Volume ?? 1) * Audio.GainOf(source?.Bus ?? AudioBus.Sfx);
        if (listener is null || source is not { Range: > 0 })
            return new Vector2(gain);

        var offset = source.LastPosition - listener.Position;
        var distance = offset.Length();
        var near = source.Range * NearShare;
        var far = MathF.Max(distance, near);
        gain *= near / far * Math.Clamp(2 * (1 - distance / source.Range), 0, 1);
        var side = Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 2) * StereoWidth;
        return gain * Vector2.Min(Vector2.One, new Vector2(1 - side, 1 + side));
    }
}
