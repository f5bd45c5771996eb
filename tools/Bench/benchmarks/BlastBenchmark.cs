/*
 * Sets off the same bomb twice in one Player and reports each round under its own prefix. Each
 * round opens the map again, notes the voxels and debris counters before the blast, plays a fixed
 * number of paced frames and reports the differences and peaks.
 */
namespace Knockabout.Bench;

/// <summary>
/// What the atomic bomb in the middle of the City costs the main thread, without drawing, from the blast until its cloud
/// is gone. The first round is the first blast of the process.
/// </summary>
internal sealed class BlastBenchmark : Benchmark
{
    /// <summary>
    /// 840 frames, which PacedFrame stretches to about fourteen seconds.
    /// </summary>
    private const int Frames = 14 * 60;

    public override void Run(string? argument)
    {
        using var player = new Player(new PlayOptions { ThreadedJobs = true });
        Measure(player, "blast");
        Measure(player, "second_blast");
    }

    private static void Measure(Player player, string name)
    {
        OpenInRealTime(player, Map.City);
        var bomb = Throwables.AtomicBomb.Instantiate(Vector3.Zero).Require<AtomicCtrl>();
        player.Wait(0.5f);
        var before = VoxelsStanding();
        var (times, bodies, fragments) = (new List<double>(), 0, 0);
        var (released, withoutBody) = (Debris.Current.ReleasedCount, Debris.Current.WithoutBodyCount);
        bomb.After(0, bomb.Active);
        for (var frame = 0; frame < Frames; frame++)
        {
            // The peaks are sampled once after each frame, so a rise and fall within one frame
            // goes unseen.
            times.Add(PacedFrame(player));
            (bodies, fragments) = (Math.Max(bodies, Physics.AwakeBodyCount), Math.Max(fragments, Debris.Current.ShownCount));
        }

        var which = name == "blast" ? "first" : "second";
        Report($"{name}_max_ms", times.Max(), atMost: 50, $"worst frame of a {which} atomic bomb in the City");
        // Of 840 sorted times this takes index 831, leaving eight slower frames above it.
        Report($"{name}_p99_ms", Percentile(times, 99));
        Report($"{name}_median_ms", Percentile(times, 50));
        Report($"{name}_voxels_destroyed", before - VoxelsStanding());
        Report($"{name}_most_bodies_awake", bodies);
        Report($"{name}_most_fragments", fragments);
        Report($"{name}_released_fragments", Debris.Current.ReleasedCount - released);
        // Only this figure and the worst frame carry an aim, so only they can be missed or get a
        // row in the README.
        Report($"{name}_fragments_without_body", Debris.Current.WithoutBodyCount - withoutBody, atMost: 0,
            $"released fragments of a {which} bomb that were never a body, or left before their time");
    }

    private static int VoxelsStanding() => Scenes.FindAll<VoxelObject>().Sum(voxels => voxels.GetVoxelCount());
}
