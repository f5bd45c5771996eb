namespace Knockabout.Art;

/// <summary>Wheels and tracks. A wheel is a part whose pivot is its hub.</summary>
public static class RunningGear
{
    /// <summary>Adds the parts "…Right" and "…Left", each between two distances from the middle.</summary>
    public static void Axle(this Model m, string name, int inner, int outer, float y, float z, Action<Painter, float> wheel)
    {
        Point hub = ((inner + outer) / 2f, y, z);
        var right = m.Part(name + "Right", hub);
        right.At(hub, () => wheel(right, (outer - inner) / 2f));
        m.MirrorPart(name + "Left", of: name + "Right");
    }

    /// <summary>A disc around the x axis.</summary>
    public static void Disc(this Painter m, float halfWidth, float radius, Paint paint) =>
        m.Cylinder((-halfWidth, -radius, -radius), (halfWidth, radius, radius), Axis.X, paint);

    /// <summary>A wheel with a cross on its rim, so that it is seen to turn.</summary>
    public static void Wheel(this Painter m, float halfWidth, float radius, float rimRadius, Paint rim, Paint? tyre = null)
    {
        m.Disc(halfWidth, radius, tyre ?? Rubber);
        m.Disc(halfWidth, rimRadius, rim.Shade(0.55f));
        m.Around(Axis.X, 2, () => m.Box((-halfWidth, 0, -1), (halfWidth, rimRadius, 1), rim));
        m.Around(Axis.X, 2, () => m.Box((-halfWidth, -1, 0), (halfWidth, 1, rimRadius), rim));
    }

    /// <summary>A pair of tracks as the part "Tracks", with a row of road wheels as the parts "Wheel0Left" and so on.</summary>
    public static void Tracks(this Model m, int inner, int outer, int wheels, Paint rim)
    {
        const int Spacing = 7;
        var half = wheels * Spacing / 2f + 1;
        var tracks = m.Part("Tracks", default);
        tracks.Box((-inner, 4, -1), (inner, 6, 1), Black);
        tracks.Mirror(() =>
        {
            tracks.Prism(Axis.X, inner, outer, Rubber.Striped(DarkGrey, Axis.Z, 1, 2),
                (2 - half, 0), (half - 2, 0), (half + 1, 3), (half + 1, 6), (half - 1, 8),
                (1 - half, 8), (-half - 1, 6), (-half - 1, 3));
            tracks.Box((outer - 2, 1, 1 - half), (outer, 7, half - 1), Air);
            tracks.Box((outer - 3, 1, 1 - half), (outer - 2, 7, half - 1), Black);
        });
        for (var i = 0; i < wheels; i++)
        {
            var z = (i - (wheels - 1) / 2f) * Spacing;
            m.Axle($"Wheel{i}", outer - 2, outer, 4, z, (wheel, width) => wheel.Wheel(width, 3, 2, rim, DarkGrey));
        }
    }
}
