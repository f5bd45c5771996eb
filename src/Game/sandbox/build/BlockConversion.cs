using Cubeloom;
using Cubeloom.Interfaces;

namespace Knockabout.Game;

/// <summary>Turns placed blocks into a voxel object that stands where they stood. It counts in whole cells throughout.</summary>
public static class BlockConversion
{
    private const float SmallestBite = 1;
    private const float LargestBite = 2;

    // Neighbours never share a colour, so no faces merge and each shows one whole tile of the texture.
    private static readonly Color Even = new(1, 0, 0);
    private static readonly Color Odd = new(0, 0, 1);

    /// <summary>Null when the blocks fill fewer than two cells. The blocks themselves are left to the caller.</summary>
    public static VoxelObject? Convert(BuildModel blocks, float blockSize, Template voxelObjectPrefab)
    {
        var anchor = new Int3(Outermost(Vector3.UnitX).X, Outermost(Vector3.UnitY).Y, Outermost(Vector3.UnitZ).Z + 1);
        var cells = blocks.transforms.Select(block => BuildCells.ToModel(CellOf(block) - anchor)).Distinct().ToList();
        if (cells.Count < 2)
            return null;

        var size = cells.Aggregate(Int3.Max) + Int3.One;
        var model = new Model(0, BuildModel.Name, Vector3.UnitZ, size.ToVector3(), [.. cells.Select(ToVoxel)], isCopy: false);
        var file = new VoxFile(BuildModel.VersionNumber, [model], null, null);

        var voxels = voxelObjectPrefab.Instantiate(anchor.ToVector3() * blockSize).Require<VoxelObject>();
        voxels.pivotType = PivotType.Min;
        voxels.objectScale = blockSize;
        voxels.material = Block.MaterialOf(blocks.buildBlock);
        voxels.customFragment = CalculateFragment(file);
        voxels.DrawVoxelFile(file);

        // Blocks of one kind may well stand apart, held up by others; the first hit must not bring them all down.
        voxels.KeepIslands();
        return voxels;

        Int3 CellOf(Transform block) => Int3.Floor(block.Position / blockSize);

        Int3 Outermost(Vector3 axis) => CellOf(TransformSearch.GetTransformWithSmallestWorldPosition(blocks.transforms, axis));
    }

    /// <summary>A layout text of small fragments for the file's one model; empty when none can be computed.</summary>
    public static string CalculateFragment(IVoxFile file)
    {
        if (new SphereCutter(VoxToVoxelData.GenerateVoxelData(file.Models[0])).Cut(SmallestBite, LargestBite) is { } fragments)
            return FragmentLayout.Format(fragments);
        Log.Warning(SphereCutter.OutOfRounds);
        return "";
    }

    private static Cubeloom.Voxel ToVoxel(Int3 cell) => new(cell.ToVector3(), (cell.X + cell.Y + cell.Z) % 2 == 0 ? Even : Odd);
}
