namespace Rubblekit;

/// <summary>
/// Meshes a grid of more than one chunk as a mesh for each chunk, joined into one, so that a hit is meshed anew, and
/// drawn anew, only in the few chunks whose cells it changed. A chunk's faces are those that the whole grid shows there.
/// Safe on any thread.
/// </summary>
public static class ChunkMesher
{
    /// <summary>In cells; a chunk is a cube with edges this long, less where the grid ends.</summary>
    public const int Edge = 32;

    // A chunk with a rim of the cells around it, which hide its faces toward them.
    private const int Rimmed = Edge + 2;

    private static readonly Int3 RimmedSize = new(Rimmed);

    /// <summary>Makes a chunk's scratch for each core: a large object, which a fight should not make.</summary>
    public static void Prepare() => Spares<Scratch>.Prepare(Environment.ProcessorCount);

    public static bool Splits(Int3 size) => size.X > Edge || size.Y > Edge || size.Z > Edge;

    public static Int3 ChunksOf(Int3 size) =>
        new((size.X + Edge - 1) / Edge, (size.Y + Edge - 1) / Edge, (size.Z + Edge - 1) / Edge);

    public static int ChunkOf(Int3 size, Int3 cell) => ChunksOf(size).IndexOf(cell.X / Edge, cell.Y / Edge, cell.Z / Edge);

    /// <returns>One mesh for each chunk, in the order of their indices; some may be empty.</returns>
    public static Mesh[] BuildAll(ReadOnlySpan<uint> keys, Int3 size)
    {
        var parts = new Mesh[ChunksOf(size).Volume];
        for (var chunk = 0; chunk < parts.Length; chunk++)
            parts[chunk] = Build(keys, size, chunk);
        return parts;
    }

    /// <param name="keys">The whole grid's, as for <see cref="VoxelMesher"/>.</param>
    public static Mesh Build(ReadOnlySpan<uint> keys, Int3 size, int chunk)
    {
        var start = ChunksOf(size).CellAt(chunk) * Edge - Int3.One;
        var (scratch, quads) = (Spares<Scratch>.Take(), QuadScratch.Take());
        try
        {
            CopyRimmed(keys, size, start, scratch.Keys);
            var filled = scratch.Mask = CellMask.Of<uint>(scratch.Keys, RimmedSize, reuse: scratch.Mask);
            FaceMerger.MergeInsideRim<uint>(filled, scratch.Keys, quads);
            for (var i = 0; i < quads.Count; i++)
                quads[i] = InGrid(quads[i], size, start);
            return VoxelMesher.BuildMesh(quads, keys);
        }
        finally
        {
            Spares<Scratch>.Give(scratch);
            QuadScratch.Give(quads);
        }
    }

    private static void CopyRimmed(ReadOnlySpan<uint> keys, Int3 size, Int3 start, Span<uint> rimmed)
    {
        var (first, end) = (Math.Max(start.X, 0), Math.Min(start.X + Rimmed, size.X));
        for (var z = 0; z < Rimmed; z++)
        {
            for (var y = 0; y < Rimmed; y++)
            {
                var row = rimmed.Slice(RimmedSize.IndexOf(0, y, z), Rimmed);
                var (gridY, gridZ) = (start.Y + y, start.Z + z);
                if ((uint)gridY >= (uint)size.Y || (uint)gridZ >= (uint)size.Z)
                {
                    row.Clear();
                    continue;
                }

                row[..(first - start.X)].Clear();
                keys.Slice(size.IndexOf(first, gridY, gridZ), end - first).CopyTo(row[(first - start.X)..]);
                row[(end - start.X)..].Clear();
            }
        }
    }

    /// <summary>A chunk's cells and rim, shared by the workers, as one for each worker would be made again for each new one.</summary>
    private sealed class Scratch
    {
        public readonly uint[] Keys = new uint[RimmedSize.Volume];
        public CellMask? Mask;
    }

    private static Quad InGrid(Quad quad, Int3 size, Int3 start) => quad with
    {
        Cell = size.IndexOf(RimmedSize.CellAt(quad.Cell) + start),
        Plane = (ushort)(quad.Plane + start[quad.Axis]),
        U = (ushort)(quad.U + start[(quad.Axis + 1) % 3]),
        V = (ushort)(quad.V + start[(quad.Axis + 2) % 3]),
    };
}
