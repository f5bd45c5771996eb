/*
 * Begin copies the filled cells and schedules Label, which groups them and sorts each group by
 * whether its bounds touch the chosen face. Both result methods wait for that job, then read the
 * two lists that it filled. The next Begin refills those lists, so use the loose parts before
 * calling it.
 */
using Origin = Shardmere.IsoSettings.IsolationOrigin;

namespace Shardmere;

/// <summary>Labels connected components on a worker thread and sorts them into anchored and loose.</summary>
public sealed class CCL_Isolator(Origin originType, VoxelData grid) : VoxelJob, IVoxIsolation
{
    private const int AnchoredLabel = 1;

    private readonly CellMask filled = new(grid.length, lasting: true);
    private readonly List<CellGroup> anchored = [];
    private readonly List<CellGroup> loose = [];

    public void Begin(VoxelData data)
    {
        Complete();
        filled.CopyFrom(data.Filled);
        Schedule(Label);
    }

    public bool IsFinished() => IsJobDone;

    public IReadOnlyList<CellGroup> GetLooseParts()
    {
        Complete();
        return loose;
    }

    public int[] GetResults()
    {
        Complete();
        // Cells that no run paints keep the 0 that means empty.
        var labels = new int[filled.Size.Volume];
        anchored.ForEach(group => Paint(labels, group, AnchoredLabel));
        for (int i = 0; i < loose.Count; i++)
        {
            // The first loose part gets 2, the next 3, in the order of the list.
            Paint(labels, loose[i], AnchoredLabel + 1 + i);
        }
        return labels;
    }

    private void Label()
    {
        anchored.Clear();
        loose.Clear();
        foreach (var group in CellGroups.Of(filled))
        {
            (IsAnchored(group.Bounds) ? anchored : loose).Add(group);
        }
    }

    /// <summary>
    /// End lies one past the last cell, so it equals the size at the far face. Without an origin,
    /// only the first group finds the list empty and is anchored.
    /// </summary>
    private bool IsAnchored(CellBox bounds) => originType switch
    {
        Origin.XPos => bounds.End.X == filled.Size.X,
        Origin.XNeg => bounds.Min.X == 0,
        Origin.YPos => bounds.End.Y == filled.Size.Y,
        Origin.YNeg => bounds.Min.Y == 0,
        Origin.ZPos => bounds.End.Z == filled.Size.Z,
        Origin.ZNeg => bounds.Min.Z == 0,
        _ => anchored.Count == 0,
    };

    private void Paint(int[] labels, CellGroup group, int label)
    {
        foreach (var run in group.Runs)
        {
            labels.AsSpan(filled.Size.IndexOf(run.First), run.Length).Fill(label);
        }
    }
}
