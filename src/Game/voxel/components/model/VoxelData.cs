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

    /// <summary>Moves a point in or on the grid, given in cells, to the nearest active cell. One farther out stays.</summary>
    public Vector3 SnapToVoxels(Vector3 point)
    {
        const float Slack = 2;
        if (Vector3.Distance(point, Vector3.Clamp(point, Vector3.Zero, (Size - Int3.One).ToVector3())) > Slack)
            return point;

        var (nearest, least) = (point, float.MaxValue);
        for (var index = 0; index < Blocks.Length; index++)
        {
            var cell = new Vector3(index % Size.X, index / Size.X % Size.Y, index / (Size.X * Size.Y));
            if (Blocks[index].active && Vector3.DistanceSquared(cell, point) < least)
                (nearest, least) = (cell, Vector3.DistanceSquared(cell, point));
        }

        return nearest;
    }

    /// <summary>A grid for an object to change as its own, which it then keeps for as long as it lives.</summary>
    public VoxelData Copy()
    {
        var blocks = LastingArray.Of<Voxel>(Blocks.Length);
        Blocks.CopyTo(blocks, 0);
        return new(Size, blocks);
    }
}
