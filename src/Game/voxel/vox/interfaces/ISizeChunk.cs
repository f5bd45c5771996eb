/*
 * Exposes a model's dimensions; the nth size pairs with the nth voxel chunk.
 */
namespace Cubeloom.Interfaces;

public interface ISizeChunk : IChunk
{
    Vector3 Size { get; }
}
