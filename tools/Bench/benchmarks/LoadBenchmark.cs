using System.Diagnostics;

namespace Knockabout.Bench;

/// <summary>
/// The time from the start of a map's load until its last voxel object is built, for each map in turn in one process.
/// Frames pass at the pace of a 60 Hz display, so the loader's waits count as they do for a player. With the argument
/// "window" the maps are drawn too.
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
            var seconds = Milliseconds(() => Load(map, window)) / 1000;
            Report($"load_{map.ToString().ToLowerInvariant()}_s", seconds);
            worst = Math.Max(worst, seconds);
        }

        Report("load_worst_s", worst);
        Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static void Load(Map map, GameWindow? window)
    {
        Scenes.LoadNow((int)map);
        var loader = Scenes.Find<LoadVoxelSceneHelper>()!;
        var carved = Scenes.FindAll<Shardmere.DynamicVoxelObj>();
        var elapsed = Frame;
        while (!loader.IsDone || carved.Exists(voxels => voxels.GetInChildren<MeshRenderer>() is not { Mesh.IsEmpty: false }))
        {
            var start = Stopwatch.GetTimestamp();
            Runtime.Current.Tick((float)elapsed.TotalSeconds, window is null ? null : window.Draw);
            if (Frame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
            elapsed = Stopwatch.GetElapsedTime(start);
        }
    }
}
