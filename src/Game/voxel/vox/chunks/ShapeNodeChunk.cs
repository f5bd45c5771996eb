/*
 * Lists the model ids that a shape node shows, one placement for each when Helper.ExtractModels
 * runs.
 */
using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

public sealed class ShapeNodeChunk : NodeChunk, IShapeNodeChunk
{
    /// <summary>
    /// Each entry takes at least 8 bytes: the id and the pair count of an empty dictionary.
    /// </summary>
    public ShapeNodeChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth) =>
        Models = FormatParser.ParseMany(FormatParser.ParseInt32(), 2 * sizeof(int), ParseModelId);

    public int ModelCount => Models.Length;
    public int[] Models { get; }

    private static int ParseModelId(FormatParser parser)
    {
        var id = parser.ParseInt32();
        // The result is dropped, but the read is needed to move the cursor to the next model's id.
        parser.ParseDictionary();
        return id;
    }
}
