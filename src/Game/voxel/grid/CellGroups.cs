namespace Knockabout.Game;

/// <summary>
/// The labeller of connected cells for both voxel engines. It joins whole runs of cells in a union-find forest, so the
/// work follows the number of runs, not the volume. Safe on any thread.
/// </summary>
public static class CellGroups
{
    /// <summary>The face-connected groups of a mask, in the order of their lowest cell index.</summary>
    public static CellGroup[] Of(CellMask filled)
    {
        CellRun[]? runs = null;
        return Of(filled, ref runs, shared: false);
    }

    /// <inheritdoc cref="Of(CellMask)"/>
    /// <param name="kept">
    /// Where the groups keep their runs: an array from the ones that the checks share, or one that an earlier call gave,
    /// replaced when it is too small. The groups are valid until the caller gives it back to <see cref="SpareRuns"/>, which
    /// it does once it has read them: the runs of a house would be a large allocation after every hit.
    /// </param>
    public static CellGroup[] Of(CellMask filled, ref CellRun[]? kept) => Of(filled, ref kept, shared: true);

    /// <summary>
    /// Makes room, in what the checks of every object share, for checks of a grid of <paramref name="size"/> with about
    /// <paramref name="runs"/> runs (<see cref="CountRuns"/>) on every core at once. For objects set up with their map.
    /// </summary>
    public static void Prepare(Int3 size, int runs)
    {
        SpareRuns.Prepare(runs);
        // As in SpareRuns, room for the runs that holes split.
        var (rows, room) = (size.Y * size.Z, 2 * runs);
        Spares<Scratch>.Prepare(Environment.ProcessorCount, scratch =>
        {
            Grown(ref scratch.RowStarts, rows + 1);
            Grown(ref scratch.Parents, room);
            Grown(ref scratch.Groups, room);
        });
    }

    private static CellGroup[] Of(CellMask filled, ref CellRun[]? kept, bool shared)
    {
        // Kept from call to call: the runs of a house would be a large allocation after every hit.
        var scratch = Spares<Scratch>.Take();
        try
        {
            return Label(filled, ref kept, shared, scratch);
        }
        finally
        {
            Spares<Scratch>.Give(scratch);
        }
    }

    private static CellGroup[] Label(CellMask filled, ref CellRun[]? kept, bool shared, Scratch scratch)
    {
        var rows = filled.Size.Y * filled.Size.Z;
        var rowStarts = Grown(ref scratch.RowStarts, rows + 1);
        rowStarts[0] = 0;
        // Counted first, so that the runs go into an array that the checks share: a list of a house's runs that grew
        // would be a large object for each worker that ever checked a house.
        var found = SpareRuns.Rent(CountRuns(filled));
        try
        {
            return Join(filled.Size.Y, rows, FindRuns(filled, rowStarts, found), rowStarts, ref kept, shared, scratch);
        }
        finally
        {
            SpareRuns.Give(found);
        }
    }

    /// <summary>Joins the runs that touch into groups.</summary>
    /// <param name="rowsPerLayer">Rows of cells in one layer of the mask, of <paramref name="rows"/> in all.</param>
    private static CellGroup[] Join(
        int rowsPerLayer, int rows, ReadOnlySpan<CellRun> runs, int[] rowStarts, ref CellRun[]? kept, bool shared,
        Scratch scratch)
    {
        var parents = Grown(ref scratch.Parents, runs.Length);
        for (int run = 0; run < runs.Length; run++)
        {
            parents[run] = run;
        }
        for (int row = 0; row < rows; row++)
        {
            if (row % rowsPerLayer > 0)
            {
                JoinRows(runs, parents, rowStarts, row, row - 1);
            }
            if (row >= rowsPerLayer)
            {
                JoinRows(runs, parents, rowStarts, row, row - rowsPerLayer);
            }
        }
        if (kept is null || kept.Length < runs.Length)
        {
            if (shared && kept is not null)
            {
                SpareRuns.Give(kept);
            }
            kept = shared ? SpareRuns.Rent(runs.Length) : new CellRun[runs.Length];
        }
        return Gather(runs, parents, kept, scratch);
    }

