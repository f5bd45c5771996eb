namespace Knockabout.Bench;

/// <summary>
/// What it costs to drop each item of the spawn menu a second time: the worst frame from the drop until the item is built,
/// the whole frame included. The argument "all" lists every item.
/// </summary>
internal sealed class SpawnBenchmark : Benchmark
{
    private const int FramesMeasured = 12;

    // The median of a few drops leaves out frames that another program interrupted.
    private const int Drops = 3;

    public override void Run(string? argument)
    {
        using var player = new Player(new PlayOptions { ThreadedJobs = true });
        player.Start(nameof(Map.City)).Wait(3);
        var costs = SpawnCatalog.Items.Select(item => (item.Name, Milliseconds: CostOf(item, player))).ToList();
        var listed = argument == "all" ? costs.Count : 1;
        foreach (var (name, milliseconds) in costs.OrderByDescending(cost => cost.Milliseconds).Take(listed))
            Report($"spawn_{name.ToLowerInvariant().Replace(' ', '_')}_ms", milliseconds);
        Report("spawn_items", costs.Count);
        Report("spawn_worst_ms", costs.Max(cost => cost.Milliseconds));
    }

    private static double CostOf(SpawnObject item, Player player)
    {
        WorstFrameOfADrop(item, player);
        return Percentile([.. Enumerable.Range(0, Drops).Select(_ => WorstFrameOfADrop(item, player))], 50);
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
