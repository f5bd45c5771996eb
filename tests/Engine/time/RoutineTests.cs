namespace Knockabout.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe probe;
    private readonly List<string> done = [];

    public RoutineTests() => probe = new SceneObject("Owner").Add<Probe>();

    [Fact]
    public void A_pause_holds_game_time_and_physics_but_not_real_time_or_tweens()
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
    public void Switching_off_ends_routines_and_destruction_ends_tasks_and_both_clean_up()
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
    public void A_routine_that_switches_its_own_object_off_runs_on_to_its_next_wait()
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
