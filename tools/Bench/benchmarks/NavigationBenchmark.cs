/*
 * Times the frame after a rebuild is asked for, first without threaded jobs and then with them,
 * and last the path searches. Each of the three parts starts a player of its own, so none inherits
 * the state of another.
 */
namespace Knockabout.Bench;

/// <summary>Rebuilding a map's walkable surface, and finding paths across it. The argument names the map; City unless given.</summary>
internal sealed class NavigationBenchmark : Benchmark
{
    public override void Run(string? argument)
    {
        Report("rebuild_ms", RebuildMilliseconds(argument, threaded: false));
        Report("rebuild_main_thread_ms", RebuildMilliseconds(argument, threaded: true));

        using var player = Start(argument, threaded: false);
        var path = new NavigationPath();
        var times = new List<double>();
        // Only pairs in which both points land on the surface are timed and counted, so the map
        // needs walkable ground within this square.
        while (times.Count < 3000)
        {
            if (Navigation.TrySample(Anywhere(), 1, out var from) && Navigation.TrySample(Anywhere(), 1, out var to))
                times.Add(Milliseconds(() => Navigation.FindPath(from, to, path)));
        }

        Report("path_ms", Percentile(times, 50));
        Report("path_p99_ms", Percentile(times, 99));
    }

    private static Vector3 Anywhere() => new(Rng.Range(-60f, 60f), 0, Rng.Range(-60f, 60f));

    private static Player Start(string? map, bool threaded) =>
        new Player(new PlayOptions { ThreadedJobs = threaded }).Start(map ?? nameof(Map.City)).Wait(5);

    /// <summary>The whole frame in which a rebuild begins.</summary>
    private static double RebuildMilliseconds(string? map, bool threaded)
    {
        using var player = Start(map, threaded);
        var surface = Scenes.Find<NavigationSurface>()!;
        // The median of 21 frames. Waiting for the previous build, untimed, lets each rebuild
        // begin from a finished surface; the call to Rebuild itself is outside the time too.
        return Percentile([.. Enumerable.Range(0, 21).Select(_ =>
        {
            player.Until(() => !surface.IsBuilding, seconds: 1000);
            surface.Rebuild();
            return Milliseconds(() => player.Frames(1));
        })], 50);
    }
}
