namespace Cubeloom;

/// <summary>What keeps a small hostile file from costing unbounded time, stack or memory. Real files are far below.</summary>
internal static class Limits
{
    public const int ChunkDepth = 64;
    public const int CellsPerModel = 256 * 256 * 256;
    public const int Models = 1 << 16;

    /// <summary>A copy costs the file a few bytes and the reader a whole voxel array.</summary>
    public const int CopiedVoxels = 1 << 22;

    /// <summary>
    /// The cells of the grids that a file's models, copies included, turn into. A copy costs the file a few bytes and
    /// its reader a whole grid. The largest file that the game ships (the town hall) needs 561,108 cells; this is
    /// sixty times that, and twice the largest model that the format allows, so that any one model can be read.
    /// </summary>
    public const long Cells = 2L * CellsPerModel;

    public static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new Exceptions.InvalidDataException(fault);
    }
}
