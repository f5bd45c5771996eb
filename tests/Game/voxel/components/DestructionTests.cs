namespace Knockabout.Tests;

public class DestructionTests : VoxelTest
{
    [Theory]
    [InlineData(0.1f, 10, "111111111")]
    [InlineData(0.2f, 10, "111101111")]
    [InlineData(0.4f, 10, "111000111")]
    [InlineData(0.6f, 10, "110000011")]
    [InlineData(50, 1.1f, "111000111")]
    [InlineData(50, 0.1f, "111111111")]
    [InlineData(50, 0.5f, "111101111")]
    public void AHitReleasesTheNearestFragmentsWithinItsStrengthAndRange(float strength, float range, string left)
    {
        var bar = Bar(9);
        bar.AddDestruction(strength, CellOf(bar, 4, z: 0.4f), Vector3.Up, range);
        RunFrames(3);

        Assert.Equal(left, Picture(bar));
        Assert.Equal(left.Count('0'), Fragments.Count);
    }

    [Theory]
    [InlineData(3.2f, 1.1f, "111100")]
    [InlineData(2.6f, 0.5f, "111111")]
    public void TheReleaseDistanceIsMeasuredToTheFragmentsLowestCorner(float x, float range, string left)
    {
        var pairs = Built(Grid(new Int3(6, 1, 1)), "0,1;2,3;4,5");
        pairs.AddDestruction(50, CellOf(pairs, x), Vector3.Up, range);
        RunFrames(3);

        Assert.Equal(left, Picture(pairs));
    }

    [Fact]
    public void TheHoleIsInTheColliderAndTheFragmentsVanish()
    {
        var bar = Bar(5);
        Knock(bar, 2);
        RunSeconds(4.8f);
        Assert.Single(Fragments);
        RunSeconds(4.5f);

        Assert.False(Physics.Raycast(CellOf(bar, 2) + Vector3.Up, Vector3.Down, out _, 2));
        Assert.True(Physics.Raycast(CellOf(bar, 3) + Vector3.Up, Vector3.Down, out _, 2));
        AssertNear(CellOf(bar, 2.5f), bar.meshFiler!.Require<Collider>().ClosestPoint(CellOf(bar, 2.2f)));
        Assert.Equal((0, 0, 0), (Debris.Current.ShownCount, Physics.BodyCount, Runtime.LiveBufferCount));
    }

    [Fact]
    public void AFragmentWhoseTimeIsUpServesTheNextHit()
    {
        var bar = Bar(5, v => (v.Transform.Rotation, v.objectScale) = (Rotations.Euler(0, 30, 0), 0.5f));
        Knock(bar, 1);
        var first = Assert.Single(Fragments);
        Assert.Equal(bar.Owner.Name + " Fragment 1", first.Owner.Name);
        RunSeconds(9.2f);
        Assert.Empty(Fragments);

        bar.AddDestruction(1, CellOf(bar, 3), Vector3.Up, 0.1f, new Color(0, 1, 0), timeDestroy: 2);
        RunFrames(2);

        var again = Assert.Single(Fragments);
        Assert.Same(first, again);
        Assert.Equal(("10101", bar.Owner.Name + " Fragment 3"), (Picture(bar), again.Owner.Name));
        AssertNear(CellOf(bar, 3), again.Transform.Position);
        AssertNear(CellOf(bar, 4, 1, 1), again.Transform.PointToWorld(Vector3.One));
        Assert.Equal((1, 1, 0), (Debris.Current.ShownCount, Physics.BodyCount, Debris.Current.WithoutBodyCount));
    }

    [Fact]
    public void ABuildingsPreparedFragmentFallsAndLiesOnTheGround()
    {
        var house = Bar(5, v => (v.isBuilding, v.Transform.Position) = (true, new Vector3(0, 3, 0)));
        Knock(house, 2);
        var fragment = Assert.Single(Fragments);
        RunSeconds(4.5f);

        var body = fragment.Require<RigidBody>();
        Assert.InRange(fragment.Transform.Position.Y, -0.05f, 1.8f);
        Assert.InRange(body.Velocity.Length(), 0, 0.2f);
        Assert.Equal(0, Debris.Current.WithoutBodyCount);
    }

