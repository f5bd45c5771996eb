using Cubeloom.Interfaces;

namespace Knockabout.Game;

/// <summary>Where the voxels of a VOX model go in a grid, for both voxel engines. No axis is swapped.</summary>
public static class ModelCells
{
    public static Int3 SizeOf(IModel model) => Int3.Floor(model.Size);

    /// <summary>The cell index of each voxel, in the model's order. One outside the model is logged and throws.</summary>
    public static int[] IndicesOf(IModel model)
    {
        var size = SizeOf(model);
        var voxels = model.Voxels;
        var indices = new int[voxels.Length];
        for (var i = 0; i < voxels.Length; i++)
        {
            var cell = Int3.Truncate(voxels[i].Position);
            indices[i] = size.Contains(cell) ? size.IndexOf(cell) : throw OutsideTheGrid(i, cell, size);
        }

        return indices;
    }

    private static InvalidDataException OutsideTheGrid(int number, Int3 cell, Int3 size)
    {
        var fault = new InvalidDataException($"The voxel lies outside the model's size {size}.");
        Log.Warning($"Error sorting Voxel Array! \n Voxel: {number}, Array Position: {cell.X}/{cell.Y}/{cell.Z} {fault.Message}");
        return fault;
    }
}
