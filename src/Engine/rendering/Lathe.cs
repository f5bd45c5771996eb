namespace Knockabout.Engine;

/// <summary>Closed, faceted solids made by turning an outline about the y axis.</summary>
public static class Lathe
{
    /// <param name="sides">How many facets go round.</param>
    /// <param name="outline">Radius and height from the bottom up; the first and the last point lie on the axis.</param>
    /// <param name="paint">The colour of a facet, by its stretch of the outline and its side.</param>
    public static Mesh Turn(int sides, Vector2[] outline, Func<int, int, Color> paint)
    {
        List<Vector3> positions = [], normals = [];
        List<Color32> colors = [];
        Vector3 At(int point, int side) => Rotations.Yaw(360f * (side % sides) / sides) * new Vector3(0, 0, outline[point].X)
            + Vector3.Up * outline[point].Y;

        void Add(Vector3 a, Vector3 b, Vector3 c, Color color)
        {
            if (a == b || b == c)
                return;
            positions.AddRange(a, b, c);
            normals.AddRange(Enumerable.Repeat(Vector3.Normalize(Vector3.Cross(b - a, c - a)), 3));
            colors.AddRange(Enumerable.Repeat(color.ToBytes(), 3));
        }

        for (var band = 0; band < outline.Length - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                Add(At(band, side), At(band, side + 1), At(band + 1, side + 1), paint(band, side));
                Add(At(band + 1, side + 1), At(band + 1, side), At(band, side), paint(band, side));
            }
        }

        int[] indices = [.. Enumerable.Range(0, positions.Count)];
        return new Mesh([.. positions], indices) { Normals = [.. normals], Colors = [.. colors] };
    }

    /// <summary>The outline of an upright cylinder that stands on the origin, with its rims taken off.</summary>
    public static Vector2[] Drum(float radius, float height, float bevel) =>
    [
        new(0, 0), new(radius - bevel, 0), new(radius, bevel),
        new(radius, height - bevel), new(radius - bevel, height), new(0, height),
    ];

    /// <summary>The outline of an ellipsoid that stands on the origin, a little flattened there so that it stays.</summary>
    public static Vector2[] Egg(float radius, float height, int bands)
    {
        Vector2 Point(int band) =>
            new(radius * MathF.Sin(MathF.PI * band / bands), height * (1 - MathF.Cos(MathF.PI * band / bands)) / 2);
        return [Vector2.Zero, Point(1) with { Y = 0 }, .. Enumerable.Range(2, bands - 2).Select(Point), new(0, height)];
    }
}
