namespace Knockabout.Art;

/// <summary>A mono signal. Every operation answers a new one; times are seconds, frequencies hertz.</summary>
public sealed class Sound(float[] samples, float peak = 0.8f)
{
    public const int Rate = 32000;

    // Exponential decays end 60 dB down.
    private const float DecayRange = 6.9f;

    public float[] Samples => samples;

    /// <summary>The level of the loudest sample in the baked file.</summary>
    public float Peak => peak;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Sound operator +(Sound a, Sound b) => Synth.Mix(a, b);

    public static Sound operator *(Sound sound, float gain) => sound.Shape((sample, _) => sample * gain);

    /// <summary>Sets how loud the finished sound is beside the others, from 0 to 1. Comes last in a recipe.</summary>
    public Sound Level(float level) => new(samples, level);

    /// <summary>Starts the sound later.</summary>
    public Sound At(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Sound Repeat(int times, double interval) => Synth.Mix(Enumerable.Range(0, times).Select(i => At(i * interval)));

    /// <summary>Dies away over its whole length, like anything struck.</summary>
    public Sound Decay() => Shape((sample, progress) => sample * MathF.Exp(-DecayRange * progress));

    public Sound FadeIn(double seconds) => Shape((sample, progress) => sample * Ramp(progress, seconds));

    public Sound FadeOut(double seconds) => Shape((sample, progress) => sample * Ramp(1 - progress, seconds));

    /// <summary>Rises to its middle and falls again.</summary>
    public Sound Swell() => Shape((sample, progress) => sample * (1 - MathF.Cos(MathF.Tau * progress)) / 2);

    public Sound Tremolo(float hertz, float depth = 0.5f)
    {
        var turns = MathF.Tau * hertz * samples.Length / Rate;
        return Shape((sample, progress) => sample * (1 - depth * (1 - MathF.Cos(turns * progress)) / 2));
    }

    /// <summary>Overdrives it: thicker and rougher from about 2 upwards. The filter takes out the offset that it leaves.</summary>
    public Sound Drive(float amount) => Shape((sample, _) => MathF.Tanh(sample * amount)).HighPass(18);

    /// <summary>Wobbles the pitch by the fraction <paramref name="depth"/>.</summary>
    public Sound Vibrato(float hertz, float depth = 0.03f)
    {
        var step = MathF.Tau * hertz / Rate;
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var position = Math.Clamp(i + depth / step * Math.Sin(i * step), 0, samples.Length - 2);
            result[i] = float.Lerp(samples[(int)position], samples[(int)position + 1], (float)(position % 1));
        }
        return new Sound(result);
    }

    /// <summary>The filters glide from their first cut-off to the second, where one is given.</summary>
    public Sound LowPass(float from, float? to = null, float resonance = 0.7f) =>
        new(Filter.Apply(samples, Filter.Band.Low, from, to ?? from, resonance));

    public Sound HighPass(float from, float? to = null, float resonance = 0.7f) =>
        new(Filter.Apply(samples, Filter.Band.High, from, to ?? from, resonance));

    public Sound BandPass(float from, float? to = null, float resonance = 2) =>
        new(Filter.Apply(samples, Filter.Band.Middle, from, to ?? from, resonance));

    public Sound Echo(double delay, float feedback = 0.35f) =>
        new(Comb(Count(delay), feedback, Count(delay * DecayRange / -Math.Log(feedback))));

    /// <summary>Adds the dull tail of a space whose reflections last <paramref name="seconds"/>.</summary>
    public Sound Reverb(double seconds, float wet = 0.25f)
    {
        double[] walls = [0.0297, 0.0371, 0.0411, 0.0437, 0.0613, 0.0719];
        var tails =
            walls.Select(delay => new Sound(Comb(Count(delay), (float)Math.Exp(-DecayRange * delay / seconds), Count(seconds))));
        var reflections = Synth.Mix(tails) * (1f / walls.Length) + this * -1;
        return this + reflections.LowPass(2600) * (wet * 2);
    }

    /// <summary>Makes a steady sound seamless by blending its last tenth of a second into its start.</summary>
    public Sound Looped() => FadeIn(0.1).FadeOut(0.1).Wrapped((double)samples.Length / Rate - 0.1);

    /// <summary>Makes a loop of the given length: whatever rings on past the end sounds over the start.</summary>
    public Sound Wrapped(double seconds)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            result[i % result.Length] += samples[i];
        return new Sound(result);
    }

    private float Ramp(float progress, double seconds) => MathF.Min(1, progress * samples.Length / Count(seconds));

    private float[] Comb(int delay, float feedback, int tail)
    {
        float[] result = [.. samples, .. new float[tail]];
        for (var i = delay; i < result.Length; i++)
            result[i] += result[i - delay] * feedback;
        return result;
    }

    private Sound Shape(Func<float, float, float> atProgress)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = atProgress(samples[i], (float)i / result.Length);
        return new Sound(result);
    }
}
