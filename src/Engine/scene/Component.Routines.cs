namespace Knockabout.Engine;

// Waiting. Everything started here ends when the component is destroyed.
public abstract partial class Component
{
    // Most components run one routine at a time, so the first needs no list; once there is a list, it holds them all.
    private Routine? onlyRoutine;
    private List<Routine>? routines;

    /// <summary>Runs the steps up to their first wait now. Switching the object off ends the routine.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Launch(new Routine(this, steps, isTask: false));

    /// <summary>A routine that goes on while the object is switched off.</summary>
    public Routine StartTask(IEnumerator<Wait> steps) => Launch(new Routine(this, steps, isTask: true));

    /// <summary>Calls back after game seconds, in a later frame at the earliest, even if the object is off by then.</summary>
    public Routine After(float seconds, Action call) => Launch(new Routine(this, Wait.Seconds(seconds), call));

    /// <summary>Like <see cref="After"/>, whatever the time scale.</summary>
    public Routine AfterReal(float seconds, Action call) => Launch(new Routine(this, Wait.RealSeconds(seconds), call));

    /// <summary>Calls back after <paramref name="delay"/> and then every <paramref name="period"/> game seconds.</summary>
    public Routine Every(float period, Action call, float delay = 0) => StartTask(Repeat(delay, period, call));

    /// <summary>Feeds <paramref name="apply"/> an eased value from 0 (now) to exactly 1, over real seconds.</summary>
    public Routine Tween(float seconds, Action<float> apply, Ease ease = Ease.OutQuad, Action? then = null) =>
        StartTask(Interpolate(seconds, apply, ease, then));

    /// <summary>Ends its routines, tasks, delayed calls and tweens.</summary>
    public void StopAllRoutines() => StopRoutines(includingTasks: true);

    internal void Forget(Routine routine)
    {
        if (onlyRoutine == routine)
            onlyRoutine = null;
        else
            routines?.Remove(routine);
    }

    private static IEnumerator<Wait> Repeat(float delay, float period, Action call)
    {
        for (var due = Clock.Time + delay; ; due = MathF.Max(due + period, Clock.Time))
        {
            yield return Wait.Seconds(due - Clock.Time);
            call();
        }
    }

    private static IEnumerator<Wait> Interpolate(float seconds, Action<float> apply, Ease ease, Action? then)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.RealDelta)
        {
            apply(ease.At(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        apply(1);
        then?.Invoke();
    }

    private Routine Launch(Routine routine)
    {
        if (IsRetiring || !(routine.IsTask || Owner.IsActive))
        {
            routine.Stop();
            return routine;
        }

        if (routines is null && onlyRoutine is null)
        {
            onlyRoutine = routine;
        }
        else
        {
            routines ??= [];
            if (onlyRoutine is not null)
                routines.Add(onlyRoutine);
            routines.Add(routine);
            onlyRoutine = null;
        }

        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    private void StopRoutines(bool includingTasks)
    {
        // Stopping runs finally blocks, which may stop others.
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < routines!.Count && (includingTasks || !routines[i].IsTask))
                routines[i].Stop();
        }

        if (onlyRoutine is { } only && (includingTasks || !only.IsTask))
            only.Stop();
    }
}
