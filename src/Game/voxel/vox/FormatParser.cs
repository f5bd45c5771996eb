/*
 * Reads little-endian values from one slice of a VOX file, moving a single offset forward. The
 * typed reads all end in Take, which checks bounds and advances, so they must be called in the
 * order of the fields in the file. Chunks recurse through here: GetChunks gives each chunk the
 * rest of the block, the chunk's constructor reads its own header and calls ParseChunks for its
 * children, and its TotalBytes tells GetChunks where the next sibling starts.
 */
using System.Buffers.Binary;
using Cubeloom.Extensions;
using Cubeloom.Interfaces;

namespace Cubeloom;

/// <summary>A cursor over bytes of a VOX file. Every count is held against the bytes left before anything is allocated.</summary>
public sealed class FormatParser(ArraySegment<byte> data)
{
    private const int RecordBytes = 4;

    public int CurrentOffset { get; private set; }

    private int BytesLeft => data.Count - CurrentOffset;

    public static IChunk[] GetChunks(ArraySegment<byte> data, int depth = 0)
    {
        var chunks = new List<IChunk>();
        // TotalBytes includes the 12-byte header, so even a chunk without content moves the loop
        // on; an empty block yields an empty array.
        for (var offset = 0; offset < data.Count; offset += chunks[^1].TotalBytes)
            chunks.Add(ChunkFactory.Parse(data[offset..], depth));
        return [.. chunks];
    }

    public IChunk[] ParseChunks(int byteCount, int depth = 0) => GetChunks(Take(byteCount), depth);

    public byte ParseByte() => Take(1)[0];

    public byte[] ParseBytes(int count)
    {
        var bytes = Take(count);
        // Array is the whole underlying buffer, so the segment's own Offset has to be passed
        // along.
        return bytes.Array!.GetRange(bytes.Offset, count);
    }

    public int ParseInt8() => ParseByte();

    public int ParseInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public string ParseString(int length)
    {
        var bytes = Take(length);
        return new string(Helper.GetCharArray(bytes.Array!, bytes.Offset, length));
    }

    public string ParseStringAuto() => ParseString(ParseInt32());

    public Vector3 ParseVector3() => new(ParseInt32(), ParseInt32(), ParseInt32());

    public RawVoxel ParseRawVoxel()
    {
        ReadOnlySpan<byte> bytes = Take(RecordBytes);
        return new RawVoxel(new Vector3(bytes[0], bytes[1], bytes[2]), bytes[3]);
    }

    public RawVoxel[] ParseRawVoxels(int count) => ParseMany(count, RecordBytes, parser => parser.ParseRawVoxel());

    public Color ParseColor() => new(ParseInt8(), ParseInt8(), ParseInt8(), ParseInt8());

    public Color[] ParseColors(int count) => ParseMany(count, RecordBytes, parser => parser.ParseColor());

    public Dictionary<string, string> ParseDictionary()
    {
        // A pair takes at least 8 bytes, the two length prefixes of empty strings. Tuple items are
        // evaluated left to right, so the key is read before its value.
        var pairs = ParseMany(ParseInt32(), 2 * sizeof(int), parser => (parser.ParseStringAuto(), parser.ParseStringAuto()));
        var dictionary = new Dictionary<string, string>(pairs.Length);
        foreach (var (key, value) in pairs)
            Limits.Require(dictionary.TryAdd(key, value), $"The key \"{Shortened(key)}\" appears twice in one dictionary.");
        return dictionary;
    }

    internal T[] ParseMany<T>(int count, int leastBytesEach, Func<FormatParser, T> parse)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        // Dividing avoids the overflow that count * leastBytesEach could run into: with 40 bytes
        // left and 8 per item, 5 items pass and 6 throw.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, BytesLeft / leastBytesEach);
        var items = new T[count];
        for (var i = 0; i < count; i++)
            items[i] = parse(this);
        return items;
    }

    /// <summary>A key of a hostile file can be as long as the file.</summary>
    private static string Shortened(string text) => text.Length <= 40 ? text : $"{text[..40]}...";

    /// <summary>The next bytes as a view.</summary>
    internal ArraySegment<byte> Take(int count)
    {
        // Slice throws if count is negative or more than the bytes left, so a failed read leaves
        // the offset where it was.
        var bytes = data.Slice(CurrentOffset, count);
        CurrentOffset += count;
        return bytes;
    }
}
