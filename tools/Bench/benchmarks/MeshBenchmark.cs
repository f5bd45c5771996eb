namespace Knockabout.Bench;

/// <summary>
/// Meshes the first model of a VOX file, or a striped sphere, on one thread, and tells what the mesh holds in memory and on
/// the graphics card.
/// </summary>
public sealed class MeshBenchmark : Benchmark
{
    private const int Runs = 301;

    public override void Run(string? argument)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        var grid = argument is null ? Sphere() : FirstModel(argument);
        var palette = grid.Blocks.Prepend(default).Distinct().Index()
            .ToDictionary(entry => entry.Item, entry => (byte)entry.Index);
        var cells = Array.ConvertAll(grid.Blocks, voxel => palette[voxel]);

        // The mask is filled anew in the one of the last build, as the builders of the game do.
        var quads = new List<Quad>();
        var filled = new CellMask(grid.Size);
        var merging = MedianMilliseconds(() =>
        {
            quads.Clear();
            FaceMerger.Merge<byte>(CellMask.Of<byte>(cells, grid.Size, reuse: filled), cells, quads);
        }, Runs);

        Report("voxels", grid.ActiveCount);
        Report("quads", quads.Count);
        Report("area", quads.Sum(quad => quad.Area));
        Report("quads_us", merging * 1000, atMost: 70, "merged quads of a 62³ sphere, one thread");
        // Recycled as a voxel object recycles the mesh that a rebuild replaces.
        Report("mesh_us", MedianMilliseconds(() => VoxelMesher.Build(grid).Recycle(), Runs) * 1000, atMost: 175, "its whole mesh");
        var mesh = VoxelMesher.Build(grid);
        Report("mesh_bytes", mesh.KeptBytes + UploadSizes.Of(mesh), meaning: "what that mesh holds, in memory and on the graphics card");
    }

    private static VoxelData FirstModel(string file) =>
        VoxToVoxelData.GenerateVoxelData(Cubeloom.Cubeloom.Read(file, usePackageFiles: false).Models[0]);

    private static VoxelData Sphere()
    {
        var grid = new VoxelData(new Int3(62));
        for (var index = 0; index < grid.Blocks.Length; index++)
        {
            var cell = grid.Size.CellAt(index);
            var colour = 1 + (cell.X / 4 + cell.Y / 4 + cell.Z / 4) % 3;
            grid.Blocks[index] = new Voxel(new Color(colour, 0, 0), Vector3.Distance(cell.ToVector3(), new Vector3(30.5f)) <= 30);
        }
        return grid;
    }
}
