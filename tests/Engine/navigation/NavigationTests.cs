namespace Knockabout.Tests;

public sealed class NavigationTests : PhysicsTest
{
    private readonly NavigationPath path = new();

    [Fact]
    public void AnAgentEntersByTheDoorAndClimbsTheStairs()
    {
        // A room of 10 m with a doorway a metre wide in its far wall, and stairs up to a gallery above the near one.
        Voxels(Vector3.Zero, Cells(40, 24, 40, (x, y, z) =>
            (x is 0 or 39 || z is 0 or 39) && !(z == 39 && x is >= 8 and < 12 && y < 9)
            || (y == 11 && z < 12)
            || (x > 32 && z >= 12 && y < 24 - z)));
        Survey();
        var gallery = new Vector3(2, 3, 1.5f);
        var agent = Agent(new Vector3(5, 0, -3), gallery);
        RunUntil(() =>
        {
            var feet = agent.Transform.Position;
            Assert.Empty(Physics.OverlapSphere(feet + Vector3.Up * 1.3f, 0.04f));
            return agent.RemainingDistance == 0;
        }, seconds: 20);
        RunSeconds(0.5f);
        AssertNear(gallery, agent.Transform.Position, 0.2f);
    }

    [Fact]
    public void APathIsPartialUntilTheWallInItsWayHasGone()
    {
        var wall = Block(new Vector3(0, 1, 5), new Vector3(100, 2, 0.05f));
        Survey();
        var beyond = new Vector3(3, 0, 9);
        Assert.True(Navigation.FindPath(Vector3.Zero, beyond, path));
        Assert.False(path.IsComplete);
        AssertNear(new Vector3(3, 0, 4.6f), path.Corners[^1], 0.4f);

        wall.Owner.Destroy();
        RunSeconds(2.2f);
        Assert.True(Navigation.FindPath(Vector3.Zero, beyond, path) && path.IsComplete);
        AssertNear(beyond, Assert.Single(path.Corners));
    }

    [Fact]
    public void SamplingFindsTheNearestFloorWithinItsRadius()
    {
        Block(new Vector3(10, 2, 0), new Vector3(6, 4, 6)).Transform.Rotation = Rotations.Yaw(45);
        Survey();
        Assert.True(Navigation.TrySample(new Vector3(10, 3.5f, 0), 1, out var roof));
        AssertNear(new Vector3(10, 4, 0), roof, 0.01f);
        Assert.True(Navigation.TrySample(new Vector3(7.1f, 0.5f, 2.9f), 1, out var besideTheTurnedWall));
        AssertNear(new Vector3(7.1f, 0, 2.9f), besideTheTurnedWall);
        Assert.False(Navigation.TrySample(new Vector3(10, 0, 0), 1, out _));
        Assert.False(Navigation.TrySample(new Vector3(500, 0, 0), 50, out _));
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassEachOther()
    {
        Survey();
        var (west, east) = (new Vector3(-5, 0, 0), new Vector3(5, 0, 0));
        var (first, second) = (Agent(west, east), Agent(east, west));
        for (var frame = 0; frame < 300; frame++)
        {
            RunFrames();
            Assert.True(Vector3.Distance(first.Transform.Position, second.Transform.Position) > 0.45f);
        }

        AssertNear(east, first.Transform.Position, 0.2f);
        AssertNear(west, second.Transform.Position, 0.2f);
    }

    [Fact]
    public void AnAgentToldAgainEveryFrameStillGetsThereAndOneSwitchedOffForgetsWhereItWasGoing()
    {
        Block(new Vector3(0, 1, 5), new Vector3(8, 2, 0.4f));
        Survey();
        var (goal, idle) = (new Vector3(0, 0, 10), new Vector3(-6, 0, 0));
        var chaser = At(Vector3.Zero).Add<NavigationAgent>();
        var forgetful = Agent(idle, new Vector3(-6, 0, 10));
        forgetful.Enabled = false;
        RunFrames();
        forgetful.Enabled = true;
        RunUntil(() =>
        {
            // Twice a frame, so that a newer question always waits while the last is answered.
            chaser.SetDestination(goal + (Vector3.UnitX * 0.01f));
            chaser.SetDestination(goal);
            return Vector3.Distance(chaser.Transform.Position, goal) < 0.2f;
        });
        AssertNear(idle, forgetful.Transform.Position, 0.01f);
        Assert.Null(forgetful.Destination);
    }

    [Fact]
    public void ASurfaceThatASearchStillReadsKeepsItsTablesThroughRebuilds()
    {
        var wall = Block(new Vector3(0, 1, 5), new Vector3(8, 2, 0.4f));
        Survey();
        var read = Navigation.World.Grid!;
        var (count, blocked) = (read.Count, read.Nearest(new Vector3(0, 0, 5), 0.1f));
        read.AddReader();
        var surface = Scenes.Find<NavigationSurface>()!;
        foreach (var place in new[] { new Vector3(0, 1, 7), new Vector3(0, 1, 9) })
        {
            var before = Navigation.World.Grid;
            wall.Transform.Position = place;
            surface.Rebuild();
            RunUntil(() => Navigation.World.Grid != before);
        }

        Assert.NotSame(read, Navigation.World.Grid);
        Assert.Equal((count, blocked), (read.Count, read.Nearest(new Vector3(0, 0, 5), 0.1f)));
        read.RemoveReader();
    }

    [Fact]
    public void SearchesThatShareTheirPagesFindTheWaysOfFreshOnes()
    {
        Block(new Vector3(0, 1, 5), new Vector3(8, 2, 0.4f));
        Survey();
        var grid = Navigation.World.Grid!;
        var (from, to) = (Vector3.Zero, new Vector3(0, 0, 10));
        var shared = new PathSearches();
        var (first, second) = (shared.Take(), shared.Take());

        // Round the same wall, so that the second borrows the pages that the first has written and given back.
        var ways = new[] { first, second, new PathSearches().Take() }.Select(search =>
        {
            var corners = new List<Vector3>();
            var (start, goal) = (grid.Nearest(from, 1), grid.Nearest(to, 1));
            Assert.True(search.Find(grid, start, grid.Clamp(start, from), goal, grid.Clamp(goal, to), corners));
            return corners;
        }).ToList();

        Assert.True(ways[2].Count > 1);
        Assert.Equal(ways[2], ways[0]);
        Assert.Equal(ways[2], ways[1]);
    }

    private static NavigationAgent Agent(Vector3 from, Vector3 to)
    {
        var agent = At(from).Add<NavigationAgent>();
        agent.SetDestination(to);
        return agent;
    }

    private void Survey()
    {
        At(Vector3.Zero).Add<NavigationSurface>(surface => surface.Area = Bounds.Around(Vector3.Zero, new Vector3(40)));
        RunUntil(() => Navigation.IsReady);
    }
}
