namespace Cubeloom;

/// <summary>What keeps a small hostile file from costing unbounded time, stack or memory. Real files are far below.</summary>
internal static class Limits
{
    public const int ChunkDepth = 64;
    public const int CellsPerModel = 256 * 256 * 256;
    public const int Models = 1 << 16;

    /// <summary>A copy costs the file a few bytes and the reader a whole voxel array.</summary>
    public const int CopiedVoxels = 1 << 22;

    public static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new Exceptions.InvalidDataException(fault);
    }
}
