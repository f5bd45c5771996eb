using System.Collections.Concurrent;

namespace Knockabout.Engine;

/// <summary>
/// The searches of one runtime, one for each that runs at once on the main thread or a worker, and the pages of visits
/// that they borrow while they run. The pages are shared: each search touches only the pages round its way, so a few
/// dozen serve every search, where pages kept by each search would in time cover the whole grid once for every thread.
/// </summary>
internal sealed class PathSearches
{
    private readonly ConcurrentBag<PathSearch> spare = [];
    private readonly ConcurrentBag<PathSearch.Visit[]> sparePages = [];
    private int stamp;

    public PathSearch Take() => spare.TryTake(out var search) ? search : new PathSearch(this);

    public void Give(PathSearch search) => spare.Add(search);

    /// <summary>
    /// Marks the visits of one search. It differs from that of every other search, so that a page that was last written
    /// by another holds nothing that this one takes for its own.
    /// </summary>
    public int NextStamp() => Interlocked.Increment(ref stamp);

    public PathSearch.Visit[] TakePage() =>
        sparePages.TryTake(out var page) ? page : new PathSearch.Visit[PathSearch.PageSize];

    public void GivePage(PathSearch.Visit[] page) => sparePages.Add(page);
}
