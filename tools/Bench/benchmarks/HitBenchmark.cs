namespace Knockabout.Bench;

/// <summary>Rocket-sized hits on a hollow house of 64 cells a side, with real worker threads, at 60 frames a second.</summary>
public sealed class HitBenchmark : Benchmark
{
    private const int Side = 64;
    private const float Edge = 0.25f;
    private const int Hits = 36;
    private const float FrameSeconds = 1 / 60f;

    public override void Run(string? argument)
    {
        using var runtime = new Runtime(new RuntimeOptions { ThreadedJobs = true });
        new SceneObject("Ground").Add<BoxCollider>(box =>
        {
            box.Center = new Vector3(0, -2, 0);
            box.Size = new Vector3(500, 4, 500);
        });
        var asset = HouseAsset();

        // The first round only compiles the code.
        HitAllRound(runtime, House(asset));
        var house = House(asset);
        var (times, fragments) = HitAllRound(runtime, house, keep: true);
        Report("hit_main_ms", Percentile(times, 50), atMost: 1, "main-thread time of a rocket hit on a 64³ house, time stopped");
        Report("hit_main_worst_ms", times.Max());
        Report("fragments_per_hit", fragments / (double)Hits);
        Report("voxels_left", house.GetVoxelCount());
        Report("collapse_ms", MedianMilliseconds(() => CellGroups.Of(house.data.ToMask())));
        house.Owner.DestroyNow();

        var copies = new List<double>();
        for (var i = 0; i < 31; i++)
        {
            copies.Add(Milliseconds(() => FlushPhysics(house = House(asset))));
            house.Owner.DestroyNow();
        }
        Report("copy_ms", Percentile(copies, 50));

        // In play the game's time runs on through the hit, and its frames also step the fragments that it sets flying.
        var (inPlay, _) = HitAllRound(runtime, House(asset), stopsTime: false);
        Report("hit_in_play_ms", Percentile(inPlay, 50), meaning: "the same, with game time running, as in play");
    }

    /// <summary>
    /// Unless told otherwise, game time stands still during a hit, so that its time holds no physics step. The rubble is then
    /// cleared.
    /// </summary>
    private static (List<double> Times, int Fragments) HitAllRound(Runtime runtime, VoxelObject house, bool keep = false,
        bool stopsTime = true)
    {
        var (times, fragments) = (new List<double>(), 0);
        FlushPhysics(house);
        for (var i = 0; i < Hits; i++)
        {
            var outward = Rotations.Yaw(90 * i) * Vector3.Forward;
            var point = outward * (Side * Edge / 2) + Rotations.Yaw(90 * i) * new Vector3(i / 4 % 3 * 5 - 5, 3 + i / 12 * 5, 0);
            var before = house.meshFiler!.Mesh;
            Clock.Scale = stopsTime ? 0 : 1;
            var time = Milliseconds(() => house.AddDestruction(6, point, outward, 1.7f));
            for (var frame = 0; house.meshFiler.Mesh == before; frame++)
                time += frame < 10 ? Frame(runtime) : throw new InvalidOperationException($"Hit {i} changed nothing.");
            times.Add(time + Milliseconds(() => FlushPhysics(house)));

            Clock.Scale = 1;
            for (var frame = 0; frame < 3; frame++)
                Frame(runtime);
            fragments += Debris.Current.ShownCount;
            Scenes.FindAll<VoxelFragment>().ForEach(fragment => fragment.Owner.DestroyNow());
        }

        if (!keep)
            house.Owner.DestroyNow();
        return (times, fragments);
    }

    private static double Frame(Runtime runtime)
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        return Milliseconds(() => runtime.Tick(FrameSeconds));
    }

    /// <summary>A collider's changes reach the solver with the next query.</summary>
    private static void FlushPhysics(VoxelObject house) => _ = house.meshFiler!.Require<Collider>().ClosestPoint(Vector3.Zero);

    private static VoxelObject House(ByteStored asset)
    {
        var house = new SceneObject("House").Add<VoxelObject>();
        house.Transform.Position = new Vector3(0, Side * Edge / 2, 0);
        house.voxelData = asset;
        house.objectScale = Edge;
        house.pivotType = PivotType.Center;
        house.destructible = house.collapse = house.isBuilding = house.startWithPhysics = house.addVoxelCollider = true;
        house.StartDrawVoxel(null);
        return house;
    }

    /// <summary>Walls two cells thick in bands of colour, with windows, four floors and a roof.</summary>
    private static ByteStored HouseAsset()
    {
        var size = new Int3(Side);
        var cells = Enumerable.Range(0, size.Volume).Select(size.CellAt).Where(cell =>
        {
            var isWall = Math.Min(cell.X, cell.Y) < 2 || Math.Max(cell.X, cell.Y) >= Side - 2;
            var isWindow = cell.Z % 16 is >= 6 and < 12 && (cell.X % 16 is >= 6 and < 10 || cell.Y % 16 is >= 6 and < 10);
            return (isWall && !isWindow) || cell.Z % 16 == 0 || cell.Z == Side - 1;
        }).ToList();
        var layout = cells.GroupBy(cell => new Int3(cell.X / 4, cell.Y / 4, cell.Z / 4), size.IndexOf)
            .Select(group => group.ToArray());
        var grid = new VoxelData(size);
        cells.ForEach(cell => grid.Blocks[size.IndexOf(cell)] = new Voxel(new Color(cell.Z / 4 % 3, 0, 0), true));
        return new ByteStored(grid, FragmentLayout.Format(layout));
    }
}
