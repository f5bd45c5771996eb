namespace Knockabout.Game;

/// <summary>
/// Arrays of runs that the connectivity checks of every object share: a check fills one and its owner gives it back once
/// it has read the groups. A house's runs are a large object, and each house would otherwise make its own at its first
/// hit. Safe on any thread.
/// </summary>
internal static class SpareRuns
{
    // Two for each check that runs at once, its runs as found and as sorted; the largest are kept, as they serve the
    // small as well.
    private const int MostKept = 24;

    // Of the largest size, for the checks of several houses hit in one frame, each holding two until its groups are read.
    private const int Ready = 16;

    private static readonly List<CellRun[]> Kept = [];

    /// <summary>An array of at least <paramref name="length"/> runs, with room to spare for a new one; what it holds is left over.</summary>
    public static CellRun[] Rent(int length)
    {
        lock (Kept)
        {
            var best = -1;
            for (var i = 0; i < Kept.Count; i++)
            {
                if (Kept[i].Length >= length && (best < 0 || Kept[i].Length < Kept[best].Length))
                    best = i;
            }
            if (best >= 0)
            {
                var runs = Kept[best];
                Kept.RemoveAt(best);
                return runs;
            }
        }
        // Holes split runs, so the next check of the same object needs a few more.
        return new CellRun[length + length / 4];
    }

    /// <summary>
    /// Makes sure that arrays for a grid of <paramref name="length"/> runs, and for the holes that a fight makes in it, wait
    /// here, as many as the checks of a fight hold at once, so that its checks of a house make none: a house's runs are a
    /// large object, and each one made in a fight brings a full collection nearer. For objects set up with their map.
    /// </summary>
    public static void Prepare(int length)
    {
        // A house that a fight has riddled has up to about twice the runs that it had.
        var room = 2 * length;
        lock (Kept)
        {
            var ready = 0;
            foreach (var runs in Kept)
                ready += runs.Length >= room ? 1 : 0;
            for (; ready < Math.Min(Ready, MostKept); ready++)
                Keep(new CellRun[room]);
        }
    }

    /// <summary>Takes back an array whose groups nothing reads any more.</summary>
    public static void Give(CellRun[] runs)
    {
        lock (Kept)
            Keep(runs);
    }

    // Under the lock.
    private static void Keep(CellRun[] runs)
    {
        if (Kept.Count < MostKept)
        {
            Kept.Add(runs);
            return;
        }
        var smallest = 0;
        for (var i = 1; i < Kept.Count; i++)
        {
            if (Kept[i].Length < Kept[smallest].Length)
                smallest = i;
        }
        if (Kept[smallest].Length < runs.Length)
            Kept[smallest] = runs;
    }
}
