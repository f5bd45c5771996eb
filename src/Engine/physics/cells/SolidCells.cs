namespace Knockabout.Engine;

/// <summary>
/// Which cells of a grid are solid, for a <see cref="VoxelMeshCollider"/>. It may be filled on any thread, and must not
/// change once it is baked or handed to a collider; any number of colliders may then share it.
/// </summary>
public sealed class SolidCells
{
    private const int Edge = CellChunk.Edge;

    private readonly int chunksX;
    private readonly int chunksY;

    public SolidCells(int sizeX, int sizeY, int sizeZ)
    {
        Size = (sizeX, sizeY, sizeZ);
        chunksX = ChunksAlong(sizeX);
        chunksY = ChunksAlong(sizeY);
        Chunks = new CellChunk?[chunksX * chunksY * ChunksAlong(sizeZ)];
    }

    public (int X, int Y, int Z) Size { get; }

    /// <summary>Null where a chunk is empty.</summary>
    internal CellChunk?[] Chunks { get; }

    /// <summary>Reads cells laid out with x fastest, then y.</summary>
    public static SolidCells From<T>(int sizeX, int sizeY, int sizeZ, ReadOnlySpan<T> cells, Func<T, bool> isSolid)
    {
        var solid = new SolidCells(sizeX, sizeY, sizeZ);
        for (var row = 0; row < sizeY * sizeZ; row++)
        {
            for (var x = 0; x < sizeX; x++)
            {
                if (isSolid(cells[x + (sizeX * row)]))
                    solid.Set(x, row % sizeY, row / sizeY);
            }
        }

        return solid;
    }

    public void Set(int x, int y, int z)
    {
        if (!Contains(x, y, z))
            throw new ArgumentOutOfRangeException(nameof(x), $"Cell ({x}, {y}, {z}) is outside a grid of {Size}.");

        Fill(x, y, z, (ushort)(1 << (x % Edge)));
    }

    /// <summary>Makes solid the cells of one row whose bits are set; bit x stands for cell x.</summary>
    public void SetRow(int y, int z, ReadOnlySpan<ulong> bits)
    {
        for (var x = 0; x < Size.X; x += Edge)
        {
            var run = (ushort)(bits[x / 64] >> (x % 64));
            if (run != 0)
                Fill(x, y, z, run);
        }
    }

    /// <summary>False outside the grid.</summary>
    public bool IsSolid(int x, int y, int z) =>
        Contains(x, y, z) && Chunks[ChunkAt(x, y, z)] is { } chunk && ((chunk.Rows[RowAt(y, z)] >> (x % Edge)) & 1) != 0;

    /// <summary>Merges the cells into boxes now, on the calling thread, so that a collider does not have to.</summary>
    public SolidCells Bake()
    {
        foreach (var chunk in Chunks)
            _ = chunk?.Blocks;

        return this;
    }

    internal bool IsSolid(Vector3 point) =>
        IsSolid((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));

    private static int ChunksAlong(int cells) => (cells + Edge - 1) / Edge;

    private static int RowAt(int y, int z) => (y % Edge) + (Edge * (z % Edge));

    private void Fill(int x, int y, int z, ushort bits)
    {
        var chunk = Chunks[ChunkAt(x, y, z)] ??= new CellChunk(new Vector3(x / Edge, y / Edge, z / Edge) * Edge);
        chunk.Rows[RowAt(y, z)] |= bits;
    }

    private bool Contains(int x, int y, int z) => (uint)x < Size.X && (uint)y < Size.Y && (uint)z < Size.Z;

    private int ChunkAt(int x, int y, int z) => (x / Edge) + (chunksX * ((y / Edge) + (chunksY * (z / Edge))));
}
