/*
 * Reads a voxel count and then four bytes per voxel, so three voxels take 16 bytes of content.
 */
using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

public sealed class VoxelChunk : Chunk, IVoxelChunk
{
    public VoxelChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth)
    {
        var parser = ParseContent();
        Voxels = parser.ParseRawVoxels(parser.ParseInt32());
    }

    public RawVoxel[] Voxels { get; }

    public override string ToString() => $"{base.ToString()}, Voxel Count: {Voxels.Length}";
}
