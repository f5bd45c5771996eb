namespace Knockabout.Art;

/// <summary>The painting vocabulary. Most shapes fill the box between two opposite corners.</summary>
public static class Shapes
{
    public static void Box(this Painter m, Point from, Point to, Paint paint) => m.Fill(from, to, paint, _ => true);

    /// <summary>The one cell whose lowest corner is given.</summary>
    public static void Dot(this Painter m, Point corner, Paint paint) => m.Box(corner, corner + Vector3.One, paint);

    /// <summary>A box with its edges taken off.</summary>
    public static void RoundBox(this Painter m, Point from, Point to, Paint paint, float radius = 2)
    {
        var (centre, half) = Measure(from, to);
        var core = Vector3.Max(half - new Vector3(radius), Vector3.Zero);
        m.Fill(from, to, paint, p => Vector3.Max(Vector3.Abs(p - centre) - core, Vector3.Zero).Length() <= radius);
    }

    /// <summary>The six walls of a box; what they enclose is left as it is.</summary>
    public static void Shell(this Painter m, Point from, Point to, Paint paint, int thickness = 1) =>
        m.Fill(from, to, paint, p => Depths(p, from, to) is var d && Math.Min(d.X, Math.Min(d.Y, d.Z)) < thickness);

    /// <summary>Four walls, open at both ends of the axis: a room, a window frame, a sight.</summary>
    public static void Walls(this Painter m, Point from, Point to, Axis axis, Paint paint, int thickness = 1) =>
        m.Fill(from, to, paint, p => Across(Depths(p, from, to), axis) is var d && Math.Min(d.X, d.Y) < thickness);

    /// <summary>The twelve edges of a box.</summary>
    public static void Edges(this Painter m, Point from, Point to, Paint paint, int thickness = 1) => m.Fill(from, to, paint, p =>
    {
        var d = Depths(p, from, to);
        return d.X < thickness ? d.Y < thickness || d.Z < thickness : d.Y < thickness && d.Z < thickness;
    });

    public static void Ellipsoid(this Painter m, Point from, Point to, Paint paint)
    {
        var (centre, half) = Measure(from, to);
        m.Fill(from, to, paint, p => ((p - centre) / half).LengthSquared() <= 1);
    }

    public static void Ball(this Painter m, Point centre, float radius, Paint paint) =>
        m.Ellipsoid(centre - new Vector3(radius), centre + new Vector3(radius), paint);

    public static void Cylinder(this Painter m, Point from, Point to, Axis axis, Paint paint) =>
        m.Cone(from, to, axis, paint, tip: 1);

    /// <summary>A cylinder with a bore: a pipe, a tyre, a ring.</summary>
    public static void Tube(this Painter m, Point from, Point to, Axis axis, Paint paint, float thickness = 1)
    {
        var (centre, half) = Measure(from, to);
        var bore = half - new Vector3(thickness);
        m.Fill(from, to, paint, p =>
            Across((p - centre) / half, axis).LengthSquared() <= 1 && Across((p - centre) / bore, axis).LengthSquared() > 1);
    }

    /// <summary>Round, full width at <paramref name="from"/> and <paramref name="tip"/> of it at <paramref name="to"/>.</summary>
    public static void Cone(this Painter m, Point from, Point to, Axis axis, Paint paint, float tip = 0) =>
        m.Taper(from, to, axis, paint, tip, offset => offset.Length());

    /// <summary>A <see cref="Cone"/> with square sides: a hipped roof, a spike, a tapering limb.</summary>
    public static void Pyramid(this Painter m, Point from, Point to, Axis axis, Paint paint, float tip = 0) =>
        m.Taper(from, to, axis, paint, tip, offset => Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)));

    /// <summary>A rod with round ends, in any direction.</summary>
    public static void Line(this Painter m, Point from, Point to, float radius, Paint paint, float? endRadius = null)
    {
        var span = (Vector3)to - from;
        var reach = new Vector3(Math.Max(radius, endRadius ?? 0));
        m.Fill(Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach, paint, p =>
        {
            var along = Math.Clamp(Vector3.Dot(p - from, span) / Math.Max(span.LengthSquared(), 1e-6f), 0, 1);
            return Vector3.Distance(p, from + span * along) <= float.Lerp(radius, endRadius ?? radius, along);
        });
    }

    /// <summary>
    /// An outline drawn out along an axis: a gun's or a car's profile, a wing. Its corners are (z, y) for the x axis,
    /// (x, z) for y and (x, y) for z.
    /// </summary>
    public static void Prism(this Painter m, Axis axis, float from, float to, Paint paint, params (float U, float V)[] outline)
    {
        Point Corner(float along, float u, float v) => axis switch
        {
            Axis.X => (along, v, u),
            Axis.Y => (u, along, v),
            _ => (u, v, along),
        };

        var low = Corner(from, outline.Min(c => c.U), outline.Min(c => c.V));
        var high = Corner(to, outline.Max(c => c.U), outline.Max(c => c.V));
        m.Fill(low, high, paint, p => Encloses(outline, Across(p, axis)));
    }

    /// <summary>
    /// A picture one cell thick that reads from the front, its bottom edge centred on a point. Rows run from the top
    /// and are parted by spaces or line breaks; characters without a paint are left alone.
    /// </summary>
    public static void Pixels(this Painter m, Point bottomCentre, string picture, params (char Key, Paint Paint)[] legend)
    {
        var rows = picture.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var left = MathF.Floor(bottomCentre.X + rows.Max(row => row.Length) / 2f) - 1;
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                if (Array.Find(legend, entry => entry.Key == rows[row][column]).Paint is { } paint)
                    m.Dot((left - column, bottomCentre.Y + rows.Length - 1 - row, bottomCentre.Z), paint);
            }
        }
    }

    /// <summary>Capitals five cells high and about four apart, placed like <see cref="Pixels"/>.</summary>
    public static void Text(this Painter m, Point bottomCentre, string text, Paint paint) =>
        m.Pixels(bottomCentre, string.Join(' ', PixelFont.Rows(text)), ('#', paint));

    private static void Taper(this Painter m, Point from, Point to, Axis axis, Paint paint, float tip, Func<Vector2, float> norm)
    {
        var (centre, half) = Measure(from, to);
        var (start, end) = (((Vector3)from)[(int)axis], ((Vector3)to)[(int)axis]);
        m.Fill(from, to, paint, p =>
            norm(Across((p - centre) / half, axis)) <= float.Lerp(1, tip, (p[(int)axis] - start) / (end - start)) + 0.001f);
    }

    private static bool Encloses((float U, float V)[] outline, Vector2 p)
    {
        var inside = false;
        var a = outline[^1];
        foreach (var b in outline)
        {
            if (a.V > p.Y != b.V > p.Y && p.X < a.U + (p.Y - a.V) * (b.U - a.U) / (b.V - a.V))
                inside = !inside;
            a = b;
        }
        return inside;
    }

    private static (Vector3 Centre, Vector3 Half) Measure(Vector3 from, Vector3 to) =>
        ((from + to) / 2, Vector3.Abs(to - from) / 2);

    /// <summary>How far a point lies inside a box, along each axis.</summary>
    private static Vector3 Depths(Vector3 p, Vector3 from, Vector3 to) => Vector3.Min(Vector3.Abs(p - from), Vector3.Abs(p - to));

    private static Vector2 Across(Vector3 p, Axis axis) => axis switch
    {
        Axis.X => new(p.Z, p.Y),
        Axis.Y => new(p.X, p.Z),
        _ => new(p.X, p.Y),
    };
}
