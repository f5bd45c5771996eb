/*
 * Reads a single integer, the model count, from the start of its content.
 */
using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

public sealed class PackChunk : Chunk, IPackChunk
{
    public PackChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth) => ModelCount = ParseContent().ParseInt32();

    public int ModelCount { get; }
}
