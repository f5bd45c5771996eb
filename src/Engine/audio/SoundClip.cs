using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>Mono samples. Immutable, and so shared by every run and with the sound thread.</summary>
public sealed class SoundClip(string name, int sampleRate, short[] samples)
{
    // The baked files are 16-bit mono WAV with the plain header.
    private const int RateOffset = 24;
    private const int HeaderSize = 44;

    private static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();

    public string Name => name;
    public int SampleRate => sampleRate;
    public ReadOnlySpan<short> Samples => samples;
    public float Seconds => (float)samples.Length / sampleRate;

    /// <summary>The packaged sound that was baked from the recipe of this name.</summary>
    public static SoundClip Load(string name) => Loaded.GetOrAdd(name, Read);

    private static SoundClip Read(string name)
    {
        var file = PackagedFiles.ReadBytes($"sounds/{name}.wav").AsSpan();
        var rate = BinaryPrimitives.ReadInt32LittleEndian(file[RateOffset..]);
        return new SoundClip(name, rate, MemoryMarshal.Cast<byte, short>(file[HeaderSize..]).ToArray());
    }
}
