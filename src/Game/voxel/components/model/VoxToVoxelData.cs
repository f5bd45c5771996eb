using Cubeloom.Interfaces;

namespace Rubblekit;

public static class VoxToVoxelData
{
    public static VoxelData GenerateVoxelData(IModel model)
    {
        var data = new VoxelData(Int3.Floor(model.Size));
        var voxels = model.Voxels;
        for (var i = 0; i < voxels.Length; i++)
        {
            var cell = Int3.Truncate(voxels[i].Position);
            if (!data.Size.Contains(cell))
                throw OutsideTheGrid(i, cell);
            data.Blocks[data.Size.IndexOf(cell)] = new Voxel(voxels[i].Color, true);
        }
        return data;
    }

    private static InvalidDataException OutsideTheGrid(int number, Int3 cell)
    {
        var fault = new InvalidDataException("A voxel lies outside its model.");
        Log.Warning($"Error sorting Voxel Array! \n Voxel: {number}, Array Position: {cell.X}/{cell.Y}/{cell.Z} {fault.Message}");
        return fault;
    }
}
