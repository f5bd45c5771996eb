/*
 * Hands the voxel object beside it a new grid of cubeSize cubed identical voxels, 27,000 at the
 * default of 30, with a one-colour palette.
 */
namespace Shardmere;

/// <summary>Provides a solid cube.</summary>
public sealed class VoxCubeDataProvider : VoxDataProvider
{
    public int cubeSize = 30;
    public Color cubeColor = new(0.5f, 0.5f, 0.5f);

    public override void Load(bool editorMode)
    {
        base.Load(editorMode);
        var length = new Int3(cubeSize);
        var voxels = new Voxel[length.Volume];
        Array.Fill(voxels, new Voxel(0, 1));
        targetObj.AssignVoxelData(new VoxelData(voxels, [cubeColor], length), editorMode);
    }
}
