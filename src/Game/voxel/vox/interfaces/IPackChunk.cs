/*
 * Exposes the model count that a pack chunk states.
 */
namespace Cubeloom.Interfaces;

public interface IPackChunk : IChunk
{
    int ModelCount { get; }
}
