/*
 * Gives the carving tests their shared fixtures: templates, settings, grids and ready-built voxel
 * objects. Cells makes a plain grid, Grid turns it into voxel data, and Build assigns that to a
 * new object and waits through Settle until nothing is being built. SetUp wires every object,
 * including the fragments made from Piece, to the same three settings objects, so a test that
 * changes one changes it for all of them.
 */
namespace Knockabout.Tests;

using Shardmere;

/// <summary>Builds job-based objects whose voxel coordinates are their local ones, a metre to the voxel.</summary>
public abstract class CarvingTest : EngineTest
{
    private static readonly Color[] Palette = [Color.Black, new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    /// <summary>
    /// Pieces get no anchor face, unlike the objects from Build, which by default are held at the
    /// YNeg face.
    /// </summary>
    protected CarvingTest() => Piece = new("Piece", root => SetUp(root, IsoSettings.IsolationOrigin.None));

    protected Template Piece { get; }

    protected MeshSettingsObj Meshing { get; } = new();

    /// <summary>
    /// Created on first use, because it needs Piece from the constructor. Later reads return the
    /// same object, so a test may change it before it builds anything.
    /// </summary>
    protected IsoSettings Isolation => field ??= new() { isolationFragmentPrefab = Piece };

    protected DynSettings Destruction => field ??= new() { fragmentPrefab = Piece, voxelPrefab = new("Cube", _ => { }) };

    protected static VoxelData Grid(PlainGrid grid) =>
        new([.. grid.Cells.Select(cell => cell == 0 ? Voxel.emptyVoxel : new Voxel(cell, 1))], Palette, grid.Size);

    /// <summary>
    /// Cell 0 is empty and a filled cell holds colour 1, 2 or 3 by its index, so neighbours along X
    /// differ. Without a predicate every cell is filled.
    /// </summary>
    protected static PlainGrid Cells(Int3 size, Func<Int3, bool>? isFilled = null) =>
        new(size,
            [.. Enumerable.Range(0, size.Volume).Select(i => (byte)(isFilled?.Invoke(size.CellAt(i)) == false ? 0 : 1 + i % 3))]);

    /// <summary>The filled cells of a grid, moved by an offset, with their colours.</summary>
    protected static IEnumerable<(Int3 Cell, byte Color)> Contents(VoxelData grid, Int3 offset = default) =>
        from i in Enumerable.Range(0, grid.Volume) where grid[i].IsFilled select (grid.length.CellAt(i) + offset, grid[i].color);

    protected DynamicVoxelObj SetUp(SceneObject owner, IsoSettings.IsolationOrigin origin = IsoSettings.IsolationOrigin.YNeg) =>
        owner.Add<DynamicVoxelObj>(voxels =>
        {
            var mesh = owner.Child("Mesh");
            (voxels.targetFilter, voxels.targetCollider) = (mesh.Add<MeshRenderer>(), mesh.Add<VoxelMeshCollider>());
            (voxels.meshSettings, voxels.isoSettings, voxels.dynamicSettings) = (Meshing, Isolation, Destruction);
            (voxels.setPivot, voxels.isolationOrigin) = (false, origin);
        });

    protected DynamicVoxelObj Build(PlainGrid grid, Action<DynamicVoxelObj>? configure = null)
    {
        var voxels = SetUp(new SceneObject("Carvable"));
        // Runs before the data is assigned, so that scale, pivot and event handlers are in place
        // for the first build.
        configure?.Invoke(voxels);
        voxels.AssignVoxelData(Grid(grid));
        Settle();
        return voxels;
    }

    protected void Settle()
    {
        RunFrames();
        // Searches the scene again at each check, so fragments spawned during the wait are waited
        // for as well.
        RunUntil(() => Scenes.FindAll<VoxelObjBase>().TrueForAll(voxels => voxels.IsSettled));
        RunFrames(2);
    }

    /// <summary>Checks a property on random grids, each in a runtime of its own, which must end without live buffers.</summary>
    protected void ForRandomGrids(Action<PlainGrid, Random> check, int count = 100) =>
        CsCheck.Check.Sample(CsCheck.Gen.Select(PlainGrid.Random, CsCheck.Gen.Int), (grid, seed) =>
        {
            // The runtime and the check's random source use the same seed, so a failing sample can
            // be repeated. The samples share runtime state and therefore run on one thread.
            Restart(new() { Seed = seed });
            check(grid, new Random(seed));
            Runtime.Dispose();
            // The check's own using declarations have ended by now, so any buffer still counted
            // was left behind by a job.
            Assert.Equal(0, Runtime.LiveBufferCount);
        }, iter: count, threads: 1);
}
