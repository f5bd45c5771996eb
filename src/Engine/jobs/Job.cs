using System.Runtime.ExceptionServices;

namespace Knockabout.Engine;

/// <summary>
/// Work on the thread pool. It may use <see cref="PooledBuffer{T}"/> but nothing else of the runtime, and its owner
/// reads its results only after <see cref="Complete"/>.
/// </summary>
public sealed class Job : IThreadPoolWorkItem
{
    private const int Waiting = 0;
    private const int Taken = 1;
    private const int Done = 2;

    private readonly Action work;
    private readonly Job? after;
    private readonly BufferLedger ledger;
    private ExceptionDispatchInfo? failure;
    private int state;
    private int readyInFrame;
    private bool reported;

    // Jobs that wait for this one to end before they are queued, linked through nextWaiting; guarded by this job's lock.
    private Job? firstWaiting;
    private Job? nextWaiting;

    // The job is its own work item, so that a job costs no task, closure or continuation: a hole makes hundreds.
    private Job(Action work, Job? after, BufferLedger ledger)
    {
        this.work = work;
        this.after = after;
        this.ledger = ledger;
    }

    /// <summary>Main thread only. Poll once a frame, then call <see cref="Complete"/>.</summary>
    public bool IsCompleted => reported || (Volatile.Read(ref state) == Done && Clock.Frame >= readyInFrame);

    /// <summary>Schedules work; with <paramref name="after"/>, it waits for that job and shares its failure.</summary>
    public static Job Run(Action work, Job? after = null)
    {
        var job = new Job(work, after, Runtime.Current.Buffers);
        job.Start();
        return job;
    }

    /// <summary>
    /// Schedules the same work again, after the same job if it had one, so that an owner that runs one job after another
    /// makes one. Only once <see cref="Complete"/> has been called; the owner then reads the new results as before.
    /// </summary>
    public Job Restart()
    {
        if (!reported)
            throw new InvalidOperationException("A job runs again only once it has been completed.");
        (state, reported, failure, firstWaiting, nextWaiting, readyInFrame) = (Waiting, false, null, null, null, 0);
        Start();
        return this;
    }

    /// <summary>Waits for the work, or does it here if no worker has begun it. The first call throws what it threw.</summary>
    public void Complete()
    {
        if (reported)
            return;
        reported = true;
        Finish();
    }

    void IThreadPoolWorkItem.Execute() => Execute();

    private void Start()
    {
        if (!Runtime.Current.Options.ThreadedJobs)
        {
            Execute();
            readyInFrame = Clock.Frame + 1;
            return;
        }

        if (after is null || !after.TryHold(this))
            Queue();
    }

    private void Execute()
    {
        if (Interlocked.CompareExchange(ref state, Taken, Waiting) == Waiting)
            Work();
    }

    private void Queue() => ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

    /// <summary>Keeps <paramref name="next"/> until this job ends; false when it has ended already.</summary>
    private bool TryHold(Job next)
    {
        lock (this)
        {
            if (state == Done)
                return false;
            (next.nextWaiting, firstWaiting) = (firstWaiting, next);
            return true;
        }
    }

    // A queue full of a blast's jobs can keep a small one waiting for a worker much longer than it takes, and the
    // thread that needs it would only sit idle meanwhile.
    private void Finish()
    {
        if (Interlocked.CompareExchange(ref state, Taken, Waiting) == Waiting)
        {
            Work();
        }
        else
        {
            // A worker that is at it is often nearly done.
            var spin = new SpinWait();
            while (Volatile.Read(ref state) != Done && !spin.NextSpinWillYield)
                spin.SpinOnce();
        }

        if (Volatile.Read(ref state) != Done)
        {
            lock (this)
            {
                while (state != Done)
                    Monitor.Wait(this);
            }
        }

        failure?.Throw();
    }

    private void Work()
    {
        try
        {
            after?.Finish();
            ledger.Run(work);
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }

        Job? waiting;
        lock (this)
        {
            state = Done;
            (waiting, firstWaiting) = (firstWaiting, null);
            Monitor.PulseAll(this);
        }

        for (; waiting is not null; waiting = waiting.nextWaiting)
            waiting.Queue();
    }
}
