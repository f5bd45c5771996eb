/*
 * Finds sound recipes by reflection and writes each to the package as a mono 16-bit WAV, scaled so
 * that its loudest sample meets the sound's Peak.
 */
using System.Reflection;

namespace Knockabout.Art;

/// <summary>Bakes every public static <see cref="Sound"/> property of this project to "sounds/NAME.wav".</summary>
public static class SoundBaker
{
    private const short PcmFormat = 1;
    private const short BytesPerSample = 2;

    public static void Bake(Package package)
    {
        // Declaring such a property is enough to have it baked. The path holds only the property's
        // name, so names must differ across classes.
        var recipes = typeof(SoundBaker).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Sound));
        Parallel.ForEach(recipes, recipe => package.Write($"sounds/{recipe.Name}.wav", ToWav((Sound)recipe.GetValue(null)!)));
    }

    private static byte[] ToWav(Sound sound)
    {
        var size = sound.Samples.Length * BytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 100 samples take 200 bytes and give 236.
        writer.Write(size + 36);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PcmFormat);
        writer.Write((short)1);
        writer.Write(Sound.Rate);
        writer.Write(Sound.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(size);

        // The loudest sample must be known before any is written. With Peak 0.5, a sample half as
        // loud becomes 8191.
        var loudest = 0f;
        foreach (var sample in sound.Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (var sample in sound.Samples)
            writer.Write((short)(sample / loudest * sound.Peak * short.MaxValue));
        return stream.ToArray();
    }
}
