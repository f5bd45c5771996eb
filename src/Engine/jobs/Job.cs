namespace Knockabout.Engine;

/// <summary>
/// Work on the thread pool. It may use <see cref="PooledBuffer{T}"/> but nothing else of the runtime, and its owner
/// reads its results only after <see cref="Complete"/>.
/// </summary>
public sealed class Job
{
    private readonly Task task;
    private readonly Action work;
    private readonly Job? after;
    private readonly BufferLedger ledger;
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
    public bool IsCompleted => reported || (task.IsCompleted && Clock.Frame >= readyInFrame);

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

    /// <summary>Waits for the work. The first call throws what the work threw.</summary>
    public void Complete()
    {
        if (reported)
            return;
        reported = true;
        task.GetAwaiter().GetResult();
    }

    private void Execute()
    {
        after?.task.GetAwaiter().GetResult();
        ledger.Run(work);
    }
}
