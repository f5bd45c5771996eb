namespace Shardmere;

/// <summary>Owns work on the worker threads, and sees it finished before anything it reads is freed.</summary>
public abstract class VoxelJob : IDisposable
{
    private readonly List<Job> running = [];

    protected bool dataDisposed;

    protected bool IsJobDone => running.TrueForAll(static job => job.IsCompleted);

    public void Dispose()
    {
        if (!dataDisposed)
        {
            dataDisposed = true;
            DisposeAll();
        }
        GC.SuppressFinalize(this);
    }

    protected virtual void DisposeAll() => Complete();

    /// <summary>Does nothing once disposed.</summary>
    protected void Schedule(Action work)
    {
        if (!dataDisposed)
        {
            running.Add(Job.Run(work));
        }
    }

    protected void Complete()
    {
        running.ForEach(static job => job.Complete());
        running.Clear();
    }
}
