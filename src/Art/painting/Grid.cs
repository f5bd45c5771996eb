/*
 * Stores one painter's swatches in a single array, x running fastest, then y, then z. Reads and
 * writes enter through the indexer, which checks Holds, finds the slot with IndexOf and calls Grow
 * before a solid write outside the block. The array's length must equal Size.Volume, so Min, Size
 * and cells change together, in Grow alone.
 */
namespace Knockabout.Art;

/// <summary>A dense block of cells that grows on demand. Everything outside it reads as empty.</summary>
public sealed class Grid
{
    private const int Slack = 8;

    private Swatch[] cells = [];

    public Cell Min { get; private set; }
    public Cell Size { get; private set; }

    public Swatch this[Cell cell]
    {
        get => Holds(cell) ? cells[IndexOf(cell)] : default;
        set
        {
            if (!Holds(cell))
            {
                // Erasing outside the block changes nothing, so carving never enlarges it.
                if (!value.IsSolid)
                    return;
                Grow(cell);
            }
            cells[IndexOf(cell)] = value;
        }
    }

    public List<Cell> SolidCells()
    {
        var solid = new List<Cell>();
        var index = 0;
        for (var z = 0; z < Size.Z; z++)
        {
            for (var y = 0; y < Size.Y; y++)
            {
                for (var x = 0; x < Size.X; x++)
                {
                    if (cells[index++].IsSolid)
                        solid.Add(Min + new Cell(x, y, z));
                }
            }
        }
        return solid;
    }

    /// <summary>The cells that share no chain of faces with the largest piece. They would fall off at the first hit.</summary>
    public List<Cell> LooseCells()
    {
        var solid = SolidCells();
        var unvisited = solid.ToHashSet();
        var pieces = new List<List<Cell>>();
        // Remove succeeds once per cell, so a start already swept into an earlier piece is
        // skipped.
        foreach (var start in solid.Where(unvisited.Remove))
        {
            List<Cell> piece = [start];
            // The list doubles as the queue of a flood fill: it lengthens while i advances.
            for (var i = 0; i < piece.Count; i++)
                piece.AddRange(Cell.Sides.Select(side => piece[i] + side).Where(unvisited.Remove));
            pieces.Add(piece);
        }
        // The sort is stable, so of equally large pieces the first found counts as the main one.
        return [.. pieces.OrderByDescending(piece => piece.Count).Skip(1).SelectMany(piece => piece)];
    }

    /// <summary>The tightest box about some cells.</summary>
    public static (Cell Min, Cell Size) BoxOf(IReadOnlyList<Cell> cells)
    {
        // The list must not be empty, or this throws.
        var (min, max) = (cells[0], cells[0]);
        foreach (var cell in cells)
            (min, max) = (Cell.Min(min, cell), Cell.Max(max, cell));
        // Both ends are inclusive: cells 2 to 5 make 5 - 2 + 1 = 4.
        return (min, max - min + new Cell(1, 1, 1));
    }

    /// <summary>
    /// A negative difference becomes a huge unsigned number, so one comparison checks both bounds.
    /// </summary>
    private bool Holds(Cell c) =>
        (uint)(c.X - Min.X) < (uint)Size.X && (uint)(c.Y - Min.Y) < (uint)Size.Y && (uint)(c.Z - Min.Z) < (uint)Size.Z;

    private int IndexOf(Cell c) => c.X - Min.X + Size.X * (c.Y - Min.Y + Size.Y * (c.Z - Min.Z));

    private void Grow(Cell towards)
    {
        var (old, oldMin, oldSize) = (cells, Min, Size);
        var slack = new Cell(Slack, Slack, Slack);
        // A first write at x 0 gives Min -8 and Size 16, so the block holds cells -8 to 7.
        Min = Cell.Min(oldMin, towards - slack);
        Size = Cell.Max(oldMin + oldSize, towards + slack) - Min;
        cells = new Swatch[Size.Volume];
        // Copies whole rows along x. IndexOf already uses the new Min and Size here, so those must
        // be set first.
        for (var row = 0; row < oldSize.Y * oldSize.Z; row++)
            Array.Copy(old, row * oldSize.X, cells, IndexOf(oldMin + new Cell(0, row % oldSize.Y, row / oldSize.Y)), oldSize.X);
    }
}
