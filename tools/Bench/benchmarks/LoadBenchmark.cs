using System.Diagnostics;

namespace Knockabout.Bench;

/// <summary>
/// The time from the start of a map's load until its last voxel object is built, for each map in turn in one process;
/// then the time that a player waits for each, from the click through the loading panel, which stays up for seconds
/// after the work is done. Frames pass at the pace of a 60 Hz display, so the loader's waits count as they do for a
/// player. With the argument "window" the maps are drawn too.
/// </summary>
internal sealed class LoadBenchmark : Benchmark
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    public override void Run(string? argument)
    {
        using var window = argument == "window" ? new GameWindow(WindowSize.Default) : null;
        using var player = new Player(new PlayOptions { Window = window, ThreadedJobs = true });
        player.Start("Home");
        var worst = 0.0;
        foreach (var map in Enum.GetValues<Map>())
        {
            var seconds = Milliseconds(() => Load(map, window, Scenes.LoadNow)) / 1000;
            Report($"load_{map.ToString().ToLowerInvariant()}_s", seconds);
            worst = Math.Max(worst, seconds);
        }

        Report("load_worst_s", worst, atMost: 5, "slowest map from load to last building built");
        Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), atMost: 800, "peak memory");

        var waited = 0.0;
        foreach (var map in Enum.GetValues<Map>())
        {
            var seconds = Milliseconds(() => Load(map, window, Loading.Instance.LoadScene)) / 1000;
            Report($"load_{map.ToString().ToLowerInvariant()}_waited_s", seconds);
            waited = Math.Max(waited, seconds);
        }
        Report("load_worst_waited_s", waited, meaning: "slowest map from the click until the loading panel is gone");
    }

    /// <summary>Until the map is loaded and built, and whatever panel covered the load is gone.</summary>
    private static void Load(Map map, GameWindow? window, Action<int> load)
    {
        load((int)map);
        var (loader, carved) = ((LoadVoxelSceneHelper?)null, new List<Shardmere.DynamicVoxelObj>());
        var elapsed = Frame;
        while (loader is not { IsDone: true } || Loading.Instance.isLoadingScreen
            || carved.Exists(voxels => voxels.GetInChildren<MeshRenderer>() is not { Mesh.IsEmpty: false }))
        {
            var start = Stopwatch.GetTimestamp();
            Runtime.Current.Tick((float)elapsed.TotalSeconds, window is null ? null : window.Draw);
            if (loader is null && Scenes.ActiveIndex == (int)map && Scenes.Find<LoadVoxelSceneHelper>() is { } found)
                (loader, carved) = (found, Scenes.FindAll<Shardmere.DynamicVoxelObj>());
            if (Frame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
            elapsed = Stopwatch.GetElapsedTime(start);
        }
    }
}
