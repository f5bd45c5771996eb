namespace Shardmere;

public sealed class VoxelFragmenterData
{
    /// <summary>The share of the removed voxels that fly off, 0 to 1.</summary>
    public float cover = 0.5f;
}
