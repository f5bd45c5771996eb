using System.Runtime.CompilerServices;

namespace Rubblekit;

/// <summary>
/// The grids of destroyed objects, by length, for the next copy of a model of that length to fill as its own: people,
/// animals and monsters are made again and again in a fight, and each of their limbs keeps a grid.
/// </summary>
internal sealed class SpareGrids
{
    // Only grids below the large object size are kept: larger ones are of buildings, which are set up with their map
    // rather than made again in a fight, and keeping them would hold on to a left map's memory.
    private static readonly int MostBlocks = 85_000 / Unsafe.SizeOf<Voxel>();

    private readonly Dictionary<int, Stack<Voxel[]>> byLength = [];

    public static SpareGrids Current => Runtime.State<SpareGrids>();

    /// <summary>A grid whose cells are left over from its last owner, or null.</summary>
    public Voxel[]? Take(int length) =>
        byLength.TryGetValue(length, out var spare) && spare.TryPop(out var blocks) ? blocks : null;

    /// <summary>Nothing may read or write <paramref name="blocks"/> after this but its next owner.</summary>
    public void Give(Voxel[] blocks)
    {
        if (blocks.Length == 0 || blocks.Length > MostBlocks)
            return;
        if (!byLength.TryGetValue(blocks.Length, out var spare))
            byLength[blocks.Length] = spare = new Stack<Voxel[]>();
        spare.Push(blocks);
    }
}
