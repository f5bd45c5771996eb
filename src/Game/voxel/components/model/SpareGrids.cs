using System.Runtime.CompilerServices;

namespace Rubblekit;

/// <summary>
/// The grids of destroyed objects, and the masks of their connectivity checks, for the next copy of a model of the same
/// size to fill as its own: people, animals and monsters are made again and again in a fight, and each of their limbs
/// keeps a grid and a mask.
/// </summary>
internal sealed class SpareGrids
{
    // Only grids below the large object size are kept: larger ones are of buildings, which are set up with their map
    // rather than made again in a fight, and keeping them would hold on to a left map's memory.
    private static readonly int MostBlocks = 85_000 / Unsafe.SizeOf<Voxel>();

    private readonly Dictionary<int, Stack<Voxel[]>> gridsByLength = [];
    private readonly Dictionary<Int3, Stack<CellMask>> masksBySize = [];

    public static SpareGrids Current => Runtime.State<SpareGrids>();

    /// <summary>A grid whose cells are left over from its last owner, or null.</summary>
    public Voxel[]? TakeGrid(int length) =>
        gridsByLength.TryGetValue(length, out var spare) && spare.TryPop(out var blocks) ? blocks : null;

    /// <summary>A mask whose bits are left over from its last check, or null.</summary>
    public CellMask? TakeMask(Int3 size) =>
        masksBySize.TryGetValue(size, out var spare) && spare.TryPop(out var mask) ? mask : null;

    /// <summary>Nothing may read or write <paramref name="blocks"/> after this but its next owner.</summary>
    public void Give(Voxel[] blocks)
    {
        if (blocks.Length > 0 && blocks.Length <= MostBlocks)
            Keep(gridsByLength, blocks.Length, blocks);
    }

    /// <summary>The same for a mask, once its check has ended.</summary>
    public void Give(CellMask mask)
    {
        if (mask.Size.Volume > 0 && mask.Size.Volume <= MostBlocks)
            Keep(masksBySize, mask.Size, mask);
    }

    private static void Keep<TKey, T>(Dictionary<TKey, Stack<T>> spares, TKey key, T spare) where TKey : notnull
    {
        if (!spares.TryGetValue(key, out var kept))
            spares[key] = kept = new Stack<T>();
        kept.Push(spare);
    }
}
