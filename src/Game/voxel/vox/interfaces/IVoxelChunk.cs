/*
 * Exposes voxels whose colours are still indices, not yet looked up.
 */
namespace Cubeloom.Interfaces;

public interface IVoxelChunk : IChunk
{
    RawVoxel[] Voxels { get; }
}
