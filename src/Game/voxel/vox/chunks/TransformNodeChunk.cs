/*
 * Reads a transform node: its attributes, the node it places, and its key frames. The frames are
 * stored as dictionaries of text, which are parsed to numbers here, so malformed numbers throw
 * while the chunk is being built.
 */
using System.Globalization;
using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

public sealed class TransformNodeChunk : NodeChunk, ITransformNodeChunk
{
    public TransformNodeChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth)
    {
        ChildNodeId = FormatParser.ParseInt32();
        ReservedId = FormatParser.ParseInt32();
        LayerId = FormatParser.ParseInt32();
        // A frame takes at least 4 bytes, since an empty dictionary is only its pair count.
        Frames = FormatParser.ParseMany(FormatParser.ParseInt32(), sizeof(int), parser => ToFrame(parser.ParseDictionary()));
    }

    public string? Name => Attributes.GetValueOrDefault("_name");
    public bool IsHidden => Attributes.GetValueOrDefault("_hidden") == "1";
    public int ChildNodeId { get; }
    public int ReservedId { get; }
    public int LayerId { get; }
    public int FrameCount => Frames.Length;
    public Frame[] Frames { get; }

    /// <summary>
    /// A frame without "_r" gets rotation 0 and one without "_t" a zero translation.
    /// </summary>
    private static Frame ToFrame(Dictionary<string, string> values) => new(
        values.TryGetValue("_r", out var rotation) ? byte.Parse(rotation, CultureInfo.InvariantCulture) : default,
        values.TryGetValue("_t", out var translation) ? ToVector(translation.Split(' ', 4)) : default);

    /// <summary>
    /// The split stops at four parts, so "1 2 3 4 5" gives (1, 2, 3) and the remainder "4 5" is
    /// ignored.
    /// </summary>
    private static Vector3 ToVector(string[] parts)
    {
        if (parts.Length < 3)
            throw new FormatException("A translation needs three parts.");
        return new Vector3(Part(0), Part(1), Part(2));

        int Part(int index) => int.Parse(parts[index], CultureInfo.InvariantCulture);
    }
}
