namespace Shardmere;

/// <summary>Owns work on the worker threads, and sees it finished before anything it reads is freed.</summary>
public abstract class VoxelJob : IDisposable
{
    // Most owners run one job at a time, and a hole makes a hundred owners, so the first job needs no list.
    private Job? first;
    private List<Job>? more;

    protected bool dataDisposed;

    protected bool IsJobDone => (first is null || first.IsCompleted) && (more is null || more.TrueForAll(static job => job.IsCompleted));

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
        if (dataDisposed)
        {
            return;
        }
        var job = Job.Run(work);
        if (first is null)
        {
            first = job;
        }
        else
        {
            (more ??= []).Add(job);
        }
    }

    protected void Complete()
    {
        first?.Complete();
        first = null;
        more?.ForEach(static job => job.Complete());
        more?.Clear();
    }
}
