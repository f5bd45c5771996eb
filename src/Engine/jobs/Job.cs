using System.Runtime.ExceptionServices;

namespace Knockabout.Engine;

/// <summary>
/// Work on the thread pool. It may use <see cref="PooledBuffer{T}"/> but nothing else of the runtime, and its owner
/// reads its results only after <see cref="Complete"/>.
/// </summary>
public sealed class Job
{
    private const int Waiting = 0;
    private const int Taken = 1;
    private const int Done = 2;

    private readonly Task task;
    private readonly Action work;
    private readonly Job? after;
    private readonly BufferLedger ledger;
    private ExceptionDispatchInfo? failure;
    private int state;
    private int readyInFrame;
    private bool reported;

    // The job is the task's state, so that a job costs no closure and no delegate of its own: a hole makes hundreds.
    private Job(Action work, Job? after, BufferLedger ledger)
    {
        this.work = work;
        this.after = after;
        this.ledger = ledger;
        task = new Task(static job => ((Job)job!).Execute(), this);
    }

    /// <summary>Main thread only. Poll once a frame, then call <see cref="Complete"/>.</summary>
    public bool IsCompleted => reported || (Volatile.Read(ref state) == Done && Clock.Frame >= readyInFrame);

    /// <summary>Schedules work; with <paramref name="after"/>, it waits for that job and shares its failure.</summary>
    public static Job Run(Action work, Job? after = null)
    {
        var runtime = Runtime.Current;
        var job = new Job(work, after, runtime.Buffers);
        if (!runtime.Options.ThreadedJobs)
        {
            job.task.RunSynchronously(TaskScheduler.Default);
            job.readyInFrame = Clock.Frame + 1;
            return job;
        }

        if (after is null)
            job.task.Start(TaskScheduler.Default);
        else
            after.task.ContinueWith(static (_, job) => ((Job)job!).task.Start(TaskScheduler.Default), job, TaskScheduler.Default);
        return job;
    }

    /// <summary>Waits for the work, or does it here if no worker has begun it. The first call throws what it threw.</summary>
    public void Complete()
    {
        if (reported)
            return;
        reported = true;
        Finish();
    }

    private void Execute()
    {
        if (Interlocked.CompareExchange(ref state, Taken, Waiting) == Waiting)
            Work();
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

        lock (this)
        {
            state = Done;
            Monitor.PulseAll(this);
        }
    }
}
