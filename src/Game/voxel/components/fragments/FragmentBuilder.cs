namespace Rubblekit;

/// <summary>
/// Finds, on a worker, the fragments that a hit releases, and has their meshes ready. An object keeps one for all of
/// its hits, which take their turns, so that a hit costs no more than its job.
/// </summary>
public sealed class FragmentBuilder : IDisposable
{
    // Each worker keeps one list, as a search is over before the next begins.
    [ThreadStatic]
    private static List<(float Distance, int Slot)>? nearby;

    private readonly Action search;

    // Read and written only by the search while it runs, and by the main thread between searches.
    private FragmentLayout layout = null!;
    private bool[] gone = [];
    private int slotCount;
    private int getCount;
    private SimpleSphere reach;
    private int[] found = [];
    private int foundCount;
    private Job? handle;

    // The one job of every search, run again for the next.
    private Job? job;

    public FragmentBuilder() => search = Search;

    /// <summary>Starts a search, once the last one has ended.</summary>
    /// <param name="layout">The object's fragments.</param>
    /// <param name="released">Which of them have left it.</param>
    /// <param name="getCount">How many to find at most.</param>
    /// <param name="reach">The hit point and the release distance, in cells.</param>
    public void Start(FragmentLayout layout, ReadOnlySpan<bool> released, int getCount, SimpleSphere reach)
    {
        Dispose();
        if (gone.Length < released.Length)
            gone = new bool[released.Length];
        released.CopyTo(gone);
        (this.layout, slotCount, this.getCount, this.reach, foundCount) = (layout, released.Length, getCount, reach, 0);
        handle = job = job is null ? Job.Run(search) : job.Restart();
    }

    /// <summary>The slots within reach, nearest first; at equal distances the earlier slot comes first.</summary>
    public ReadOnlySpan<int> GetFragments()
    {
        Dispose();
        return found.AsSpan(0, foundCount);
    }

    /// <summary>Waits for the search. The builder can start another one after it.</summary>
    public void Dispose()
    {
        handle?.Complete();
        handle = null;
    }

    private void Search()
    {
        FindNearest();
        foreach (var slot in found.AsSpan(0, foundCount))
            layout.ShapeOf(slot);
    }

    private void FindNearest()
    {
        // Of the nearest, those out of reach would be skipped: leaving them out first gives the same slots.
        var inReach = nearby ??= [];
        inReach.Clear();
        for (var slot = 0; slot < slotCount; slot++)
        {
            if (gone[slot] || layout.Cells[slot].Length == 0)
                continue;
            var distance = Vector3.DistanceSquared(layout.Anchors[slot], reach.centerPoint);
            if (distance <= reach.radius * reach.radius)
                inReach.Add((distance, slot));
        }
        inReach.Sort();
        foundCount = Math.Clamp(getCount, 0, inReach.Count);
        if (found.Length < foundCount)
            found = new int[Math.Max(foundCount, found.Length * 2)];
        for (var i = 0; i < foundCount; i++)
            found[i] = inReach[i].Slot;
    }
}
