namespace Knockabout.Bench;

/// <summary>
/// What it costs to drop each item of the spawn menu a second time: the worst frame from the drop until the item is built,
/// the whole frame included. The first drop of each, which a player meets once in a run, is reported too. The argument
/// "all" lists every item.
/// </summary>
internal sealed class SpawnBenchmark : Benchmark
{
    private const int FramesMeasured = 12;
    private const int Drops = 4;

    public override void Run(string? argument)
    {
        using var player = new Player(new PlayOptions { ThreadedJobs = true });
        player.Start(nameof(Map.City)).Wait(3);
        var costs = SpawnCatalog.Items.Select(item => CostOf(item, player)).ToList();
        foreach (var cost in costs.OrderByDescending(cost => cost.Second).Take(argument == "all" ? costs.Count : 1))
            Report($"spawn_{cost.Name.ToLowerInvariant().Replace(' ', '_')}_ms", cost.Second);
        Report("spawn_items", costs.Count);
        Report("spawn_worst_ms", costs.Max(cost => cost.Second), atMost: 8, "worst frame of dropping any menu item again");
        Report("spawn_first_worst_ms", costs.Max(cost => cost.First), meaning: "the same, for the first drop of each item");

        // Far below the figure above, it says that another program interrupted a frame.
        Report("spawn_worst_median_ms", costs.Max(cost => cost.Median));
    }

    private static (string Name, double First, double Second, double Median) CostOf(SpawnObject item, Player player)
    {
        var drops = Enumerable.Range(0, Drops).Select(_ => WorstFrameOfADrop(item, player)).ToArray();
        return (item.Name, drops[0], drops[1], Percentile(drops[1..], 50));
    }

    private static double WorstFrameOfADrop(SpawnObject item, Player player)
    {
        var spawner = SpawnObjectManager.Instance;
        spawner.currentSelectedObject = item;
        var worst = Milliseconds(() =>
        {
            spawner.ForceSpawn(Display.Center);
            player.Frames(1);
        });
        for (var frame = 1; frame < FramesMeasured; frame++)
            worst = Math.Max(worst, Milliseconds(() => player.Frames(1)));

        Scenes.Roots.Last(root => root.Owner.Template == item.spawnObject).Owner.Destroy();
        player.Frames(2);
        return worst;
    }
}
