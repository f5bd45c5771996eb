/*
 * Exposes a parsed chunk as a tree node whose lookups search direct children only.
 */
namespace Cubeloom.Interfaces;

public interface IChunk
{
    ChunkType Type { get; }
    byte[] Content { get; }
    IChunk[] Children { get; }

    /// <summary>Header, content and children together.</summary>
    int TotalBytes { get; }

    /// <summary>
    /// Gives the first match in file order, or null.
    /// </summary>
    T? GetChild<T>() where T : class, IChunk;
    T[] GetChildren<T>() where T : class, IChunk;
    IChunk[] GetChildren(ChunkType chunkType);
}
