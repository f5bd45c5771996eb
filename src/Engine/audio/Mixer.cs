namespace Knockabout.Engine;

/// <summary>
/// Turns the run's voices into stereo samples for a device. <see cref="Update"/> belongs to the main thread and
/// <see cref="Render"/> to the device's.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const int MaxChannels = 48;
    private const float Ceiling = 0.95f;

    // Shares of the remaining way per sample: gains settle in about 5 ms, the limiter lets go in about 0.25 s.
    private const float GainGlide = 1 / (0.005f * SampleRate);
    private const float LimiterRelease = 1 / (0.25f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private Runtime? run;
    private float limiter = 1;

    /// <summary>Takes over new voices and the present volume, position and pitch of all. Once a frame.</summary>
    public void Update()
    {
        var listener = Camera.Main?.Transform;
        lock (gate)
        {
            channels.RemoveAll(channel => channel.IsFinished);
            if (run != Runtime.Current)
                channels.Clear();
            run = Runtime.Current;
            foreach (var channel in channels)
                channel.Follow(listener);
            foreach (var voice in Audio.Voices)
            {
                if (!voice.IsMixed && voice.IsPlaying && Clock.RealTime >= voice.StartsAt)
                    Admit(voice, listener);
            }
        }
    }

    /// <summary>Fills the next frames (x left, y right). However much is playing, no sample leaves -1..1.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
        }
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * LimiterRelease, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    private void Admit(Voice voice, Transform? listener)
    {
        if (channels.Count >= MaxChannels)
        {
            var oldestOneOff = channels.FindIndex(channel => !channel.Loops);
            if (oldestOneOff < 0)
                return;
            channels.RemoveAt(oldestOneOff);
        }
        voice.IsMixed = true;
        channels.Add(new Channel(voice, listener));
    }

    private sealed class Channel
    {
        private readonly Voice voice;
        private Vector2 gains;
        private Vector2 targetGains;
        private double cursor;
        private double step;
        private bool isFading;

        public Channel(Voice voice, Transform? listener)
        {
            this.voice = voice;
            Follow(listener);
            gains = targetGains;
        }

        public bool Loops => voice.Loops;
        public bool IsFinished => cursor >= voice.Clip.Samples.Length || (isFading && gains.LengthSquared() < 1e-8f);

        public void Follow(Transform? listener)
        {
            // A stopped voice fades instead of ending in mid-wave, which would click.
            isFading = voice.IsStopped;
            targetGains = isFading ? Vector2.Zero : voice.GainsAt(listener);
            step = Math.Max(0, (double)voice.Pitch * voice.Clip.SampleRate / SampleRate);
        }

        public void AddTo(Span<Vector2> frames)
        {
            var samples = voice.Clip.Samples;
            for (var i = 0; i < frames.Length && cursor < samples.Length; i++)
            {
                var index = (int)cursor;
                var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
                gains += (targetGains - gains) * GainGlide;
                frames[i] += gains * (sample / short.MaxValue);
                cursor += step;
                if (Loops && cursor >= samples.Length)
                    cursor %= samples.Length;
            }
        }
    }
}
