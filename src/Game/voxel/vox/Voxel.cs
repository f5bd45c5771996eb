namespace Cubeloom;

/// <param name="Position">The cell inside its model, as stored.</param>
/// <param name="GlobalPosition">The same in the file's space.</param>
/// <param name="Color">Components 0 to 255.</param>
public readonly record struct Voxel(Vector3 Position, Vector3 GlobalPosition, Color Color)
{
    public Voxel(Vector3 position, Color color) : this(position, Vector3.Zero, color)
    {
    }

    public override string ToString() => $"Position: [{Position}], Color: [{Color}]";
}
