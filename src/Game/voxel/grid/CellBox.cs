namespace Knockabout.Game;

/// <summary>The cells from <paramref name="Min"/> up to, but not including, <paramref name="End"/>.</summary>
public readonly record struct CellBox(Int3 Min, Int3 End)
{
    public Int3 Size => End - Min;

    public CellBox Including(CellBox other) => new(Int3.Min(Min, other.Min), Int3.Max(End, other.End));
}
