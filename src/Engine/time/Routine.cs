namespace Knockabout.Engine;

/// <summary>A running iterator, delayed call or tween. However it ends, its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    private readonly Component owner;

    // Null for a delayed call, which waits once and then calls: a fight makes several a frame, and an iterator for
    // each would be one more object.
    private IEnumerator<Wait>? steps;
    private Action? call;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueTime;
    private int waitingSinceFrame;
    private bool executing;
    private bool hasWaited;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isTask)
    {
        this.owner = owner;
        this.steps = steps;
        IsTask = isTask;
    }

    /// <summary>A task that calls back once <paramref name="delay"/>, a wait of game or real seconds, is over.</summary>
    internal Routine(Component owner, Wait delay, Action call)
    {
        this.owner = owner;
        this.call = call;
        wait = delay;
        IsTask = true;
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
        if (steps is null)
            return CallWhenDue(timeline);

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
                Await(timeline);
                return true;
            }
        }

        return false;
    }

    /// <summary>Starts the wait at the first resumption and calls at the second.</summary>
    private bool CallWhenDue(Timeline timeline)
    {
        if (call is not { } due)
            return false;
        if (!hasWaited)
        {
            hasWaited = true;
            Await(timeline);
            return true;
        }

        call = null;
        due();
        return false;
    }

    private void Await(Timeline timeline)
    {
        dueTime = Now(timeline) + wait.Duration;
        waitingSinceFrame = timeline.Frame;
    }

    private double Now(Timeline timeline) => wait.IsRealTime ? timeline.RealTime : timeline.Time;

    private void Unwind()
    {
        call = null;
        if (steps is not null)
            Log.Guard(steps, static iterator => iterator.Dispose());
        while (callers is { Count: > 0 })
            Log.Guard(callers.Pop(), static iterator => iterator.Dispose());
    }
}
