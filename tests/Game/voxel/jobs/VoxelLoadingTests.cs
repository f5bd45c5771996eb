/*
 * Covers the ways in which voxel objects get their grids: from a parsed model, a file, the cache,
 * an asynchronous load, a generated cube or an editor preview. It also covers the manager that
 * holds the defaults and the fragment pools. Provider makes an object with a file loader and a
 * voxel object on it, and no frame has run when it returns, so a test can still change the path's
 * index or switch the loader off.
 */
namespace Knockabout.Tests;

using Shardmere;

public class VoxelLoadingTests : CarvingTest
{
    private const string Crate = "models/Crate/Body";

    [Fact]
    public void AModelKeepsItsAxesAndListsItsColoursAsFirstSeen()
    {
        // Blue has an alpha of 9, which does not reach the palette: it comes out as plain (0, 0,
        // 1).
        Color red = new(255, 0, 0, 255), blue = new(0, 0, 255, 9);
        static Cubeloom.Model Model(params Cubeloom.Voxel[] voxels) => new(0, null, default, new(3, 2, 1), voxels, false);

        using var grid = new VoxelData(Model(new(new(2, 1, 0), blue), new(new(1, 0, 0), red), new(new(0, 1, 0), blue)));

        Assert.Equal([new(0, 0, 1), new(1, 0, 0)], grid.palette);
        // Colours are numbered as the voxel list first names them, blue 0 and red 1, while the
        // cells are read in grid order with X running fastest. Filled cells can have colour 0, so
        // the colour does not tell whether a cell is empty.
        Assert.Equal([(new(1, 0, 0), 1), (new(0, 1, 0), 0), (new(2, 1, 0), 0)], Contents(grid));
        // X may be 0 to 2 in this model, so a voxel at 3 is logged with its number and position,
        // and then the constructor throws.
        Assert.Throws<InvalidDataException>(() => new VoxelData(Model(new Cubeloom.Voxel(new(3, 0, 0), red))));
        Assert.StartsWith("Error sorting Voxel Array! \n Voxel: 0, Array Position: 3/0/0", Logged.Single());
    }

    [Fact]
    public void CachedAndAsynchronousLoadsGiveGridsOfTheirOwn()
    {
        new SceneObject("Manager").Add<VoxelManager>();
        var (carved, cached, streamed) = (Provider(Crate), Provider(Crate), Provider(Crate));
        // Switched off before the first frame, so that its grid comes from the LoadAsync routine
        // started by hand.
        streamed.Enabled = false;
        streamed.StartRoutine(streamed.LoadAsync());
        Settle();

        carved.Require<DynamicVoxelObj>().AddDestruction_Cube(Vector3.Zero, 3);
        Settle();

        int whole = ModelInfo.Load("Crate").Parts[0].Voxels;
        Assert.InRange(carved.Require<VoxelObjBase>().ActiveVoxelCount, 1, whole - 1);
        // Carving one object must leave the others whole, which fails if the cache hands out one
        // shared grid.
        Assert.All([cached, streamed], provider => Assert.Equal(whole, provider.Require<VoxelObjBase>().ActiveVoxelCount));
        carved.ResetVoxelObject();
        // The count is whole again straight after the reset, with no frame run in between.
        Assert.Equal(whole, carved.Require<VoxelObjBase>().ActiveVoxelCount);
    }

    [Theory]
    [InlineData(" ", 0, "Model path is empty!")]
    [InlineData(Crate, -1, "Model index can not be smaller than zero!")]
    [InlineData(Crate, 1, "Invalid modelIndex, your index is too high and is not present in the vox file!")]
    [InlineData("nothing", 0, "The file nothing.vox does not exist!")]
    [InlineData("../../Crate/Body", 0, "The file ../../Crate/Body.vox does not exist!")]
    public void ABadPathOrIndexIsLoggedAndLoadsNothing(string path, int index, string message)
    {
        // With the packaged folder two levels down, the last path names a real file outside it.
        if (path.StartsWith('.'))
            Restart(new() { PackagedFolder = Path.Combine(Runtime.Options.PackagedFolder, "models", "Barrel", "none") });
        new SceneObject("Manager").Add<VoxelManager>();
        var provider = Provider(path);
        provider.modelIndex = index;

        RunFrames(2);

        Assert.Equal([message], Logged);
        Assert.False(provider.Require<VoxelObjBase>().isValidObject);
    }

    [Fact]
    public void QuickSetupMakesAnObjectCarvableWithTheManagersDefaults()
    {
        Carvables.AddManager(new SceneObject("Scene"));
        var owner = new SceneObject("Cube");
        owner.Add<VoxCubeDataProvider>(cube => cube.cubeSize = 12);
        var voxels = owner.Add<DynamicVoxelObj>();
        voxels.QuickSetup(VoxelManager.Instance);
        // The second call must log that a target filter exists and leave the first setup working.
        voxels.QuickSetup(VoxelManager.Instance);
        Settle();

        Assert.Contains("Can not create a new target Filter, already exists!", Logged);
        Assert.True(Physics.Raycast(Vector3.Up * 10, Vector3.Down, out var top, 10));
        // The cube of 12 is centred on the origin, so its top is at 6. The hit point is used as
        // the centre of the request as it is.
        Assert.Equal(6, top.Point.Y, 0.01f);
        Assert.True(voxels.AddDestruction_Sphere(top.Point, 2));
    }

    [Fact]
    public void APreviewShowsItsMeshAtOnceAndKeepsNoGrid()
    {
        var provider = Provider(Crate);
        provider.Load(editorMode: true);

        var voxels = provider.Require<DynamicVoxelObj>();
        // Both halves must be false: the mesh is there without a frame having run, and a request
        // is refused because no grid is kept to carve.
        Assert.False(voxels.targetFilter!.Mesh.IsEmpty || voxels.AddDestruction_Sphere(Vector3.Zero, 2));
        Assert.Equal(0, Runtime.LiveBufferCount);
    }

    [Fact]
    public void PoolsRefillByOneAFrameAndASecondManagerGoes()
    {
        var chip = new Template("Chip", _ => { });
        var manager = new SceneObject("Manager").Add<VoxelManager>(first => first.fragmentPools = [new(chip, 3)]);
        var second = new SceneObject("Second").Add<VoxelManager>();

        // Takes one more than the three copies in the pool. The fourth must work just like the
        // others: active, without a parent and at its own position.
        var taken = Enumerable.Range(0, 4).Select(i => VoxelObjBase.InstantiateVox(chip, new(i))).ToList();

        Assert.All(taken, (copy, i) =>
            Assert.True(copy.IsActive && copy.Transform.Parent is null && copy.Transform.Position.X == i));
        // Waiting copies are children of the manager. Starting from none, one is added each frame
        // until the pool is back at 3, where it stops.
        foreach (int ready in new[] { 0, 1, 2, 3, 3 })
        {
            Assert.Equal(ready, manager.Transform.Children.Count);
            RunFrames();
        }
        Assert.False(second.IsLive());
    }

    private VoxFileDataProvider Provider(string path)
    {
        var owner = new SceneObject("Model");
        var provider = owner.Add<VoxFileDataProvider>(file => file.modelPath = path);
        SetUp(owner);
        return provider;
    }
}
