using Shardmere;

namespace Knockabout.Bench;

/// <summary>
/// Spheres of radius 10 carved out of a side of a solid block of 128³ voxels, with the default fragmenter and the game's
/// fragments. Frames are whole frames, physics included, from the request until the block and every fragment have settled.
/// </summary>
internal sealed class CarveBenchmark : Benchmark
{
    private const int Side = 128, Radius = 10, Spacing = 24, HolesAcross = 5;
    private const int WarmUpBlocks = 4;
    private const float FrameSeconds = 1 / 60f;

    public override void Run(string? argument)
    {
        for (int i = 0; i < WarmUpBlocks; i++)
            CarveBlock(threaded: false);

        // Without threads every job runs inside a frame, so the frames add up to all of the work.
        Report("carve_total_ms", Percentile(CarveBlock(threaded: false).ConvertAll(frames => frames.Sum()), 50));
        Report("carve_main_ms", Percentile(CarveBlock(threaded: true).ConvertAll(frames => frames.Max()), 50), atMost: 2,
            "worst main-thread frame of a carved 10-voxel sphere");
    }

    /// <summary>The frame times of each of the block's holes.</summary>
    private static List<List<double>> CarveBlock(bool threaded)
    {
        using var runtime = new Runtime(new() { ThreadedJobs = threaded });
        Carvables.AddManager(new SceneObject("Scene"));
        var owner = new SceneObject("Block");
        owner.Add<VoxCubeDataProvider>(cube => cube.cubeSize = Side);
        var block = Rubble.AddCarvable<VoxelMeshCollider>(owner);
        block.objectScale = 0.25f;
        block.isolationOrigin = IsoSettings.IsolationOrigin.YNeg;
        Settle(runtime, () => { });

        return [.. Enumerable.Range(0, HolesAcross * HolesAcross).Select(hole =>
        {
            var centre = block.VoxelToWorld(new(16 + hole % HolesAcross * Spacing, 16 + hole / HolesAcross * Spacing, 0));
            int before = block.ActiveVoxelCount;
            var frames = Settle(runtime, () => block.AddDestruction_Sphere(centre, Radius, new SphereFragmenterData()));
            if (block.ActiveVoxelCount == before)
                throw new InvalidOperationException("The request carved nothing.");
            ClearAway(runtime, block);
            return frames;
        })];
    }

    private static List<double> Settle(Runtime runtime, Action request)
    {
        List<double> frames = [Milliseconds(request + (() => runtime.Tick(FrameSeconds)))];
        while (!Scenes.FindAll<VoxelObjBase>().TrueForAll(voxels => voxels.IsSettled))
        {
            // The rest of a real frame, in which the workers get on.
            if (runtime.Options.ThreadedJobs)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            frames.Add(Milliseconds(() => runtime.Tick(FrameSeconds)));
        }
        return frames;
    }

    /// <summary>Removes the fragments and lets their pool fill up again.</summary>
    private static void ClearAway(Runtime runtime, VoxelObjBase block)
    {
        Scenes.FindAll<VoxelObjBase>().FindAll(voxels => voxels != block).ForEach(fragment => fragment.Owner.Destroy());
        for (int frame = 0; frame < 100; frame++)
            runtime.Tick(FrameSeconds);
    }
}
