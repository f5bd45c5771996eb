using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

/// <summary>Any chunk of a VOX file. It keeps a view of the file's bytes, not a copy.</summary>
public class Chunk : IChunk
{
    internal const int IdBytes = 4;
    private const int HeaderBytes = 12;

    private readonly ArraySegment<byte> content;

    /// <param name="data">The bytes from the chunk's own start to the end of the enclosing block.</param>
    /// <param name="depth">How many chunks enclose this one.</param>
    public Chunk(ArraySegment<byte> data, int depth = 0)
    {
        if (data.Array is null)
            throw new ArgumentNullException(nameof(data), "data is null!");
        if (data.Count == 0)
            throw new ArgumentException("data is empty!", nameof(data));
        Limits.Require(depth <= Limits.ChunkDepth, "The chunks are nested too deeply.");

        var parser = new FormatParser(data);
        Type = ChunkTypeMapping.GetChunkId(parser.ParseString(IdBytes));
        var contentBytes = parser.ParseInt32();
        var childBytes = parser.ParseInt32();
        content = parser.Take(contentBytes);
        Children = parser.ParseChunks(childBytes, depth + 1);
        TotalBytes = HeaderBytes + contentBytes + childBytes;
    }

    public ChunkType Type { get; }
    public byte[] Content => field ??= content.ToArray();
    public IChunk[] Children { get; }
    public int TotalBytes { get; }

    public T? GetChild<T>() where T : class, IChunk => Children.OfType<T>().FirstOrDefault();

    public T[] GetChildren<T>() where T : class, IChunk => [.. Children.OfType<T>()];

    public IChunk[] GetChildren(ChunkType chunkType) => Array.FindAll(Children, child => child.Type == chunkType);

    public override string ToString() => $"Id: {Type}, Content Length: {content.Count}, Children Length: {Children.Length}";

    protected FormatParser ParseContent() => new(content);
}
