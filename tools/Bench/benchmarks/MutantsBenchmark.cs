/*
 * Cycles through the packaged files, damages a copy of each in turn and reads it, keeping the
 * count of refusals and the worst time and allocation. An exception from the reader counts as a
 * refusal, except the two kinds that IsRefused lets through, which end the run.
 */
namespace Knockabout.Bench;

/// <summary>Reads damaged copies of the packaged VOX files: 100,000 unless told otherwise. Each must end promptly.</summary>
public sealed class MutantsBenchmark : Benchmark
{
    /// <summary>Sizes, counts and the scene graph lie this near to the ends of a file.</summary>
    private const int StructureBytes = 1300;

    private static readonly int[] NastyNumbers = [0, 1, 2, 3, -1, -12, 255, 256, 65_536, 1 << 24, int.MaxValue, int.MinValue];

    /// <summary>
    /// The fixed seed repeats the same damage for the same files and count. One more draw in
    /// Mutate, or one fewer, changes every mutant after it.
    /// </summary>
    private readonly Random random = new(1);

    public override void Run(string? argument)
    {
        var count = int.TryParse(argument, out var wanted) ? wanted : 100_000;
        // GetFiles promises no order, so the sort keeps each file paired with the same damage.
        var originals = Directory.GetFiles(new RuntimeOptions().PackagedFolder, "*.vox", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).Select(File.ReadAllBytes).ToList();
        var (refused, slowest, hungriest) = (0, 0.0, 0L);
        for (var i = 0; i < count; i++)
        {
            var bytes = Mutate(originals[i % originals.Count]);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            slowest = Math.Max(slowest, Milliseconds(() => refused += IsRefused(bytes) ? 1 : 0));
            hungriest = Math.Max(hungriest, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        Report("read", count - refused);
        Report("refused", refused);
        Report("slowest_ms", slowest);
        Report("most_allocated_mb", hungriest / 1e6);
    }

    private static bool IsRefused(byte[] bytes)
    {
        try
        {
            Cubeloom.Cubeloom.Read(bytes);
            return false;
        }
        catch (Exception fault) when (fault is not (OutOfMemoryException or NullReferenceException))
        {
            return true;
        }
    }

    private byte[] Mutate(byte[] original)
    {
        var bytes = original.ToArray();
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            // The last offset at which a whole int still fits; rounding down to a multiple of four
            // below therefore never runs past the end. An offset of 1003 writes bytes 1000 to
            // 1003.
            var last = bytes.Length - sizeof(int);
            var at = random.Next(3) switch
            {
                0 => random.Next(64),
                1 => Math.Max(0, last - random.Next(StructureBytes)),
                _ => random.Next(last),
            };
            if (random.Next(2) == 0)
                bytes[at] ^= (byte)(1 << random.Next(8));
            else
                BitConverter.TryWriteBytes(bytes.AsSpan(at & ~3), NastyNumbers[random.Next(NastyNumbers.Length)]);
        }
        // One mutant in ten is also cut short, to anything from no bytes to one less than all,
        // which may drop some of the edits.
        return random.Next(10) == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
    }
}
