/*
 * Claims every removed voxel on the worker and packs them into one piece with a tight box; with no
 * voxels there is no piece.
 */
namespace Shardmere;

/// <summary>One fragment that holds every removed voxel.</summary>
public sealed class SingleFragmenter(VoxelData grid) : FragmenterBase(grid)
{
    protected override Action PlanCut(object? fragmentData) => Cut;

    private void Cut()
    {
        var voxels = Removed.ClaimAll();
        if (voxels.Count == 0)
        {
            return;
        }
        var cells = voxels.Select(voxel => voxel.Cell);
        var min = cells.Aggregate(Int3.Min);
        // Max is itself a filled cell, hence the One: cells 2 to 5 make a size of 4.
        var piece = new CutOut(min, cells.Aggregate(Int3.Max) + Int3.One - min);
        voxels.ForEach(voxel => piece.Add(voxel.Cell, voxel.Color));
        Pieces.Add(piece);
    }
}
