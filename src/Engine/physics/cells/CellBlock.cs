namespace Knockabout.Engine;

/// <summary>A box of solid cells; the bounds are whole numbers of cells, the upper one exclusive.</summary>
internal readonly record struct CellBlock(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Half => (Max - Min) / 2;
}
