/*
 * Checks that building keeps to its grid: blocks go where the aim points, a blueprint is filled as
 * previewed, and leaving build mode turns connected blocks into voxel objects in the same cells.
 * The constructor sets up ground, camera and an active placement with a brick chosen. Tests then
 * pose the camera, run frames so that the aim follows, and click. CellAt and CentresOf bring
 * placed blocks and voxel objects to the same whole-numbered cells, so that both can be compared
 * as sets.
 */
namespace Knockabout.Tests;

public class BuildModeTests : PhysicsTest
{
    private const float Size = 0.3f;

    private readonly Placement placement;
    private readonly Transform eye;

    public BuildModeTests()
    {
        Ground.Owner.Tag = Tags.Ground;
        eye = new SceneObject("Camera").Add<Camera>().Transform;
        var scene = new Template("Scene", root =>
        {
            SceneFrame.Build(root);
            root.Add<TouchEventManager>();
            // The camera looks straight down from above the tallest blueprint, out of a player's reach.
            var placement = root.AddPlacement();
            (placement.blockSize, placement.maxDistance) = (Size, 6);
        });
        placement = scene.Instantiate().Require<Placement>();
        placement.ActiveBuilding();
        placement.SelectBlock(BlockKinds.Brick);
    }

    private static List<Block> Placed => Scenes.FindAll<Block>();

    /// <summary>
    /// With cells of 0.3 m, -0.31 is 1.03 cells below zero and belongs to the cell that starts at
    /// -0.6. Rounding toward zero would give -0.3 and make the cells around zero share a place.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 0)]
    [InlineData(-0.29f, -0.3f)]
    [InlineData(-0.31f, -0.6f)]
    public void TheCellRuleIsAFloor(float at, float corner) =>
        AssertNear(new Vector3(corner), placement.GetPlacePosition(new Vector3(at)));

    [Fact]
    public void ConvertedVoxelsAreExactlyThePlacedBlocksAnywhereOnTheMap()
    {
        for (var round = 0; round < 25; round++)
        {
            // Even rounds stay within 4 cells of the origin and odd ones go as far as 700, about
            // 210 m, where floats are coarser and a rounding slip would show.
            var origin = Int3.Floor(Rng.InsideUnitSphere() * (round % 2 == 0 ? 4 : 700));
            // Repeated cells are dropped, because the count is later compared with the blocks in
            // the fragments.
            var cells = Enumerable.Range(0, 40).Select(_ => origin + Int3.Floor(Rng.InsideUnitSphere() * 5)).Distinct().ToList();
            cells.ForEach(cell => placement.CreatBlock(cell.ToVector3() * Size));
            placement.DisableBuilding();

            var built = Assert.Single(Scenes.FindAll<VoxelObject>());
            Assert.Equal(cells.ToHashSet(), CentresOf(built).Select(CellAt).ToHashSet());
            Assert.All(CentresOf(built), centre => AssertNear(placement.GetPlacePosition(centre) + new Vector3(Size / 2), centre));
            // The fragments must cover the blocks without gaps or doubles, so their lengths add up
            // to the number of cells.
            Assert.Equal(cells.Count, FragmentLayout.Parse(built.customFragment).Sum(fragment => fragment.Length));
            Assert.Empty(Placed);
            // Removed at once, because the next round expects to find a single voxel object.
            built.Owner.DestroyNow();
        }
    }

    // Cells are counted down, not toward zero: the cells just below zero exist, and a block aimed at from that side goes
    // in front of the face rather than into the block that it faces.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void ABlockBuiltAgainstAFaceBelowZeroStandsInFrontOfItAndIsConvertedThere(int x, int z)
    {
        placement.CreatBlock(Vector3.Zero);
        var outward = new Vector3(x, 0, z);
        // The eye stands 2 m out from the block's centre and looks back at the face. For x = -1
        // that face lies at x = 0, exactly on the border where a wrong rounding would choose the
        // occupied cell.
        eye.SetPose(new Vector3(Size / 2) + outward * 2, Rotations.Look(-outward));
        RunFrames(2);
        placement.SpawnClick();

        HashSet<Int3> cells = [Int3.Zero, new(x, 0, z)];
        Assert.Equal(cells, Placed.Select(block => CellAt(block.Transform.Position)).ToHashSet());
        placement.DisableBuilding();
        Assert.Equal(cells, CentresOf(Assert.Single(Scenes.FindAll<VoxelObject>())).Select(CellAt).ToHashSet());
    }

