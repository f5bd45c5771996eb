namespace Knockabout.Engine;

/// <summary>The square cells into which an area is divided, seen from above.</summary>
internal readonly struct GroundPlan(Vector3 min, Vector3 max)
{
    /// <summary>In metres: small enough that a doorway one metre wide always has a free cell.</summary>
    public const float CellSize = 0.4f;

    public int Width { get; } = (int)MathF.Ceiling((max.X - min.X) / CellSize);

    public int Depth { get; } = (int)MathF.Ceiling((max.Z - min.Z) / CellSize);

    public int Count => Width * Depth;

    public int Index(int x, int z) => x + (z * Width);

    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    /// <summary>A world position in cell units.</summary>
    public Vector2 ToCells(Vector3 point) => new Vector2(point.X - min.X, point.Z - min.Z) / CellSize;

    public (int X, int Z) CellAt(Vector3 point)
    {
        var cells = ToCells(point);
        return ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    public Vector3 Center(int x, int z, float height) =>
        new(min.X + ((x + 0.5f) * CellSize), height, min.Z + ((z + 0.5f) * CellSize));

    /// <summary>The cells that a box touches, both ends included; an empty range when it lies outside.</summary>
    public (int MinX, int MinZ, int MaxX, int MaxZ) CellsBetween(Vector3 from, Vector3 to)
    {
        var (low, high) = (CellAt(from), CellAt(to));
        return (Math.Max(low.X, 0), Math.Max(low.Z, 0), Math.Min(high.X, Width - 1), Math.Min(high.Z, Depth - 1));
    }
}
