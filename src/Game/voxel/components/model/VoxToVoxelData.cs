using Cubeloom.Interfaces;

namespace Rubblekit;

public static class VoxToVoxelData
{
    public static VoxelData GenerateVoxelData(IModel model)
    {
        var data = new VoxelData(ModelCells.SizeOf(model));
        foreach (var (index, voxel) in ModelCells.IndicesOf(model).Zip(model.Voxels))
            data.Blocks[index] = new Voxel(voxel.Color, true);
        return data;
    }
}
