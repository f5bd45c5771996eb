using Cubeloom.Interfaces;

namespace Shardmere;

/// <summary>
/// A grid of voxels with exactly one owner, who disposes it. Cells only ever lose their voxels, and that changes nothing but
/// <see cref="Filled"/>: a job copies that small mask and may read <see cref="Colors"/> for as long as the grid lives.
/// </summary>
public sealed class VoxelData : IDisposable
{
    public readonly Color[] palette;
    public readonly Int3 length;

    private readonly PooledBuffer<byte> colors;

    public VoxelData(ReadOnlySpan<Voxel> voxels, ReadOnlySpan<Color> palette, Int3 length) : this(new CellMask(length), palette)
    {
        var cells = colors.Span;
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = voxels[i].active;
        }
        Filled.Read<byte>(cells);
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = voxels[i].color;
        }
    }

    public VoxelData(CachedVoxelData cached) : this(cached.voxels, cached.palette, cached.length)
    {
    }

    /// <summary>Keeps the file's axes, and lists the colours in the order in which they first appear.</summary>
    public VoxelData(IModel model) : this(Sort(model))
    {
    }

    internal VoxelData(CutOut piece, ReadOnlySpan<Color> palette) : this(piece.Filled, palette) =>
        piece.Colors.CopyTo(colors.Span);

    private VoxelData(CellMask filled, ReadOnlySpan<Color> palette)
    {
        this.palette = palette.ToArray();
        length = filled.Size;
        Filled = filled;
        colors = new PooledBuffer<byte>(length.Volume, clear: false);
    }

    /// <summary>Main thread only.</summary>
    public CellMask Filled { get; }

    /// <summary>Palette indices; a cell that was emptied keeps the one it had.</summary>
    public ReadOnlySpan<byte> Colors => colors.Span;

    public int Volume => length.Volume;

    public Voxel this[int index] => Filled[length.CellAt(index)] ? new(Colors[index], 1) : Voxel.emptyVoxel;

    public bool IsEmpty() => Filled.IsEmpty;

    public bool ActiveCountLarger(int min) => GetActiveVoxelCount() > Math.Max(min, 0);

    public int GetActiveVoxelCount() => Filled.CountFilled();

    public void Remove(int index) => Filled[length.CellAt(index)] = false;

    public CachedVoxelData ToCachedVoxelData()
    {
        var voxels = new Voxel[Volume];
        for (int i = 0; i < voxels.Length; i++)
        {
            voxels[i] = this[i];
        }
        return new(voxels, [.. palette], length);
    }

    public void Dispose() => colors.Dispose();

    private static CachedVoxelData Sort(IModel model)
    {
        var length = ModelCells.SizeOf(model);
        var voxels = new Voxel[length.Volume];
        var numbers = new OrderedDictionary<Color, byte>();
        foreach (var (index, voxel) in ModelCells.IndicesOf(model).Zip(model.Voxels))
        {
            numbers.TryAdd(voxel.Color, (byte)numbers.Count);
            voxels[index] = new Voxel(numbers[voxel.Color], 1);
        }

        Color[] palette = [.. numbers.Keys.Select(color => new Color(color.R / 255, color.G / 255, color.B / 255))];
        return new CachedVoxelData(voxels, palette, length);
    }
}
