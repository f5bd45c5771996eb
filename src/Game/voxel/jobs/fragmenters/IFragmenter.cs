namespace Shardmere;

/// <summary>Decides which removed voxels come back as fragments, and in which shapes.</summary>
public interface IFragmenter : IDisposable
{
    /// <summary>Copies what it needs, so the cells may be cleared as soon as this returns.</summary>
    void StartFragmenting(VoxelData data, List<int> removedVoxels, object? fragmentData);

    bool IsFinished();

    /// <summary>Waits for the result: grids that the caller owns, or none, and their positions in voxel coordinates.</summary>
    VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions);

    /// <summary>Whether the results are bare positions of single voxels.</summary>
    bool UseVoxelFragments();
}
