namespace Knockabout.Tests;

public class CollapseTests : VoxelTest
{
    [Theory]
    [InlineData(4, "00000111111", true)]
    [InlineData(5, "11111000000", true)]
    [InlineData(7, "11111110000", false)]
    public void TheLargestGroupStaysAndTheOtherAppearsWhereItWas(int cut, string left, bool delayed)
    {
        var bar = Bar(11, v =>
        {
            v.collapse = true;
            v.delayRecalculation = delayed;
            v.Transform.Rotation = Rotations.Euler(10, 50, 30);
        });
        Clock.Scale = 0;
        Knock(bar, cut);

        var chunk = Assert.Single(Chunks).GetInChildren<MeshRenderer>()!;
        Assert.Equal(left, Picture(bar));
        AssertNear(CellOf(bar, left[0] == '0' ? 2 : cut + 3, 1, 1), chunk.Transform.PointToWorld(new Vector3(2, 1, 1)));

        var height = chunk.WorldBounds.Center.Y;
        Clock.Scale = 1;
        RunSeconds(1);
        Assert.True(chunk.WorldBounds.Center.Y < height - 2);
    }

    [Fact]
    public void EveryLooseGroupFallsAsABodyHoweverManyThereAre()
    {
        var comb = Built(Grid(new Int3(300, 1, 1), cell => cell.X < 40 || cell.X % 2 == 0),
            string.Join(';', Enumerable.Range(0, 300)), v => v.collapse = true);
        Knock(comb, 0);
        var heights = Chunks.ConvertAll(chunk => chunk.Transform.Position.Y);
        RunSeconds(1);

        Assert.Equal("0" + new string('1', 40) + new string('0', 259), Picture(comb));
        Assert.Equal(129, heights.Count);
        Assert.All(Chunks, chunk =>
            Assert.True(chunk.Require<RigidBody>() is { IsKinematic: false } && chunk.GetInChildren<Collider>() is not null));
        Assert.All(Chunks.Zip(heights), pair => Assert.True(pair.First.Transform.Position.Y < pair.Second - 2));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void LosingMoreThanTheLimitMakesTheObjectABody(int cut, bool falls)
    {
        var bar = Bar(50, v => (v.collapse, v.physicsOnCollapse, v.collapsePhysicsLimit) = (true, true, 20));
        Knock(bar, cut);

        Assert.Equal(falls, bar.activeRb);
    }

    [Theory]
    [InlineData(9, 5.1f, false)]
    [InlineData(9, 7.1f, true)]
    [InlineData(2, 0.1f, true)]
    public void ABuildingGivesWayWhenGuttedOrCutOffFromTheGround(int height, float range, bool falls)
    {
        var tower = Built(Grid(new Int3(1, 1, 10)), "0;1;2;3;4;5;6;7;8;9",
            v => v.isBuilding = v.startWithPhysics = v.destroyDestructionPercentage = v.collapse = true);
        Knock(tower, 0, z: height, range: range);

        Assert.Equal(falls, !tower.ObjectRigidbody!.IsKinematic);
    }

    [Fact]
    public void EachIslandOfAModelInPiecesKeepsItsOwnLargestGroup()
    {
        var pieces = Built(Grid(new Int3(11, 1, 1), cell => cell.X != 6), "8", v => v.collapse = true);
        pieces.KeepIslands();
        Knock(pieces, 8);

        Assert.Equal("11111100011", Picture(pieces));
    }

    /// <summary>
    /// Hits fall at every stage of earlier ones, and sphere fragments straddle the parts that collapse. A building meshes
    /// and checks itself from the masks and scratch that it made as it was set up.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void EveryVoxelEndsUpInTheGridOrInExactlyOnePiece(int seed, bool isBuilding)
    {
        Restart(new RuntimeOptions { Seed = seed });
        Clock.Scale = 0;
        var grid = Grid(new Int3(14, 9, 8), _ => Rng.Value() < 0.45f);
        var layout = FragmentLayout.Format(new SphereCutter(grid).Cut(1, 2.5f)!);
        var voxels = Built(grid, layout, v => (v.collapse, v.isResetable, v.isBuilding) = (true, true, isBuilding));

        // Drawn apart from the game's own numbers, which the rubble also draws on.
        var hits = new Random(seed);
        for (var frame = 0; frame < 50; frame++)
        {
            if (hits.NextSingle() < 0.4f)
                voxels.AddDestruction(0.3f, CellOf(voxels, hits.Next(14), hits.Next(9), hits.Next(8)), Vector3.Up, 3);
            RunFrames();
        }
        RunFrames(8);

        var pieces = Fragments.Select(fragment => fragment.Piece)
            .Concat(Scenes.FindAll<VoxelStruct>().Select(chunk => chunk.Piece));
        Assert.True(Fragments.Count > 5 && Chunks.Count > 5);
        Assert.Equal(Colours([grid]), Colours([voxels.data, .. pieces.Select(piece => piece.Data)]));
        Assert.Single(CellGroups.Of(voxels.data.ToMask()));
    }

    private static uint[] Colours(VoxelData[] grids) =>
        [.. grids.SelectMany(grid => grid.Keys.ToArray()).Where(key => key != 0).Order()];
}
