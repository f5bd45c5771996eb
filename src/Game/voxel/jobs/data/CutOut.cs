namespace Shardmere;

/// <summary>A box of cells that a job cut out of a grid. It becomes a grid of its own on the main thread.</summary>
internal sealed class CutOut(Int3 origin, Int3 size)
{
    /// <summary>Where the box's first cell lay in the grid it came from.</summary>
    public Int3 Origin => origin;

    /// <summary>Handed on to the grid of the fragment, which keeps it for as long as it lives.</summary>
    public CellMask Filled { get; } = new(size, lasting: true);

    public byte[] Colors { get; } = new byte[size.Volume];

    /// <summary>Turns pieces into grids that the caller owns; none when there are no pieces.</summary>
    public static VoxelData[]? ToGrids(List<CutOut> pieces, VoxelData source, out Vector3[]? positions)
    {
        positions = pieces.Count == 0 ? null : [.. pieces.Select(piece => piece.Origin.ToVector3())];
        VoxelData[]? grids = pieces.Count == 0 ? null : [.. pieces.Select(piece => new VoxelData(piece, source.palette))];
        pieces.Clear();
        return grids;
    }

    /// <param name="cell">In the coordinates of the grid it came from.</param>
    public void Add(Int3 cell, byte color)
    {
        Filled[cell - origin] = true;
        Colors[Filled.Size.IndexOf(cell - origin)] = color;
    }
}
