/*
 * Reads the ids of the nodes under a group, which NodeGraph uses to link transforms to their
 * parents.
 */
using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

public sealed class GroupNodeChunk : NodeChunk, IGroupNodeChunk
{
    /// <summary>
    /// The base constructor has already read the id and attributes, so the next integer is the
    /// child count.
    /// </summary>
    public GroupNodeChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth) =>
        ChildrenNodes = FormatParser.ParseMany(FormatParser.ParseInt32(), sizeof(int), parser => parser.ParseInt32());

    public int ChildrenCount => ChildrenNodes.Length;
    public int[] ChildrenNodes { get; }
}
