namespace Knockabout.Tests;

public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void AComponentGetsItsCallsInOrderAndDiesAtTheEndOfTheFrame()
    {
        var probe = new SceneObject("Parent").Child("Child").Add<Probe>();
        probe.Transform.Root.Owner.Destroy();
        Assert.True(probe.IsLive());

        RunFrames(2, Clock.PhysicsStep);

        Assert.Equal(["wake", "enable", "start", "physics", "frame", "after", "disable", "destroy"], probe.Calls);
        Assert.False(probe.IsLive());
        Assert.Equal(0, Runtime.ObjectCount);
    }

    [Fact]
    public void ATemplateWakesCompleteAndInPlaceAndItsPrototypeNever()
    {
        Vector3? childSeenAt = null;
        var template = new Template("Pair", root =>
        {
            root.Add<Probe>().AtWake = () => childSeenAt = root.Transform.Find("Late")?.Position;
            root.Child("Late", Vector3.Forward);
        });

        Assert.Empty(template.Prototype.Require<Probe>().Calls);
        Assert.Null(Scenes.Find<Probe>());

        template.Instantiate(new Vector3(5, 0, 0), Rotations.Yaw(90));
        AssertNear(new Vector3(6, 0, 0), childSeenAt!.Value);
    }

    [Fact]
    public void SwitchingThingsOffAndThrowingInMidStepLeavesTheOthersRunning()
    {
        var probes = Enumerable.Range(0, 4).Select(i => new SceneObject($"P{i}").Add<Probe>()).ToArray();
        probes[0].EachFrame = () => probes[1].Owner.SetActive(false);
        probes[2].EachFrame = () => throw new InvalidOperationException();

        Runtime.Tick(FrameSeconds);
        Runtime.Tick(FrameSeconds);

        Assert.IsType<InvalidOperationException>(Runtime.Journal.TakeException());
        Assert.Equal([2, 0, 2, 2], probes.Select(probe => probe.Calls.Count(call => call == "frame")));
    }

    [Fact]
    public void AnIdleComponentIsPassedByAndLaterTakesItsOldTurn()
    {
        var turns = new List<int>();
        var probes = Enumerable.Range(0, 4).Select(i => new SceneObject($"P{i}").Add<Probe>()).ToArray();
        foreach (var (i, probe) in probes.Index())
            probe.EachFrame = () => turns.Add(i);
        probes[2].Rest(true);
        probes[3].EachFrame += () => probes[1].Rest(true);

        Runtime.Tick(FrameSeconds);
        probes[0].Owner.Destroy();
        Runtime.Tick(FrameSeconds);
        probes[1].Rest(false);
        probes[2].Rest(false);
        Runtime.Tick(FrameSeconds);

        Assert.Equal([0, 1, 3, 0, 3, 1, 2, 3], turns);
        Assert.Equal(1, probes[2].Calls.Count(call => call == "after"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndFollowsTheNewParent()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.SetPose(new Vector3(1, 2, 3), Rotations.Euler(20, 50, 80));
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(4, 5, 6);

        child.SetParent(parent);
        AssertNear(new Vector3(4, 5, 6), child.Position);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.Position += Vector3.Up;
        parent.Owner.SetActive(false);
        AssertNear(new Vector3(4, 6, 6), Vector3.Transform(Vector3.Zero, child.LocalToWorld));
        Assert.False(child.Owner.IsActive);
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    [Fact]
    public void ASceneChangeSparesOnlyKeptObjectsAndWakesTheNewRootsTogether()
    {
        SceneObject? sibling = null;
        Restart(new RuntimeOptions
        {
            Scenes =
            [
                new("First", scene => scene.Child("Old")),
                new("Second", scene =>
                {
                    scene.Child("Early").Add<Probe>().AtWake = () => sibling = Scenes.Find("Late");
                    scene.Child("Late");
                }),
            ],
        });
        Scenes.LoadNow(0);
        new SceneObject("Kept").KeepAcrossScenes();

        var load = Scenes.Load("second");
        RunUntil(() => load.IsDone);

        Assert.Equal(1, Scenes.ActiveIndex);
        Assert.Equal(["Kept", "Early", "Late"], Scenes.Roots.Select(root => root.Owner.Name));
        Assert.NotNull(sibling);
    }

    [Theory]
    [InlineData(0, "CABDE")]
    [InlineData(3, "ABDCE")]
    [InlineData(99, "ABDEC")]
    [InlineData(-1, "CABDE")]
    public void AChildMovedAmongItsSiblingsKeepsTheOthersInOrder(int index, string order)
    {
        var parent = new SceneObject("Parent");
        foreach (var name in "ABCDE")
            parent.Child(name.ToString());

        parent.Transform.Find("C")!.SiblingIndex = index;

        Assert.Equal(order, string.Concat(parent.Transform.Children.Select(child => child.Owner.Name)));
        Assert.Equal(Math.Clamp(index, 0, 4), parent.Transform.Find("C")!.SiblingIndex);
    }

    [Fact]
    public void NewsReachesAListenerThatCameAfterNewsFoundNone()
    {
        var thing = new SceneObject("Thing");
        thing.Notify("early", static (IEar ear, string news) => ear.Heard.Add(news));
        var ear = thing.Add<Ear>();

        thing.Notify("late", static (IEar ear, string news) => ear.Heard.Add(news));

        Assert.Equal(["late"], ear.Heard);
    }

    private interface IEar
    {
        List<string> Heard { get; }
    }

    private sealed class Ear : Component, IEar
    {
        public List<string> Heard { get; } = [];
    }
}
