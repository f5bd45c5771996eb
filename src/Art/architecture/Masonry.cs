namespace Knockabout.Art;

/// <summary>Pieces of towers, about the brush's origin. They step in tall courses, which keeps the triangles few.</summary>
public static class Masonry
{
    public static void Drum(this Painter m, float radius, int from, int to, Paint paint) =>
        m.Cylinder((-radius, from, -radius), (radius, to, radius), Axis.Y, paint);

    public static void Slab(this Painter m, int half, int from, int to, Paint paint) =>
        m.Box((-half, from, -half), (half, to, half), paint);

    /// <summary>A round pointed roof. Returns the height of its tip.</summary>
    public static int Spire(this Painter m, int radius, int y, Paint tiles, int rise = 4) =>
        Courses(radius, y, tiles, rise, (half, from, to, paint) => m.Drum(half, from, to, paint));

    /// <summary>A square pointed roof. Returns the height of its tip.</summary>
    public static int Steeple(this Painter m, int half, int y, Paint tiles, int rise = 3) => Courses(half, y, tiles, rise, m.Slab);

    public static void Flag(this Painter m, int y, Paint cloth)
    {
        m.Box((0, y - 1, 0), (1, y + 12, 1), Silver);
        m.Box((1, y + 7, 0), (5, y + 12, 1), cloth);
        m.Box((4, y + 7, 1), (9, y + 11, 2), cloth);
    }

    /// <summary>Cuts a round-headed passage along z.</summary>
    public static void Arch(this Painter m, int halfWidth, int height, int from, int to, Paint paint)
    {
        m.Box((-halfWidth, 0, from), (halfWidth, height - halfWidth, to), paint);
        m.Cylinder((-halfWidth, height - 2 * halfWidth, from), (halfWidth, height, to), Axis.Z, paint);
    }

    /// <summary>Steps that wind once round a central post for every sixteen voxels of height.</summary>
    public static void SpiralStairs(this Painter m, int radius, int height, Paint paint)
    {
        const int StepsPerTurn = 16;
        m.Fill((-radius, 1, -radius), (radius, height, radius), paint, p =>
        {
            var step = (MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * StepsPerTurn;
            var below = (int)(step + 8 * StepsPerTurn - MathF.Floor(p.Y)) % StepsPerTurn;
            return p.X * p.X + p.Z * p.Z <= radius * radius && below is 1 or 2;
        });
        m.Slab(1, 0, height, paint);
    }

    private static int Courses(int half, int y, Paint tiles, int rise, Action<int, int, int, Paint> course)
    {
        for (; half > 0; half -= 2, y += rise)
            course(half, y, y + rise, half % 4 < 2 ? tiles : tiles.Shade(0.92f));
        return y;
    }
}
