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

    /// <summary>Takes back an array whose groups nothing reads any more.</summary>
    public static void Give(CellRun[] runs)
    {
        lock (Kept)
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
}
