using static Knockabout.Tests.VoxBytes;

namespace Knockabout.Tests;

public class VoxelBuildTests : VoxelTest
{
    private static readonly byte[] ThreeModels =
        File(Size(2, 1, 1), VoxBytes.Voxels(0, 0, 0, 1, 1, 0, 0, 1), Palette(), Place(0, 1), Shape(1, 0, 0, 0));

    [Theory]
    [InlineData(PivotType.Min, 0, 0, -0.6f)]
    [InlineData(PivotType.Center, -0.6f, -0.45f, -0.3f)]
    [InlineData(PivotType.Standard, -0.3f, 0, -0.3f)]
    public void ThePivotPlacesTheMesh(PivotType pivot, float x, float y, float z)
    {
        var voxels = Built(Grid(new Int3(4, 2, 3)), "", v => (v.pivotType, v.objectScale) = (pivot, 0.3f));

        AssertNear(Aloft + new Vector3(x, y, z), voxels.meshFiler!.WorldBounds.Min);
        AssertNear(new Vector3(1.2f, 0.9f, 0.6f), voxels.meshFiler.Require<Collider>().Bounds.Size, tolerance: 0.05f);
    }

    [Fact]
    public void FurtherModelsBecomeSiblingsThatReportToTheOwner()
    {
        var hits = 0;
        var house = new SceneObject("House").Add<VoxelObject>();
        (house.voxelData, house.destructible) = (new ByteStored(ThreeModels, ["0;1"]), true);
        house.onDestruction += (_, _) => hits++;
        RunFrames();
        var third = Scenes.Find("House submodel 3")!.Require<VoxelObject>();
        Knock(third, 0, range: 10);

        Assert.Equal(("VoxelModel 2", 1, 2), (third.meshFiler!.Owner.Name, hits, house.GetVoxelCount()));
        Assert.Equal(Layers.Fragment, Assert.Single(Fragments).Owner.Layer);
        Assert.False(third.IsLive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APathIsReadFromTheSceneTableOrElseFromThePackagedFiles(bool inTable)
    {
        var crate = ModelInfo.Load("Crate").Parts[0];
        var table = new SceneObject("Bytes").Add<ByteController>();
        if (inTable)
            table.keyValuePairs[crate.Path] = ThreeModels;
        var voxels = At(Aloft).Add<VoxelObject>(v => v.path = crate.Path);
        var builds = 0;

        voxels.StartDrawVoxel(() => builds++);

        Assert.Equal((inTable ? 2 : crate.Voxels, 1), (voxels.initialVoxelCount, builds));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void AMeshOnlyObjectGetsNoCollider(bool meshOnly, bool isBuilding, bool hasCollider)
    {
        var voxels = At(Aloft).Add<VoxelObject>();
        voxels.voxelData = new ByteStored(Grid(Int3.One), "");
        voxels.meshOnly = meshOnly;
        voxels.isBuilding = isBuilding;
        RunFrames();

        Assert.Equal(hasCollider, voxels.meshFiler!.Get<Collider>() is not null);
    }

    [Fact]
    public void CopiesShareAModelButNotTheirDamage()
    {
        var asset = new ByteStored(Grid(new Int3(3, 1, 1)), "0;1;2");
        var (first, second) = (Built(asset), Built(asset));
        Assert.Same(first.meshFiler!.Mesh, second.meshFiler!.Mesh);

        Knock(first, 0);

        Assert.Equal(["011", "111", "111"], new[] { first, second, Built(asset) }.Select(Picture));
    }

    [Fact]
    public void ACopyMadeAfterADamagedOneIsGoneTakesItsGridAndFillsItWhole()
    {
        // Each cell a fragment; what a hit cuts off falls, so that the check of what hangs together has a mask to leave.
        var asset = new ByteStored(Grid(new Int3(5, 1, 1)), "0;1;2;3;4");
        var damaged = Built(asset, v => v.collapse = true);
        Knock(damaged, 3);
        Assert.Equal("11100", Picture(damaged));
        var grid = damaged.data.Blocks;
        damaged.Owner.Destroy();
        RunFrames();

        // Until its first hit it reads the model's cells and takes no grid.
        var next = Built(asset, v => v.collapse = true);
        Assert.Same(asset.Models[0].Data.Blocks, next.data.Blocks);
        Assert.Equal("11111", Picture(next));
        Knock(next, 1);
        Assert.Same(grid, next.data.Blocks);
        Assert.Equal("00111", Picture(next));
        Assert.Equal("11111", Picture(Built(asset)));
    }

    [Fact]
    public void TheMapBuildCountsObjectsThatFailAndGoesOn()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Child("Missing").Add<VoxelObject>(v => v.path = "nowhere.vox");
        scenery.Child("Broken").Add<VoxelObject>(v => v.voxelData = new ByteStored(ThreeModels[..40], []));
        var sound = scenery.Child("Sound").Add<VoxelObject>(v => v.voxelData = new ByteStored(ThreeModels, []));
        sound.buildEntire = false;
        scenery.BuildsBehindScreen();

        var screen = BuildEnvironmenScreen.Instance;
        var texts = new HashSet<string>();
        RunUntil(() =>
        {
            texts.Add(screen.loadingText.Text);
            return !screen.loadObject.IsActive;
        });
        RunFrames(2);

        Assert.Equal(["LOADING ..0%", "LOADING ..33.33%", "LOADING ..66.67%", "LOADING ..100%"], texts);
        Assert.Single(sound.GetAllInChildren<MeshRenderer>());
        Assert.Contains(Logged, line => line.StartsWith("File with path nowhere.vox not found!", StringComparison.Ordinal));
        Assert.Contains(Logged, line => line.StartsWith("Broken could not be built", StringComparison.Ordinal));
    }

    [Fact]
    public void ABakedModelStandsWhereItWasPaintedWhetherDestructibleOrNot()
    {
        var model = ModelInfo.Load("Cafe");
        var building = Content.Voxels.Building(At(Aloft), "Cafe", MaterialLevel.brick);
        var shown = Content.Voxels.Show(At(Aloft), "Cafe").GetInChildren<MeshRenderer>()!;
        RunFrames();

        AssertNear(Aloft + model.Min, building.meshFiler!.WorldBounds.Min);
        AssertNear(Aloft + model.Min + model.Size, shown.WorldBounds.Max);
    }
}
