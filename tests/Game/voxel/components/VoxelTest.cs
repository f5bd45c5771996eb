namespace Knockabout.Tests;

/// <summary>Builds voxel objects from rules, high above the ground.</summary>
public abstract class VoxelTest : PhysicsTest
{
    protected static readonly Vector3 Aloft = new(3, 50, -2);

    protected static List<VoxelFragment> Fragments => Scenes.FindAll<VoxelFragment>();

    protected static List<SceneObject> Chunks =>
        [.. Scenes.ActiveObjects().Where(thing => thing.Name.EndsWith(" Fragment Collapsed", StringComparison.Ordinal))];

    /// <summary>Every filled cell gets a colour of its own.</summary>
    protected static VoxelData Grid(Int3 size, Func<Int3, bool>? isFilled = null)
    {
        Voxel CellAt(int index) => new(new Color(index, index >> 8, 0), isFilled?.Invoke(size.CellAt(index)) ?? true);

        return new(size, [.. Enumerable.Range(0, size.Volume).Select(CellAt)]);
    }

    /// <summary>A row of cells along x in which each cell is a fragment.</summary>
    protected static VoxelObject Bar(int length, Action<VoxelObject>? configure = null) =>
        Built(Grid(new Int3(length, 1, 1)), string.Join(';', Enumerable.Range(0, length)), configure);

    protected static VoxelObject Built(VoxelData grid, string layout, Action<VoxelObject>? configure = null) =>
        Built(new ByteStored(grid, layout), configure);

    protected static VoxelObject Built(ByteStored asset, Action<VoxelObject>? configure = null)
    {
        var voxels = At(Aloft).Add<VoxelObject>();
        (voxels.voxelData, voxels.destructible) = (asset, true);
        configure?.Invoke(voxels);
        voxels.StartDrawVoxel(null);
        return voxels;
    }

    protected static Vector3 CellOf(VoxelObject voxels, float x, float y = 0, float z = 0) =>
        voxels.meshFiler!.Transform.PointToWorld(new Vector3(x, y, z));

    protected static string Picture(VoxelObject bar) => string.Concat(bar.data.GetVoxels());

    /// <summary>Hits one cell hard but narrowly, and waits for everything that follows.</summary>
    protected void Knock(VoxelObject voxels, float x, float y = 0, float z = 0, float range = 0.1f)
    {
        voxels.AddDestruction(100, CellOf(voxels, x, y, z), Vector3.Up, range);
        RunFrames(6);
    }
}
