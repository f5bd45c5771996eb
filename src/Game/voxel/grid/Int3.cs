namespace Knockabout.Game;

/// <summary>A cell's coordinates or a grid's size. Grids lie flat in memory with x running fastest, then y, then z.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public Int3(int all) : this(all, all, all)
    {
    }

    public static Int3 Zero => default;

    public static Int3 One => new(1);

    public int Volume => X * Y * Z;

    public int this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;

    /// <summary>The flat index of a cell in a grid of this size.</summary>
    public int IndexOf(int x, int y, int z) => x + X * (y + Y * z);

    /// <inheritdoc cref="IndexOf(int, int, int)"/>
    public int IndexOf(Int3 cell) => IndexOf(cell.X, cell.Y, cell.Z);

    /// <summary>The cell at a flat index in a grid of this size.</summary>
    public Int3 CellAt(int index)
    {
        var (row, x) = Math.DivRem(index, X);
        var (z, y) = Math.DivRem(row, Y);
        return new(x, y, z);
    }

    /// <summary>Whether a cell lies inside a grid of this size.</summary>
    public bool Contains(Int3 cell) => (uint)cell.X < (uint)X && (uint)cell.Y < (uint)Y && (uint)cell.Z < (uint)Z;

    public Vector3 ToVector3() => new(X, Y, Z);

    public static Int3 Truncate(Vector3 v) => new((int)v.X, (int)v.Y, (int)v.Z);

    public static Int3 Floor(Vector3 v) => new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y), (int)MathF.Floor(v.Z));

    public static Int3 Min(Int3 a, Int3 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Int3 Max(Int3 a, Int3 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Int3 operator *(Int3 a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public override string ToString() => $"({X}, {Y}, {Z})";
}
