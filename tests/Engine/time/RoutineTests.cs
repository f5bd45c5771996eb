namespace Knockabout.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe probe;
    private readonly List<string> done = [];

    public RoutineTests() => probe = new SceneObject("Owner").Add<Probe>();

    [Fact]
    public void APauseHoldsGameTimeAndPhysicsButNotRealTimeOrTweens()
    {
        var tweened = 0f;
        Clock.Scale = 0;
        probe.After(1, () => done.Add("game"));
        probe.AfterReal(1, () => done.Add("real"));
        probe.Tween(0.5f, t => tweened = t);

        RunSeconds(1);
        Assert.Equal(["real"], done);
        Assert.Equal(1, tweened);
        Assert.DoesNotContain("physics", probe.Calls);

        Clock.Scale = 1;
        RunFrames(59);
        Assert.Single(done);
        RunFrames();
        Assert.Equal(["real", "game"], done);
        Assert.Equal(50, probe.Calls.Count(call => call == "physics"));
    }

    [Fact]
    public void ADelayedCallComesOnceInALaterFrameUnlessStoppedOrItsOwnerIsGone()
    {
        probe.Owner.SetActive(false);
        probe.After(0, () => done.Add("while off"));
        var stopped = probe.AfterReal(0, () => done.Add("stopped"));
        var gone = new SceneObject("Gone").Add<Probe>();
        gone.After(0, () => done.Add("gone"));
        gone.Owner.DestroyNow();
        stopped.Stop();
        Assert.Empty(done);

        RunFrames(3);
        Assert.Equal(["while off"], done);
        Assert.Equal(0, Runtime.RoutineCount);
    }

    [Fact]
    public void SwitchingOffEndsRoutinesAndDestructionEndsTasksAndBothCleanUp()
    {
        probe.StartRoutine(Outer("routine"));
        probe.StartTask(Outer("task"));

        probe.Owner.SetActive(false);
        Assert.Equal(["routine inner", "routine outer"], done);

        probe.Owner.DestroyNow();
        Assert.Equal(["task inner", "task outer"], done[2..]);
        Assert.Equal(0, Runtime.RoutineCount);
    }

    [Fact]
    public void ARoutineThatSwitchesItsOwnObjectOffRunsOnToItsNextWait()
    {
        IEnumerator<Wait> Steps()
        {
            probe.Owner.SetActive(false);
            done.Add("same step");
            yield return Wait.NextFrame;
            done.Add("too late");
        }

        probe.StartRoutine(Steps());
        RunFrames(2);

        Assert.Equal(["same step"], done);
    }

    private IEnumerator<Wait> Outer(string name)
    {
        try
        {
            yield return Wait.For(Inner(name));
        }
        finally
        {
            done.Add(name + " outer");
        }
    }

    private IEnumerator<Wait> Inner(string name)
    {
        try
        {
            yield return Wait.Seconds(10);
        }
        finally
        {
            done.Add(name + " inner");
        }
    }
}
