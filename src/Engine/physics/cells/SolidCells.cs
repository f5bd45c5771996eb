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

    /// <summary>
    /// Reads rows of x bits, <paramref name="wordsPerRow"/> words each with y running faster than z, and keeps every chunk
    /// of <paramref name="earlier"/> that holds the same cells: its boxes are not merged again, and a collider that shows
    /// <paramref name="earlier"/> sees at once that the chunk is unchanged.
    /// </summary>
    public static SolidCells FromRows(
        int sizeX, int sizeY, int sizeZ, ReadOnlySpan<ulong> words, int wordsPerRow, SolidCells? earlier)
    {
        var solid = new SolidCells(sizeX, sizeY, sizeZ);
        var kept = earlier is not null && earlier.Size == solid.Size ? earlier.Chunks : null;
        Span<ushort> rows = stackalloc ushort[Edge * Edge];
        for (int chunk = 0, z0 = 0; z0 < sizeZ; z0 += Edge)
        {
            for (var y0 = 0; y0 < sizeY; y0 += Edge)
            {
                for (var x0 = 0; x0 < sizeX; x0 += Edge, chunk++)
                {
                    var any = 0;
                    rows.Clear();
                    for (var z = z0; z < Math.Min(z0 + Edge, sizeZ); z++)
                    {
                        for (var y = y0; y < Math.Min(y0 + Edge, sizeY); y++)
                        {
                            var bits = (ushort)(words[((y + (sizeY * z)) * wordsPerRow) + (x0 >> 6)] >> (x0 & 63));
                            rows[RowAt(y, z)] = bits;
                            any |= bits;
                        }
                    }

                    if (any == 0)
                        continue;
                    if (kept?[chunk] is { } same && rows.SequenceEqual(same.Rows))
                    {
                        solid.Chunks[chunk] = same;
                        continue;
                    }

                    var fresh = new CellChunk(new Vector3(x0, y0, z0));
                    rows.CopyTo(fresh.Rows);
                    solid.Chunks[chunk] = fresh;
                }
            }
        }

        return solid;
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
