namespace Shardmere;

/// <summary>Owns grids until their objects are spawned, and frees those that never were.</summary>
internal sealed class UnspawnedGrids(VoxelData?[]? grids) : IDisposable
{
    private readonly VoxelData?[] grids = grids ?? [];

    public int Count => grids.Length;

    public VoxelData this[int index] => grids[index] ?? throw new InvalidOperationException("The grid has a new owner.");

    public VoxelData Take(int index)
    {
        var grid = this[index];
        grids[index] = null;
        return grid;
    }

    public void Dispose() => Array.ForEach(grids, grid => grid?.Dispose());
}
