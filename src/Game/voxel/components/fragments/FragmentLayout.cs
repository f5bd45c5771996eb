using System.Globalization;

namespace Rubblekit;

/// <summary>
/// How a model splits into the pieces that a hit knocks out. Shared by every copy of the model: a fragment is only
/// numbers here, and becomes a scene object when it is released. Safe on any thread.
/// </summary>
public sealed class FragmentLayout
{
    private readonly VoxelData grid;
    private readonly FragmentShape?[] shapes;

    /// <param name="grid">The undamaged model.</param>
    /// <param name="fragments">Cell indices for each slot; a slot may be empty.</param>
    public FragmentLayout(VoxelData grid, IReadOnlyList<int[]> fragments)
    {
        this.grid = grid;
        Cells = [.. fragments];
        Anchors = Array.ConvertAll(Cells, AnchorOf);
        shapes = new FragmentShape?[Cells.Length];
    }

    public int[][] Cells { get; }

    /// <summary>Where each fragment's object stands, in cells: the lowest corner of its cells' coordinates.</summary>
    public Vector3[] Anchors { get; }

    /// <summary>Reads a layout text: fragments parted by semicolons, their cell indices by commas.</summary>
    public static List<int[]> Parse(ReadOnlySpan<char> text)
    {
        var fragments = new List<int[]>();
        foreach (var entry in text.Split(';'))
            fragments.Add(text[entry].IsWhiteSpace() ? [] : ParseIndices(text[entry]));
        return fragments;
    }

    public static string Format(IEnumerable<int[]> fragments) =>
        string.Join(';', fragments.Select(cells => string.Join(',', cells)));

    /// <summary>
    /// Meshed when first asked for, on any thread, and kept until the fragments that show it have gone. Null for a slot
    /// without an active cell.
    /// </summary>
    public FragmentShape? ShapeOf(int slot)
    {
        if (Volatile.Read(ref shapes[slot]) is { } kept)
            return kept;
        var made = FragmentShape.Of(grid, Cells[slot], this, slot);
        // A search and the main thread may mesh a slot at once: the first one in is the slot's shape for both.
        var first = Interlocked.CompareExchange(ref shapes[slot], made, null);
        if (first is null)
            return made;
        made?.Discard();
        return first;
    }

    /// <summary>On the main thread, once no fragment shows the shape: the slot is meshed anew if it is asked for again.</summary>
    internal void Forget(int slot, FragmentShape shape) => Interlocked.CompareExchange(ref shapes[slot], null, shape);

    private static int[] ParseIndices(ReadOnlySpan<char> entry)
    {
        var cells = new int[entry.Count(',') + 1];
        var count = 0;
        foreach (var number in entry.Split(','))
            cells[count++] = int.Parse(entry[number], CultureInfo.InvariantCulture);
        return cells;
    }

    private Vector3 AnchorOf(int[] cells)
    {
        if (cells.Length == 0)
            return Vector3.Zero;
        var min = grid.Size;
        foreach (var index in cells)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)grid.Blocks.Length, nameof(cells));
            min = Int3.Min(min, grid.Size.CellAt(index));
        }
        return min.ToVector3();
    }
}
