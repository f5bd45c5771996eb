namespace Knockabout.Tests;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void ALandingIsToldOnceToBothSidesWithItsImpact()
    {
        var crate = Crate(Vector3.Up * 5.5f);
        crate.Mass = 10;
        var (own, ground) = (crate.Owner.Add<Recorder>(), Ground.Owner.Add<Recorder>());
        RunSeconds(3);
        crate.WakeUp();
        RunSeconds(1);

        var landing = Assert.Single(own.Collisions);
        Assert.Same(crate, Assert.Single(ground.Collisions).Body);
        AssertNear(Vector3.Up, landing.Normal, 0.01f);
        AssertNear(Vector3.Up * 9.9f, landing.RelativeVelocity, 0.3f);
        AssertNear(Vector3.Up * 99, landing.Impulse, 3);
        Assert.Empty(own.Events);

        crate.Velocity = Vector3.Up * 5;
        RunSeconds(0.3f);
        Assert.Equal(["parted"], own.Events);
    }

    [Fact]
    public void ATriggerLetsBodiesThroughAndTellsBothSides()
    {
        var trigger = Block(Vector3.Up * 3, Vector3.One);
        trigger.IsTrigger = true;
        var (zone, faller) = (trigger.Owner.Add<Recorder>(), Crate(Vector3.Up * 6).Owner.Add<Recorder>());
        RunSeconds(2);
        Assert.Equal(["enter", "stay", "exit"], zone.Events.Distinct());
        Assert.Single(zone.Events, "enter");
        Assert.Equal(zone.Events, faller.Events.Take(zone.Events.Count));
    }

    [Fact]
    public void ATriggerThatHoldsHundredsFindsEachWhenStepsAreThreaded()
    {
        Restart(new RuntimeOptions { ThreadedJobs = true });
        var zone = At(new Vector3(0, 5, 0)).Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (12, true));
        var recorder = zone.Owner.Add<Recorder>();
        var crates = new List<RigidBody>();
        for (var x = -14; x <= 14; x++)
        {
            for (var z = -14; z <= 14; z++)
            {
                crates.Add(Crate(new Vector3(x, 5, z), 0.5f));
                crates[^1].UseGravity = false;
            }
        }

        Runtime.Tick(FrameSeconds, static () => { });
        var inside = crates.Count(crate => Vector3.Distance(
            Vector3.Clamp(new Vector3(0, 5, 0), crate.Position - new Vector3(0.25f), crate.Position + new Vector3(0.25f)),
            new Vector3(0, 5, 0)) <= 12);
        Assert.InRange(inside, 400, 600);
        Assert.Equal(inside, recorder.Events.Count(what => what == "enter"));
    }

    [Fact]
    public void EachOfHundredsOfCratesOnThreadedStepsIsToldOfOneLandingAndOneParting()
    {
        Restart(new RuntimeOptions { ThreadedJobs = true });
        Block(new Vector3(0, -2, 0), new Vector3(100, 4, 100));
        var crates = new List<RigidBody>();
        for (var x = -12; x <= 12; x++)
        {
            for (var z = -12; z <= 12; z++)
                crates.Add(Crate(new Vector3(x, 1 + ((x + z) & 3) * 0.25f, z), 0.5f));
        }

        var recorders = crates.ConvertAll(crate => crate.Owner.Add<Recorder>());
        RunSeconds(2);
        Assert.All(recorders, recorder => Assert.Single(recorder.Collisions));
        Assert.All(recorders, recorder => Assert.Empty(recorder.Events));

        foreach (var crate in crates)
            crate.Velocity = Vector3.Up * 5;

        RunSeconds(0.3f);
        Assert.All(recorders, recorder => Assert.Equal(["parted"], recorder.Events));
    }

    [Fact]
    public void AChangeOfLayerEndsRestingContacts()
    {
        const int passesThroughTheGround = 18;
        Physics.IgnoreLayers(0, passesThroughTheGround);
        var crate = Crate(Vector3.Up * 0.5f);
        RunUntil(() => crate.IsSleeping);
        crate.Owner.Layer = passesThroughTheGround;
        RunSeconds(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void BodiesSlideOverTheSeamsOfAVoxelFloor()
    {
        Voxels(Vector3.Up, Cells(128, 3, 64, (x, y, z) => y == 2 || (x / 3 + z / 5) % 2 == 0));
        var crates = Enumerable.Range(0, 10).Select(i => Crate(new Vector3(1, 2, 1 + i * 1.3f), 0.5f)).ToList();
        var recorder = crates[0].Owner.Add<Recorder>();
        crates.ForEach(crate => (crate.Require<Collider>().Friction, crate.Velocity) = (0, Vector3.Right * 7));
        RunSeconds(3);
        Assert.All(crates, crate => AssertNear(Vector3.Right * 7, crate.Velocity, 0.3f));
        Assert.Single(recorder.Collisions);
    }

    [Fact]
    public void NewCellsDropOnlyWhatLostItsSupport()
    {
        var floor = Voxels(Vector3.Up * 2, Cells(64, 1, 16, (_, _, _) => true));
        var (near, far) = (Crate(new Vector3(2, 2.75f, 2)), Crate(new Vector3(14, 2.75f, 2)));
        RunUntil(() => near.IsSleeping && far.IsSleeping);
        floor.SetCells(Cells(64, 1, 16, (x, _, _) => x > 12), Vector3.Zero, 0.25f);
        RunFrames(5);
        Assert.True(far.IsSleeping);
        RunSeconds(1);
        Assert.InRange(near.Position.Y, 0.45f, 0.55f);
    }

    [Theory]
    [InlineData("switched off and on")]
    [InlineData("made convex and back")]
    [InlineData("moved to another layer")]
    public void AVoxelColliderBuiltAgainFromTheSameCellsIsWholeInTheSolver(string change)
    {
        var floor = Voxels(Vector3.Zero, Cells(40, 1, 8, (x, _, z) => (x + z) % 5 != 0));
        RunFrames();
        var boxes = floor.Pieces.Count;
        switch (change)
        {
            case "switched off and on":
                floor.Enabled = false;
                floor.Enabled = true;
                break;
            case "made convex and back":
                floor.Convex = true;
                RunFrames();
                floor.Convex = false;
                break;
            default:
                floor.Owner.Layer = 1;
                break;
        }

        RunFrames();
        Assert.Equal(boxes, floor.Pieces.Count);
        Assert.All(floor.Pieces, piece => Assert.True(piece.IsInTree));
        for (var x = 0; x < 40; x++)
        {
            var above = new Vector3((x + 0.5f) * 0.25f, 1, 0.125f);
            Assert.Equal(x % 5 != 0, Physics.Raycast(above, Vector3.Down, out var hit) && hit.Collider == floor);
        }
    }

    [Fact]
    public void APieceIgnoresItsOriginOnlyUntilItIsClear()
    {
        var tower = Voxels(Vector3.Zero, Cells(8, 8, 8, (_, _, _) => true));
        var piece = Crate(new Vector3(1, 1.5f, 1), 0.4f);
        piece.IgnoreUntilClear(tower);
        piece.Velocity = Vector3.Up * 6;
        RunSeconds(3);
        AssertNear(new Vector3(1, 2.2f, 1), piece.Position, 0.05f);
    }

    [Fact]
    public void AConvexVoxelBodyRestsOnItsHullAndRaysStillFindItsHoles()
    {
        var table = Voxels(Vector3.Up, Cells(8, 4, 8, (x, y, z) => y == 3 || (x % 7 == 0 && z % 7 == 0)));
        table.Convex = true;
        var body = table.Owner.Add<RigidBody>();
        RunUntil(() => body.IsSleeping);
        AssertNear(Vector3.Zero, body.Position, 0.05f);
        Assert.False(Physics.Raycast(new Vector3(1, 0.4f, -3), Vector3.Forward, out _));
        Assert.True(Physics.Raycast(new Vector3(1, 0.9f, -3), Vector3.Forward, out _));
    }
}
