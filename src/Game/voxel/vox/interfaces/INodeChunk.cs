/*
 * Gives scene nodes the id by which others refer to them.
 */
namespace Cubeloom.Interfaces;

public interface INodeChunk : IChunk
{
    int NodeId { get; }
    IReadOnlyDictionary<string, string> Attributes { get; }
}
