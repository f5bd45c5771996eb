using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

/// <summary>A node of the file's scene graph.</summary>
public class NodeChunk : Chunk, INodeChunk
{
    public NodeChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth)
    {
        FormatParser = ParseContent();
        NodeId = FormatParser.ParseInt32();
        Attributes = FormatParser.ParseDictionary();
    }

    public int NodeId { get; }
    public IReadOnlyDictionary<string, string> Attributes { get; }

    /// <summary>Left after the attributes, where each kind of node reads on.</summary>
    protected FormatParser FormatParser { get; }
}
