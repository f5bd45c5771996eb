namespace Shardmere;

/// <summary>One cell: an index into its grid's palette, and whether it is filled.</summary>
public readonly struct Voxel(byte color, byte active, byte normal = 0) : IEquatable<Voxel>
{
    public static readonly Voxel emptyVoxel;

    public readonly byte color = color;
    public readonly byte active = active;

    /// <summary>Tells faces of one cell apart; 0 in a grid.</summary>
    public readonly byte normal = normal;

    public bool IsFilled => active != 0;

    public Voxel CreateCopy() => new(color, active);

    public bool Equals(Voxel other) => color == other.color && IsFilled == other.IsFilled && normal == other.normal;

    public override bool Equals(object? obj) => obj is Voxel other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(color, IsFilled, normal);

    public static bool operator ==(Voxel a, Voxel b) => a.Equals(b);

    public static bool operator !=(Voxel a, Voxel b) => !a.Equals(b);
}