    [Fact]
    public void AnErasedBlockLeavesItsOwnModelAndALoneBlockIsRefused()
    {
        // The third aim finds the first brick already there and so builds on top of it, in cell
        // (0, 1, 0).
        PlaceAt(0.1f, 0.4f, 0.1f);
        Assert.Equal(("Brick3", new Int3(0, 1, 0)), (Placed[^1].Owner.Name, CellAt(Placed[^1].Transform.Position)));
        placement.SelectBlock(BlockKinds.Gold);
        PlaceAt(2);

        placement.SetEarase(true);
        // Erases the upper brick, then aims at bare ground, where there is nothing to erase. What
        // is left is a pair of bricks, which becomes the 2 by 1 by 1 object, and the gold block
        // standing alone, which is refused with the message.
        PlaceAt(0.1f, 5);
        placement.DisableBuilding();
        RunFrames();

        Assert.Equal(new Int3(2, 1, 1), Assert.Single(Scenes.FindAll<VoxelObject>()).length);
        Assert.Contains(Scenes.FindAll<UiText>(), label => label.Text == "The building must have more than one basic blocks.");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(1, 7)]
    public void FollowingABlueprintFillsExactlyWhatItShowed(int blueprint, int turns)
    {
        placement.SetPresetShow(BlockKinds.Blueprints[blueprint].Data);
        LookDownAt(-0.4f);
        for (var i = 0; i < turns; i++)
            placement.RotateClick();
        placement.PlacePreset();
        var preview = Scenes.Find<PresetBuildingObject>()!;
        // Cells and textures are copied out now, because the preview is gone by the time they are
        // compared.
        var shown = preview.GetAllInChildren<VoxelObject>()
            .SelectMany(CentresOf, (part, centre) => (Cell: CellAt(centre), part.material.Texture)).ToList();

        var above = (shown[0].Cell.ToVector3() + new Vector3(0.5f)) * Size;
        // One click for each shown cell, with the aim kept over the same column: the blueprint
        // decides which cell is filled, not the exact point looked at.
        foreach (var _ in shown)
        {
            LookDownAt(above.X, above.Z);
            placement.SpawnClick();
        }
        LookDownAt(above.X, above.Z);

        // The sets below would hide a block placed twice, so the count is compared as well.
        Assert.Equal(shown.Count, Placed.Count);
        var built = Placed.Select(block => (CellAt(block.Transform.Position), block.Require<MeshRenderer>().Material.Texture));
        Assert.Equal(shown.ToHashSet(), built.ToHashSet());
        Assert.False(preview.IsLive());
    }

    [Fact]
    public void TheSearchesForTheOutermostCountDepthBackwards()
    {
        // The half turn puts the child at local (1, 1, 1) at world (-1, 1, -1), so local and world
        // searches must give opposite answers. On z the "smallest" search returns the child with
        // the larger coordinate, while x is compared as it reads.
        var parent = new SceneObject("Parent") { Transform = { Rotation = Rotations.Yaw(180) } };
        Transform[] both = [parent.Child("Low").Transform, parent.Child("High", Vector3.One).Transform];

        Assert.Same(both[1], TransformSearch.GetTransformWithLargestLocalPosition(both, Vector3.UnitX));
        Assert.Same(both[1], TransformSearch.GetTransformWithSmallestLocalPosition(both, Vector3.UnitZ));
        Assert.Same(both[0], TransformSearch.GetTransformWithLargestWorldlPosition(both, Vector3.UnitX));
        Assert.Same(both[0], TransformSearch.GetTransformWithSmallestWorldPosition(both, Vector3.UnitZ));
    }

    private static Int3 CellAt(Vector3 point) => Int3.Floor(point / Size);

    /// <summary>
    /// Turns the index of each active block into its cell and lets the mesh's transform, which
    /// carries scale and offset, give the centre in the world. The mesh must exist by then.
    /// </summary>
    private static IEnumerable<Vector3> CentresOf(VoxelObject voxels) =>
        Enumerable.Range(0, voxels.length.Volume).Where(index => voxels.data.Blocks[index].active)
            .Select(index => voxels.meshFiler!.Transform.PointToWorld(voxels.length.CellAt(index).ToVector3()));

    /// <summary>
    /// Two frames follow the new pose so that the placement has taken up the aim before a click.
    /// The default z of 0.1 lies inside the first row of cells.
    /// </summary>
    private void LookDownAt(float x, float z = 0.1f)
    {
        eye.SetPose(new Vector3(x, 5, z), Rotations.Euler(90, 0, 0));
        RunFrames(2);
    }

    private void PlaceAt(params float[] places)
    {
        foreach (var x in places)
        {
            LookDownAt(x);
            placement.SpawnClick();
        }
    }
}
