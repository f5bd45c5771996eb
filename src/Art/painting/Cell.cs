namespace Knockabout.Art;

/// <summary>The coordinates of a grid cell, or a size in cells.</summary>
public readonly record struct Cell(int X, int Y, int Z)
{
    public static readonly IReadOnlyList<Cell> Sides =
        [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];

    public Vector3 Corner => new(X, Y, Z);
    public Vector3 Centre => new(X + 0.5f, Y + 0.5f, Z + 0.5f);
    public int Volume => X * Y * Z;

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Cell operator *(Cell a, int n) => new(a.X * n, a.Y * n, a.Z * n);

    public static Cell At(Vector3 p) => new((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));

    public static Cell Min(Cell a, Cell b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Cell Max(Cell a, Cell b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    /// <summary>A number from 0 up to 1 that looks random and depends only on the cell and the seed.</summary>
    public float Noise(int seed = 0)
    {
        var hash = (uint)(X * 73856093 ^ Y * 19349663 ^ Z * 83492791) + (uint)(seed + 1) * 2654435761u;
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }
}
