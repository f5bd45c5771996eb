namespace Knockabout.Engine;

/// <summary>Plays clips from its object's position. Disabling it stops its clip; one-off sounds ring out.</summary>
public sealed class SoundSource : Component
{
    private Voice? current;
    private Vector3 position;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Seconds between its coming on and its playing.</summary>
    public float StartDelay { get; set; }
    public AudioBus Bus { get; set; }

    /// <summary>The distance in metres at which it can no longer be heard; 0 for a sound that is not positioned.</summary>
    public float Range { get; set; } = 60;

    public bool IsPlaying => current is { IsPlaying: true };

    internal Vector3 LastPosition => position = this.IsLive() ? Transform.Position : position;

    /// <summary>Starts <see cref="Clip"/> after <paramref name="delay"/> seconds, cutting the last one.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        current = Start(Clip, 1, Loop, delay);
    }

    /// <summary>Plays a clip on top of whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Start(clip, volume, loops: false, delay: 0);

    public void Stop()
    {
        current?.IsStopped = true;
        current = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play(StartDelay);
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(SoundClip? clip, float volume, bool loops, float delay)
    {
        if (clip is null || !Enabled || !Owner.IsActive)
            return null;
        position = Transform.Position;
        return Audio.Start(new Voice(clip, this, volume, loops, delay));
    }
}
