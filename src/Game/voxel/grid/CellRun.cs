namespace Knockabout.Game;

/// <summary>An unbroken stretch of filled cells along x.</summary>
public readonly record struct CellRun(int X, int Y, int Z, int Length)
{
    public Int3 First => new(X, Y, Z);

    /// <summary>The x just past the last cell.</summary>
    public int End => X + Length;
}
