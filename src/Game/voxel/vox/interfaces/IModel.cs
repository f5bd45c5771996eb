namespace Cubeloom.Interfaces;

/// <summary>A named, placed box of coloured voxels, in the file's own axes (z is up).</summary>
public interface IModel
{
    string? Name { get; }
    Vector3 Position { get; }
    Vector3 Size { get; }
    Voxel[] Voxels { get; set; }

    /// <summary>The index of the model's SIZE and XYZI pair.</summary>
    int Id { get; }

    /// <summary>Whether an earlier model of the file shows the same voxels.</summary>
    bool IsCopy { get; }
}
