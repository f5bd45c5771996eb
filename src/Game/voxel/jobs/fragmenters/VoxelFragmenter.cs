/*
 * Draws random unclaimed voxels on the worker and keeps just their positions, which
 * CreateFragments hands out in place of grids once the job is complete.
 */
namespace Shardmere;

/// <summary>Picks a share of the removed voxels to fly off one by one.</summary>
public sealed class VoxelFragmenter(VoxelData grid) : FragmenterBase(grid)
{
    private Vector3[] outputVoxels = [];

    public override VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions)
    {
        Complete();
        positions = outputVoxels;
        return null;
    }

    public override bool UseVoxelFragments() => true;

    protected override Action PlanCut(object? fragmentData)
    {
        float cover = Math.Clamp(Require<VoxelFragmenterData>(fragmentData).cover, 0, 1);
        var random = Xorshift.FromGameRandom();
        return () => Pick(cover, random);
    }

    private void Pick(float cover, Xorshift random)
    {
        // Half of 5 voxels is 2.5, which rounds to the even 2.
        outputVoxels = new Vector3[(int)MathF.Round(cover * Removed.Count)];
        for (int i = 0; i < outputVoxels.Length; i++)
        {
            // Claiming the cell at once keeps it from being drawn again.
            var cell = Removed.CellAt(random.Below(Removed.Count));
            Removed.TryClaim(cell, out _);
            outputVoxels[i] = cell.ToVector3();
        }
    }
}
