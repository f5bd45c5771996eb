namespace Knockabout.Content;

/// <summary>A place on a map, in metres east and north of its middle, and the way that something there faces.</summary>
/// <param name="X">East.</param>
/// <param name="Z">North.</param>
/// <param name="Heading">Degrees clockwise from north.</param>
public readonly record struct Spot(float X, float Z, float Heading = 0)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public Vector2 Flat => new(X, Z);

    public static implicit operator Spot((float X, float Z) at) => new(at.X, at.Z);

    public static implicit operator Spot((float X, float Z, float Heading) at) => new(at.X, at.Z, at.Heading);

    /// <summary>Evenly spaced spots that face as the first does.</summary>
    public static Spot[] Row(Spot first, int count, float east = 0, float north = 0) =>
        [.. Enumerable.Range(0, count).Select(i => first with { X = first.X + i * east, Z = first.Z + i * north })];

    /// <summary>The spots and their mirror images, west for east.</summary>
    public static Spot[] Mirrored(params Spot[] spots) =>
        [.. spots, .. spots.Select(spot => new Spot(-spot.X, spot.Z, -spot.Heading))];
}
