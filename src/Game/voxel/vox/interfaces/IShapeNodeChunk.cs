/*
 * Exposes the ids of models to place, as zero-based indices.
 */
namespace Cubeloom.Interfaces;

public interface IShapeNodeChunk : INodeChunk
{
    int ModelCount { get; }
    int[] Models { get; }
}
