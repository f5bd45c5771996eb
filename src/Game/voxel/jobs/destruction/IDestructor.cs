namespace Shardmere;

/// <summary>Finds the cells that a request covers.</summary>
public interface IDestructor : IDisposable
{
    /// <param name="data">In voxel coordinates.</param>
    void Prepare(DestructionData data);

    /// <summary>Waits for the covered cells, filled or not, in index order. The list is valid until the next request.</summary>
    List<int> GetData();

    bool isFinished();
}
