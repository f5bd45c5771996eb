namespace Knockabout.Engine;

/// <summary>A running iterator, delayed call or tween. However it ends, its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueTime;
    private int waitingSinceFrame;
    private bool executing;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isTask)
    {
        this.owner = owner;
        this.steps = steps;
        IsTask = isTask;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsTask { get; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        if (!executing)
            Unwind();
    }

    internal bool IsDue(RoutinePhase phase, Timeline timeline) =>
        IsRunning && wait.Phase == phase
        && (phase != RoutinePhase.Frame || (timeline.Frame > waitingSinceFrame && Now(timeline) + Timeline.Tolerance >= dueTime));

    internal void Resume(Timeline timeline)
    {
        var goesOn = false;
        executing = true;
        try
        {
            goesOn = wait.Condition?.Invoke() == false || Advance(timeline);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        executing = false;
        if (!IsRunning)
            Unwind();
        else if (!goesOn)
            Stop();
    }

    private bool Advance(Timeline timeline)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                    return false;
                steps = callers.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                dueTime = Now(timeline) + wait.Duration;
                waitingSinceFrame = timeline.Frame;
                return true;
            }
        }

        return false;
    }

    private double Now(Timeline timeline) => wait.IsRealTime ? timeline.RealTime : timeline.Time;

    private void Unwind()
    {
        Log.Guard(steps, static iterator => iterator.Dispose());
        while (callers is { Count: > 0 })
            Log.Guard(callers.Pop(), static iterator => iterator.Dispose());
    }
}
