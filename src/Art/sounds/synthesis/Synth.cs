namespace Knockabout.Art;

/// <summary>The raw material of sound recipes. A tone glides from its first frequency to the second, where one is given.</summary>
public static class Synth
{
    public static Sound Sine(double seconds, float from, float? to = null) =>
        Tone(seconds, from, to, phase => MathF.Sin(MathF.Tau * phase));

    public static Sound Triangle(double seconds, float from, float? to = null) =>
        Tone(seconds, from, to, phase => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Sound Saw(double seconds, float from, float? to = null) => Tone(seconds, from, to, phase => 2 * phase - 1);

    public static Sound Square(double seconds, float from, float? to = null) =>
        Tone(seconds, from, to, phase => phase < 0.5f ? 1 : -1);

    /// <summary>White noise; the same length and seed always give the same samples.</summary>
    public static Sound Noise(double seconds, int seed = 0)
    {
        var samples = new float[Sound.Count(seconds)];
        var random = new Random(samples.Length + seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return new Sound(samples);
    }

    /// <summary>Scattered ticks: gravel, splinters, embers.</summary>
    public static Sound Crackle(double seconds, float perSecond, int seed = 0)
    {
        var samples = Noise(seconds, seed).Samples;
        var random = new Random(seed);
        var envelope = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            envelope = random.NextSingle() < perSecond / Sound.Rate ? 0.3f + random.NextSingle() : envelope * 0.985f;
            samples[i] *= envelope;
        }
        return new Sound(samples);
    }

    /// <summary>Something struck that rings at the given partials, each quieter and shorter than the one before.</summary>
    public static Sound Ring(double seconds, params float[] partials) =>
        Mix(partials.Select((hertz, i) => Sine(seconds / (1 + 0.4 * i), hertz).Decay() * (1f / (1 + i)))).FadeIn(0.001);

    /// <summary>A falling low tone: the weight of a shot, a step or a blow.</summary>
    public static Sound Thump(double seconds, float hertz) => Sine(seconds, hertz, hertz / 4).Decay();

    /// <summary>A short burst of noise around one frequency: a latch, a tap.</summary>
    public static Sound Tick(double seconds, float hertz) => Noise(seconds).BandPass(hertz, resonance: 3).Decay();

    /// <summary>The frequency of a key of the piano, counted as MIDI does: 60 is middle C.</summary>
    public static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>One sound for each key, <paramref name="interval"/> seconds apart.</summary>
    public static Sound Melody(double interval, Func<float, Sound> instrument, params int[] keys) =>
        Mix(keys.Select((key, i) => instrument(Note(key)).At(i * interval)));

    public static Sound Mix(params IEnumerable<Sound> layers)
    {
        var sum = Array.Empty<float>();
        foreach (var samples in layers.Select(layer => layer.Samples))
        {
            Array.Resize(ref sum, Math.Max(sum.Length, samples.Length));
            for (var i = 0; i < samples.Length; i++)
                sum[i] += samples[i];
        }
        return new Sound(sum);
    }

    private static Sound Tone(double seconds, float from, float? to, Func<float, float> wave)
    {
        var samples = new float[Sound.Count(seconds)];
        var glide = Math.Pow((to ?? from) / from, 1.0 / samples.Length);
        double phase = 0, step = from / Sound.Rate;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = wave((float)phase);
            phase += step;
            phase -= Math.Floor(phase);
            step *= glide;
        }
        return new Sound(samples);
    }
}
