/*
 * Exposes the node ids that NodeGraph follows from a group.
 */
namespace Cubeloom.Interfaces;

public interface IGroupNodeChunk : INodeChunk
{
    int ChildrenCount { get; }
    int[] ChildrenNodes { get; }
}
