namespace Shardmere;

/// <summary>Finds the parts of a grid that hang free.</summary>
public interface IVoxIsolation : IDisposable
{
    void Begin(VoxelData data);

    bool IsFinished();

    /// <summary>Waits for one label per cell: 0 empty, 1 stays, and from 2 up the loose parts by their first cell.</summary>
    int[] GetResults();

    /// <summary>Waits for the same as runs of cells, which is much cheaper.</summary>
    IReadOnlyList<CellGroup> GetLooseParts();
}
