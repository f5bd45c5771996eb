/*
 * Exposes a transform's child and frames; NodeGraph sums only the first frame of each.
 */
namespace Cubeloom.Interfaces;

public interface ITransformNodeChunk : INodeChunk
{
    string? Name { get; }
    bool IsHidden { get; }
    int ChildNodeId { get; }
    int ReservedId { get; }
    int LayerId { get; }
    int FrameCount { get; }
    Frame[] Frames { get; }
}