    /// <summary>A run starts at each filled cell whose neighbour toward lower x is empty.</summary>
    internal static int CountRuns(CellMask filled)
    {
        var words = filled.Words;
        int wordsPerRow = filled.WordsPerRow, count = 0;
        for (int row = 0; row < words.Length; row += wordsPerRow)
        {
            ulong below = 0;
            foreach (ulong word in words.Slice(row, wordsPerRow))
            {
                count += BitOperations.PopCount(word & ~(word << 1 | below));
                below = word >> 63;
            }
        }
        return count;
    }

    private static ReadOnlySpan<CellRun> FindRuns(CellMask filled, int[] rowStarts, CellRun[] runs)
    {
        int rowNumber = 0, count = 0;
        for (int z = 0; z < filled.Size.Z; z++)
        {
            for (int y = 0; y < filled.Size.Y; y++)
            {
                var row = filled.Row(y, z);
                for (int x = BitRow.NextSet(row, 0), end; x < filled.Size.X; x = BitRow.NextSet(row, end))
                {
                    end = BitRow.NextClear(row, x);
                    runs[count++] = new(x, y, z, end - x);
                }
                rowStarts[++rowNumber] = count;
            }
        }
        return runs.AsSpan(0, count);
    }

    private static void JoinRows(ReadOnlySpan<CellRun> runs, int[] parents, int[] rowStarts, int row, int neighbourRow)
    {
        int a = rowStarts[row], b = rowStarts[neighbourRow];
        while (a < rowStarts[row + 1] && b < rowStarts[neighbourRow + 1])
        {
            if (runs[a].X < runs[b].End && runs[b].X < runs[a].End)
            {
                // The lower run always becomes the root, so a group's root is its first run.
                int rootA = Root(parents, a), rootB = Root(parents, b);
                parents[Math.Max(rootA, rootB)] = Math.Min(rootA, rootB);
            }
            if (runs[a].End < runs[b].End)
            {
                a++;
            }
            else
            {
                b++;
            }
        }
    }

    /// <summary>An array of at least <paramref name="length"/>, grown as needed. What it holds is left over.</summary>
    private static int[] Grown(ref int[]? kept, int length)
    {
        if (kept is null || kept.Length < length)
        {
            kept = new int[Math.Max(length, (kept?.Length ?? 0) * 2)];
        }
        return kept;
    }

    private static int Root(int[] parents, int run)
    {
        while (parents[run] != run)
        {
            parents[run] = parents[parents[run]];
            run = parents[run];
        }
        return run;
    }

    /// <summary>Sorts the runs by group, keeping their order within each.</summary>
    private static CellGroup[] Gather(ReadOnlySpan<CellRun> runs, int[] parents, CellRun[] sorted, Scratch scratch)
    {
        var groupOf = Grown(ref scratch.Groups, runs.Length);
        var cursors = scratch.Cursors;
        cursors.Clear();
        for (int run = 0; run < runs.Length; run++)
        {
            if (parents[run] == run)
            {
                groupOf[run] = cursors.Count;
                cursors.Add(0);
            }
            groupOf[run] = groupOf[parents[run]];
            cursors[groupOf[run]]++;
        }
        for (int group = 0, start = 0; group < cursors.Count; group++)
        {
            (cursors[group], start) = (start, start + cursors[group]);
        }

        for (int run = 0; run < runs.Length; run++)
        {
            sorted[cursors[groupOf[run]]++] = runs[run];
        }
        var groups = new CellGroup[cursors.Count];
        for (int group = 0, start = 0; group < groups.Length; start = cursors[group++])
        {
            groups[group] = new(new(sorted, start, cursors[group] - start));
        }
        return groups;
    }

    /// <summary>The row starts, and the parent, the group and the cursor of each run. Only the sorted runs leave a call.</summary>
    private sealed class Scratch
    {
        public readonly List<int> Cursors = [];
        public int[]? RowStarts, Parents, Groups;
    }
}
