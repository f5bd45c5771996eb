using System.Runtime.InteropServices;

namespace Rubblekit;

/// <summary>A dense grid in a model's own axes, laid out flat with x fastest.</summary>
public readonly record struct VoxelData(Int3 Size, Voxel[] Blocks)
{
    public VoxelData(Int3 size) : this(size, new Voxel[size.Volume])
    {
    }

    /// <summary>The cells as packed colours; 0 is empty.</summary>
    public ReadOnlySpan<uint> Keys => MemoryMarshal.Cast<Voxel, uint>(Blocks);

    public int ActiveCount => Blocks.Length - Keys.Count(0u);

    /// <summary>1 for each active cell, 0 for each other.</summary>
    public int[] GetVoxels() => Array.ConvertAll(Blocks, voxel => voxel.active ? 1 : 0);

    public CellMask ToMask() => CellMask.Of(Keys, Size);

    public VoxelData Copy() => new(Size, (Voxel[])Blocks.Clone());
}
