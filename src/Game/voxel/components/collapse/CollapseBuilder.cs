namespace Rubblekit;

/// <summary>Splits the active cells of a grid into face-connected groups, on a worker.</summary>
/// <remarks>The worker reads the grid in place: whatever changes the grid first waits with <see cref="LetGoOfGrid"/>.</remarks>
public sealed class CollapseBuilder : IDisposable
{
    private readonly Action read;
    private readonly Action label;
    private CellMask voxels = null!;
    private VoxelData data;
    private Job reading = null!;
    private Job handle = null!;
    private CellGroup[] groups = [];
    private CellRun[]? runs;

    /// <summary>Starts a check at once.</summary>
    public CollapseBuilder(VoxelData data, CellMask? spare = null, CellRun[]? spareRuns = null) : this() =>
        Start(data, spare, spareRuns);

    /// <summary>For an object that checks again and again: each check is a <see cref="Start"/>.</summary>
    public CollapseBuilder() => (read, label) = (Read, Label);

    /// <summary>A check, once the last one has ended; its jobs are those of the last.</summary>
    /// <param name="spare">The mask of an earlier check that has ended, filled anew when it is of the grid's size.</param>
    /// <param name="spareRuns">
    /// Where the groups keep their runs, or null for an array that the checks share. The owner gives <see cref="Runs"/>
    /// back to them once it has read the groups.
    /// </param>
    public CollapseBuilder Start(VoxelData data, CellMask? spare = null, CellRun[]? spareRuns = null)
    {
        this.data = data;
        voxels = spare?.Size == data.Size ? spare : new CellMask(data.Size);
        runs = spareRuns;
        groups = [];
        if (reading is null)
        {
            reading = Job.Run(read);
            handle = Job.Run(label, after: reading);
            return this;
        }

        reading.Complete();
        handle.Complete();
        reading = reading.Restart();
        handle = handle.Restart();
        return this;
    }

    /// <summary>Its copy of the grid, which the worker reads until the check has ended.</summary>
    public CellMask Mask => voxels;

    /// <summary>Where the groups keep their runs; valid after <see cref="GetGroups"/>.</summary>
    public CellRun[]? Runs => runs;

    public bool IsCompleted() => handle.IsCompleted;

    /// <summary>Waits until the worker has its own copy of the grid.</summary>
    public void LetGoOfGrid() => reading.Complete();

    /// <summary>In the order of their lowest cell index.</summary>
    public CellGroup[] GetGroups()
    {
        handle.Complete();
        return groups;
    }

    /// <summary>The cell indices of each group, outward from its lowest, with -1 after every group.</summary>
    public int[] GetResult()
    {
        var sortedVoxels = new int[GetGroups().Sum(group => group.CellCount + 1)];
        var unlisted = voxels.Copy();
        var start = 0;
        foreach (var group in groups)
        {
            group.ListOutward(unlisted, sortedVoxels.AsSpan(start));
            start += group.CellCount;
            sortedVoxels[start++] = -1;
        }
        return sortedVoxels;
    }

    public void Dispose() => handle.Complete();

    private void Read() => voxels.Read(data.Keys);

    private void Label() => groups = CellGroups.Of(voxels, ref runs);
}
