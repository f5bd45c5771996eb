/*
 * Holds one placed model as Helper.ExtractModels yields it, with everything but the voxel array
 * fixed at construction.
 */
using Cubeloom.Interfaces;

namespace Cubeloom;

public sealed class Model(int id, string? name, Vector3 position, Vector3 size, Voxel[] voxels, bool isCopy) : IModel
{
    public string? Name => name;
    public Vector3 Position => position;
    public Vector3 Size => size;
    /// <summary>
    /// Replacing the array affects this instance only; a copy made earlier keeps the array it was
    /// given.
    /// </summary>
    public Voxel[] Voxels { get; set; } = voxels;
    public int Id => id;
    public bool IsCopy => isCopy;

    /// <summary>The copy shares this model's voxel array.</summary>
    public Model GetCopy() => new(Id, Name, Position, Size, Voxels, isCopy: true);

    public override string ToString() =>
        $"Id: {Id}, Name: {Name}, Position: {Position}, Size: {Size}, Voxel Count: {Voxels.Length}";
}
