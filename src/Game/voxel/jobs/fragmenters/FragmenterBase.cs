namespace Shardmere;

/// <summary>Takes the copies that a fragmenter's job works on and hands out the pieces it made.</summary>
public abstract class FragmenterBase(VoxelData grid) : VoxelJob, IFragmenter
{
    private readonly CellMask filled = new(grid.length, lasting: true);
    private readonly List<int> covered = [];

    private protected RemovedVoxels Removed { get; } = new();

    private protected List<CutOut> Pieces { get; } = [];

    public void StartFragmenting(VoxelData data, List<int> removedVoxels, object? fragmentData)
    {
        Complete();
        var cut = PlanCut(fragmentData);
        filled.CopyFrom(data.Filled);
        covered.Clear();
        covered.AddRange(removedVoxels);
        Schedule(() =>
        {
            Pieces.Clear();
            Removed.Reset(covered, filled, data.Colors);
            cut();
        });
    }

    public bool IsFinished() => IsJobDone;

    public virtual VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions)
    {
        Complete();
        return CutOut.ToGrids(Pieces, data, out positions);
    }

    public virtual bool UseVoxelFragments() => false;

    /// <summary>Reads the settings on the main thread and returns the work to do on a worker.</summary>
    protected abstract Action PlanCut(object? fragmentData);

    protected static T Require<T>(object? fragmentData) where T : class =>
        fragmentData as T ?? throw new InvalidOperationException($"This fragmenter needs a {typeof(T).Name}.");
}
