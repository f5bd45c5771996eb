/*
 * Reads the id at the start of the bytes and lets its ChunkType choose the chunk class, which gets
 * the same bytes, id included. Known types without a case here, such as Main or Layer, become a
 * plain Chunk, while an unknown id throws in ChunkTypeMapping.
 */
using Cubeloom.Chunks;
using Cubeloom.Interfaces;

namespace Cubeloom;

public static class ChunkFactory
{
    /// <summary>Parses the first chunk of the bytes, which lies inside <paramref name="depth"/> others.</summary>
    public static IChunk Parse(ArraySegment<byte> data, int depth = 0) =>
        ChunkTypeMapping.GetChunkId(new FormatParser(data).ParseString(Chunk.IdBytes)) switch
        {
            ChunkType.Pack => new PackChunk(data, depth),
            ChunkType.Size => new SizeChunk(data, depth),
            ChunkType.Voxel => new VoxelChunk(data, depth),
            ChunkType.Palette => new PaletteChunk(data, depth),
            ChunkType.TransformNode => new TransformNodeChunk(data, depth),
            ChunkType.GroupNode => new GroupNodeChunk(data, depth),
            ChunkType.ShapeNode => new ShapeNodeChunk(data, depth),
            _ => new Chunk(data, depth),
        };
}
