namespace Shardmere;

/// <summary>A grid in plain arrays, which needs no owner.</summary>
public sealed class CachedVoxelData(Voxel[] voxels, Color[] palette, Int3 length)
{
    public readonly Voxel[] voxels = voxels;
    public readonly Color[] palette = palette;
    public readonly Int3 length = length;

    public CachedVoxelData GetCopy() => new(Array.ConvertAll(voxels, voxel => voxel.CreateCopy()), [.. palette], length);
}
