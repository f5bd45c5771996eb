namespace Knockabout.Art;

/// <summary>
/// A place in a model, in voxels: x right, y up, z forward. Whole numbers lie on the lines between cells, so the box
/// from (-2, 0, 0) to (2, 1, 1) is four cells wide and symmetric. Recipes write points as tuples.
/// </summary>
public readonly record struct Point(float X, float Y, float Z)
{
    public static implicit operator Point((float X, float Y, float Z) p) => new(p.X, p.Y, p.Z);

    public static implicit operator Point(Vector3 p) => new(p.X, p.Y, p.Z);

    public static implicit operator Vector3(Point p) => new(p.X, p.Y, p.Z);
}
