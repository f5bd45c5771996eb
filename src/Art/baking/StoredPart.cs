namespace Knockabout.Art;

/// <summary>
/// A part's solid cells as a VOX file holds them: cropped, and with z up. The game turns them back by -90 degrees
/// about x.
/// </summary>
public sealed class StoredPart
{
    private const int LongestSide = 256;

    /// <param name="box">What to crop to, when not to the part's own cells.</param>
    public StoredPart(string name, Grid grid, (Cell Min, Cell Size)? box = null)
    {
        var painted = grid.SolidCells();
        if (painted.Count == 0)
            throw new InvalidOperationException($"{name} has no voxels.");
        var (min, size) = Box = box ?? Grid.BoxOf(painted);
        if (Math.Max(size.X, Math.Max(size.Y, size.Z)) > LongestSide)
            throw new InvalidOperationException($"{name} is more than {LongestSide} voxels across.");
        Name = name;
        Size = new(size.X, size.Z, size.Y);
        Cells = painted.ConvertAll(c => new Cell(c.X - min.X, size.Z - 1 - (c.Z - min.Z), c.Y - min.Y));
        Colours = painted.ConvertAll(c => grid[c]);
    }

    public string Name { get; }

    /// <summary>Where the cells lie in the model as it was painted.</summary>
    public (Cell Min, Cell Size) Box { get; }

    public Cell Size { get; }
    public List<Cell> Cells { get; }
    public List<Swatch> Colours { get; }

    /// <summary>The number by which a fragment layout names a cell; -1 outside the grid.</summary>
    public int IndexOf(Cell c) =>
        (uint)c.X < Size.X && (uint)c.Y < Size.Y && (uint)c.Z < Size.Z ? c.X + Size.X * (c.Y + Size.Y * c.Z) : -1;
}