    [Theory]
    [InlineData(true, "0111")]
    [InlineData(false, "0110")]
    public void ASecondHitIsDroppedWhileTheFirstWaits(bool waits, string left)
    {
        var bar = Bar(4, v => v.delayRecalculation = waits);
        bar.AddDestruction(1, CellOf(bar, 0), Vector3.Up, 0.1f);
        Knock(bar, 3);

        Assert.Equal(left, Picture(bar));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void BeingSwitchedOffInTheMiddleOfAHitLeavesTheObjectSound(int framesIn)
    {
        var bar = Bar(4);
        bar.AddDestruction(1, CellOf(bar, 0), Vector3.Up, 0.1f);
        RunFrames(framesIn);
        bar.Owner.SetActive(false);
        Assert.Equal(0, Runtime.LiveBufferCount);
        bar.Owner.SetActive(true);
        RunFrames(2);
        Assert.Equal(bar.GetVoxelCount(), bar.meshFiler!.Mesh.Bounds.Size.X);

        Knock(bar, 3);
        Assert.EndsWith("10", Picture(bar));
    }

    [Fact]
    public void ItReportsWhatRemainsAndEndsOnceWhenNothingDoes()
    {
        var reports = new List<string>();
        var bar = Bar(10, v => v.destroyDestructionPercentage = true);
        bar.onDestructionPercentage += (_, _, remaining) => reports.Add($"{remaining}");
        bar.onFullyDestructed += () => reports.Add("gone");
        Knock(bar, 1, range: 1.1f);
        Knock(bar, 1, range: 20);

        Assert.Equal(["0.7", "0", "gone"], reports);
        Assert.False(bar.IsLive());
    }

    [Fact]
    public void TheFragmentCallbackGetsOneGrowingList()
    {
        var (bar, counts) = (Bar(5), new List<int>());
        bar.AddDestructionWithFragment(9, CellOf(bar, 2), Vector3.Up, 1.1f, released => counts.Add(released.Count));
        RunFrames(2);

        Assert.Equal([1, 2, 3], counts);
    }

    [Fact]
    public void TintedAndFadingFragmentsStayExactlyWhereTheirCellsWere()
    {
        var red = new Color(1, 0, 0);
        var block = Built(Grid(new Int3(2, 3, 4)), "23;1",
            v => (v.Transform.Rotation, v.objectScale) = (Rotations.Euler(20, 70, 10), 0.3f));
        block.AddDestruction(1, CellOf(block, 1, 2, 3), Vector3.Up, 0.1f, red, timeDestroy: 2);
        RunFrames(2);
        block.AddDestruction(1, CellOf(block, 1), Vector3.Up, 0.1f, fadeValue: 0, duration: 2, timeDestroy: 2);
        RunSeconds(1);

        var (tinted, fading) = (block.fragmentsT[0]!.Children[0].Owner, block.fragmentsT[1]!.Children[0].Owner);
        AssertNear(CellOf(block, 1.5f, 2.5f, 3.5f), tinted.Transform.PointToWorld(new Vector3(0.5f)));
        AssertNear(CellOf(block, 1), fading.Transform.Position);
        Assert.Equal(red, tinted.Require<MeshRenderer>().OverWriteColor);
        Assert.InRange(fading.Require<MeshRenderer>().VoxelAlpha, 0.45f, 0.55f);
        Assert.NotNull(fading.Get<Outline>());
        RunSeconds(1.1f);
        Assert.Empty(Fragments);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHitCanMakeTheObjectABodyThatAFadingHitLeavesFrozen(bool fades)
    {
        var bar = Bar(3, v => v.destructionGS.physicsOnCollision = true);
        if (fades)
            bar.AddDestruction(1, CellOf(bar, 0), Vector3.Up, 0.1f, fadeValue: 0, duration: 1, timeDestroy: 1);
        else
            bar.AddDestruction(1, CellOf(bar, 0), Vector3.Up, 0.1f);
        RunSeconds(0.5f);

        Assert.Equal((fades, fades), (bar.ObjectRigidbody!.IsKinematic, CellOf(bar, 1).Y > Aloft.Y));
    }

    [Fact]
    public void AResetRestoresTheModelAndItsFragments()
    {
        var bar = Bar(3, v => (v.isResetable, v.destroyWhenFullyDestroyed) = (true, false));
        Knock(bar, 1, range: 10);
        Assert.True(bar.meshFiler!.Mesh.IsEmpty && !bar.destructible);

        bar.ResetModel(removeFragments: true);
        Knock(bar, 1);

        Assert.Equal(("101", 1), (Picture(bar), Fragments.Count));
    }

    [Fact]
    public void CopiesOfOneModelLoseTheirCellsApartAlsoThroughAReset()
    {
        var asset = new ByteStored(Grid(new Int3(4, 1, 1)), "0;1;2;3");
        var first = Built(asset, v => v.isResetable = true);
        var second = Built(asset, v => v.Transform.Position += Vector3.Forward * 3);
        Knock(first, 1);
        first.ResetModel(removeFragments: true);
        Knock(first, 2);
        Knock(second, 3);

        Assert.Equal(("1101", "1110", "1111"), (Picture(first), Picture(second), string.Concat(asset.Models[0].Data.GetVoxels())));
    }

    [Fact]
    public void AHugeBlastReleasesEveryFragmentAsABody()
    {
        var bars = Enumerable.Range(0, 12).Select(i => Bar(600, v => v.Transform.Position += Vector3.Forward * 3 * i)).ToList();
        foreach (var bar in bars)
            bar.AddDestruction(1e30f, CellOf(bar, 0), Vector3.Up, 1000);
        RunFrames(16);

        Assert.All(bars, bar => Assert.Equal(0, bar.GetVoxelCount()));
        Assert.Equal((7200, 7200), (Fragments.Count, Physics.BodyCount));
        Assert.Equal((7200, 0), (Debris.Current.ReleasedCount, Debris.Current.WithoutBodyCount));
    }

    [Theory]
    [InlineData(MaterialLevel.brick, MaterialLevel.metal, "11")]
    [InlineData(MaterialLevel.brick, MaterialLevel.brick, "01")]
    [InlineData(MaterialLevel.extrame, MaterialLevel.none, "11")]
    public void OnlyAnAttackAsHardAsTheObjectGetsThrough(MaterialLevel attack, MaterialLevel hardness, string left)
    {
        var bar = Bar(2, v => (v.objectLevel, v.addVoxelCollider) = (hardness, true));
        bar.GetInChildren<VoxelCollider>()!.AttackToVoxelCollider(Vector3.Down, CellOf(bar, 0), 0, 1, attack, 0.1f);
        RunFrames(2);

        Assert.Equal(left, Picture(bar));
    }

    [Theory]
    [InlineData(MaterialLevel.tree, true)]
    [InlineData(MaterialLevel.metal, false)]
    public void AThrownPropChipsWhatItStrikesAndBreaksOnWhatIsHarder(MaterialLevel level, bool breaks)
    {
        var floor = Bar(9, v => (v.objectLevel, v.addVoxelCollider) = (MaterialLevel.brick, true));
        var root = At(CellOf(floor, 4) + Vector3.Up * 2);
        var prop = Content.Voxels.Prop(root, "Crate", level, mass: 20);
        root.Require<RigidBody>().Velocity = Vector3.Down * 14;
        RunSeconds(0.3f);

        Assert.Contains('0', Picture(floor));
        Assert.Equal(breaks, prop.GetVoxelCount() < prop.initialVoxelCount);
    }
}
