namespace Knockabout.Engine;

/// <summary>
/// Work on the thread pool. It may use <see cref="PooledBuffer{T}"/> but nothing else of the runtime, and its owner
/// reads its results only after <see cref="Complete"/>.
/// </summary>
public sealed class Job
{
    private readonly Task task;
    private readonly int readyInFrame;
    private bool reported;

    private Job(Task task, int readyInFrame)
    {
        this.task = task;
        this.readyInFrame = readyInFrame;
    }

    /// <summary>Main thread only. Poll once a frame, then call <see cref="Complete"/>.</summary>
    public bool IsCompleted => reported || (task.IsCompleted && Clock.Frame >= readyInFrame);

    /// <summary>Schedules work; with <paramref name="after"/>, it waits for that job and shares its failure.</summary>
    public static Job Run(Action work, Job? after = null)
    {
        var runtime = Runtime.Current;
        var ledger = runtime.Buffers;
        var task = new Task(() =>
        {
            after?.task.GetAwaiter().GetResult();
            ledger.Run(work);
        });

        if (!runtime.Options.ThreadedJobs)
        {
            task.RunSynchronously(TaskScheduler.Default);
            return new Job(task, Clock.Frame + 1);
        }

        if (after is null)
            task.Start(TaskScheduler.Default);
        else
            after.task.ContinueWith(_ => task.Start(TaskScheduler.Default), TaskScheduler.Default);
        return new Job(task, readyInFrame: 0);
    }

    /// <summary>Waits for the work. The first call throws what the work threw.</summary>
    public void Complete()
    {
        if (reported)
            return;
        reported = true;
        task.GetAwaiter().GetResult();
    }
}
