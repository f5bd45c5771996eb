namespace Knockabout.Bench;

/// <summary>
/// What a frame costs the main thread, without drawing, in a minute of <see cref="Mayhem"/>; then the same at a quarter,
/// twice and four times the load. The full load comes first, so it pays for whatever is used for the first time, as a
/// player does. The argument is "frame", "quarter", "double", "quadruple" or "idle", for that round alone.
/// </summary>
internal sealed class FrameBenchmark : Benchmark
{
    private const int Frames = 60 * 60;
    private const int IdleFrames = 10 * 60;

    public override void Run(string? argument)
    {
        using var player = new Player(new PlayOptions { ThreadedJobs = true });
        foreach (var (name, load) in new[] { ("frame", 1), ("quarter", 0.25f), ("double", 2), ("quadruple", 4) })
        {
            if ((argument ?? name) == name)
                Measure(player, name, load);
        }

        if (argument is null or "idle")
            Report("idle_bytes_per_frame", Enum.GetValues<Map>().Max(map => IdleBytes(player, map)), atMost: 1024,
                "what a quiet map allocates a frame");
    }

    private static void Measure(Player player, string name, float load)
    {
        OpenInRealTime(player, Map.City);
        var mayhem = new Mayhem(load);
        player.Press(Key.T);
        var frames = new List<(double Time, int Bodies, int Awake, int Fragments)>(Frames);
        var paused = GC.GetTotalPauseDuration();
        var (allocated, allocatedHere) = (GC.GetTotalAllocatedBytes(), GC.GetAllocatedBytesForCurrentThread());
        var collections = (Young: GC.CollectionCount(0), Old: GC.CollectionCount(2));
        var (released, withoutBody) = (Debris.Current.ReleasedCount, Debris.Current.WithoutBodyCount);
        Action sustain = mayhem.Sustain;
        for (var frame = 0; frame < Frames; frame++)
        {
            var time = PacedFrame(player, sustain);
            frames.Add((time, Physics.BodyCount, Physics.AwakeBodyCount, Debris.Current.ShownCount));
        }

        var times = frames.ConvertAll(frame => frame.Time);
        Report($"{name}_median_ms", Percentile(times, 50), Aim(3, 8.3),
            Meaning("main-thread time in a minute of battle: median", "the same at four times the load: median"));
        Report($"{name}_p99_ms", Percentile(times, 99), Aim(8.3, 16.7),
            Meaning("the same: 99th percentile", "the same at four times the load: 99th percentile"));
        Report($"{name}_max_ms", times.Max(), Aim(33), Meaning("the same: worst"));
        Report($"{name}_gc_pauses_ms", (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        Report($"{name}_allocated_kb_per_frame", (GC.GetTotalAllocatedBytes() - allocated) / 1024.0 / Frames, Aim(2),
            Meaning("what a minute of battle allocates a frame, on every thread"));
        Report($"{name}_main_thread_allocated_kb_per_frame",
            (GC.GetAllocatedBytesForCurrentThread() - allocatedHere) / 1024.0 / Frames);
        Report($"{name}_collections", GC.CollectionCount(0) - collections.Young, Aim(1),
            Meaning("collections in the minute"));
        Report($"{name}_full_collections", GC.CollectionCount(2) - collections.Old, Aim(0),
            Meaning("full collections in the minute"));
        Report($"{name}_mean_bodies", frames.Average(frame => frame.Bodies));
        Report($"{name}_mean_bodies_awake", frames.Average(frame => frame.Awake));
        Report($"{name}_mean_fragments", frames.Average(frame => frame.Fragments));
        Report($"{name}_most_fragments", frames.Max(frame => frame.Fragments));
        Report($"{name}_released_fragments", Debris.Current.ReleasedCount - released, meaning: Meaning("fragments released in the minute"));
        Report($"{name}_fragments_without_body", Debris.Current.WithoutBodyCount - withoutBody, Aim(0, 0),
            Meaning("released fragments that were never a body, or left before their time",
                "released fragments at four times the load that were never a body, or left before their time"));
        Report($"{name}_replacements", mayhem.Replacements);
        Report($"{name}_rockets", mayhem.Rockets);
        Report($"{name}_building_voxels_destroyed", mayhem.VoxelsDestroyed);

        // The aims are for the battle that a player makes, and for one four times as fierce; the other loads show how
        // the cost grows with it.
        double? Aim(double most, double? fourfold = null) => load == 1 ? most : load == 4 ? fourfold : null;
        string? Meaning(string text, string? fourfold = null) => load == 1 ? text : load == 4 ? fourfold : null;
    }

    /// <summary>What the main thread allocates while the player stands still and the map's own folk go about their day.</summary>
    private static double IdleBytes(Player player, Map map)
    {
        player.Start(map.ToString()).Wait(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Frames(IdleFrames);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
        Report($"idle_{map.ToString().ToLowerInvariant()}_bytes", bytes);
        return bytes;
    }
}
