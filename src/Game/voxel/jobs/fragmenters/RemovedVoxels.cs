namespace Shardmere;

/// <summary>
/// The voxels that a request took away, as a list that fragments claim from. A binary indexed tree finds the n-th of those
/// still unclaimed, so neither picking nor claiming scans the list.
/// </summary>
internal sealed class RemovedVoxels
{
    private readonly List<(Int3 Cell, byte Color)> voxels = [];
    private readonly Dictionary<Int3, int> unclaimed = [];
    // Kept from request to request, and only grown: a node past the last voxel is never read.
    private int[] counts = [];

    public int Count => unclaimed.Count;

    /// <summary>Starts over with those of the <paramref name="covered"/> cells that are filled.</summary>
    public void Reset(List<int> covered, CellMask filled, ReadOnlySpan<byte> colors)
    {
        voxels.Clear();
        unclaimed.Clear();
        foreach (int index in covered)
        {
            var cell = filled.Size.CellAt(index);
            if (filled[cell] && unclaimed.TryAdd(cell, voxels.Count))
            {
                voxels.Add((cell, colors[index]));
            }
        }
        if (counts.Length < voxels.Count + 1)
        {
            counts = new int[Math.Max(voxels.Count + 1, counts.Length * 2)];
        }
        for (int node = 1; node <= voxels.Count; node++)
        {
            counts[node] = node & -node;
        }
    }

    /// <summary>The cell at a position among the unclaimed ones.</summary>
    public Int3 CellAt(int position)
    {
        int node = 0;
        for (int step = 1 << BitOperations.Log2((uint)voxels.Count); step > 0; step >>= 1)
        {
            if (node + step <= voxels.Count && counts[node + step] <= position)
            {
                node += step;
                position -= counts[node];
            }
        }
        return voxels[node].Cell;
    }

    public bool TryClaim(Int3 cell, out byte color)
    {
        color = 0;
        if (!unclaimed.Remove(cell, out int slot))
        {
            return false;
        }
        for (int node = slot + 1; node <= voxels.Count; node += node & -node)
        {
            counts[node]--;
        }
        color = voxels[slot].Color;
        return true;
    }

    /// <summary>Claims all that are left.</summary>
    public List<(Int3 Cell, byte Color)> ClaimAll() => voxels.FindAll(voxel => unclaimed.Remove(voxel.Cell));
}
