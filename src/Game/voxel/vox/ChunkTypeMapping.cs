/*
 * Turns the four-letter id of a chunk into its ChunkType. The match is case-sensitive, so "SIZE"
 * gives Size but "size" throws. ChunkFactory asks here before it makes a chunk, so a new kind
 * needs an entry even if a plain Chunk will do.
 */
namespace Cubeloom;

public static class ChunkTypeMapping
{
    public static ChunkType GetChunkId(string chunkType) => chunkType switch
    {
        "MAIN" => ChunkType.Main,
        "PACK" => ChunkType.Pack,
        "SIZE" => ChunkType.Size,
        "XYZI" => ChunkType.Voxel,
        "RGBA" => ChunkType.Palette,
        "MATT" => ChunkType.MaterialOld,
        "MATL" => ChunkType.MaterialNew,
        "nTRN" => ChunkType.TransformNode,
        "nGRP" => ChunkType.GroupNode,
        "nSHP" => ChunkType.ShapeNode,
        "LAYR" => ChunkType.Layer,
        "rOBJ" => ChunkType.Object,
        "rCAM" => ChunkType.Camera,
        "NOTE" => ChunkType.Note,
        "IMAP" => ChunkType.IndexMap,
        _ => throw new ArgumentOutOfRangeException(nameof(chunkType),
            $"Could not resolve '{chunkType}' to an internal chunk type. Has the format specification changed?"),
    };
}
