namespace Knockabout.Art;

/// <summary>They rest on the fist, which closes around their origin.</summary>
public static class ThrownExplosives
{
    public static Model Grenade()
    {
        var m = new Model(0.0125f);
        m.Ellipsoid((-6, 0, -6), (6, 15, 6), Olive.Light.Checked(Olive.Dark, 3));
        m.Recolour(() => m.Box((-6, 12, -6), (6, 13, 6), Yellow));
        m.Box((-2, 14, -2), (2, 18, 2), Steel);
        m.Prism(Axis.Z, -1, 1, Silver, (-2, 19), (3, 19), (8, 13), (8, 5), (6.5f, 5), (6.5f, 12), (2, 17), (-2, 17));
        m.Tube((-8, 13, 0), (-1, 20, 1), Axis.Z, Red, thickness: 1.4f);
        m.Mark("Fuse", (0, 19, 0));
        return m;
    }

    public static Model AtomicBomb()
    {
        var m = new Model(0.0175f) { View = new(60, 22) };
        m.At((0, 8, 0), () =>
        {
            m.Ellipsoid((-8, -8, -9), (8, 8, 13), Yellow);
            m.Recolour(() => m.Box((-8, -8, 9), (8, 8, 13), Red));
            m.Recolour(() => m.Box((-8, -8, -6), (8, 8, -5), GlowGreen));
            m.Recolour(() => m.Fill((-8, -6, -4), (8, 6, 8), Black, p => IsTrefoil(new Vector2(p.Z - 2, p.Y))));
            m.Cylinder((-3, -3, -14), (3, 3, -8), Axis.Z, Gunmetal);
            m.Around(Axis.Z, 4, () => m.Prism(Axis.X, -1, 1, Olive, (-7, 3), (-11, 7), (-15, 7), (-14, 2)));
            m.Tube((-7.5f, -7.5f, -15), (7.5f, 7.5f, -13), Axis.Z, Olive.Light, thickness: 1.5f);
        });
        m.Mark("Fuse", (0, 16, 0));
        return m;
    }

    public static Model BlackHoleBomb()
    {
        var m = new Model(0.0125f);
        m.At((0, 10, 0), () =>
        {
            m.Ball((0, 0, 0), 8, Black.Speckled(GlowPurple, 0.08f));
            m.Tube((-11, -1, -11), (11, 1, 11), Axis.Y, GlowPink, thickness: 2);
            m.Around(Axis.Y, 2, () => m.Tube((-1, -10, -10), (1, 10, 10), Axis.X, Lilac, thickness: 2.2f));
            m.Tube((-10, -10, -1), (10, 10, 1), Axis.Z, Lilac, thickness: 2.2f);
            m.Mirror(Axis.Y, () => m.Cylinder((-4, 8, -4), (4, 11, 4), Axis.Y, Silver));
            m.Box((-1, 11, -1), (1, 13, 1), GlowPurple);
        });
        m.Mark("Fuse", (0, 23, 0));
        return m;
    }

    public static Model Firework()
    {
        var m = new Model(0.0125f) { View = new(35, 14, -35) };
        m.Box((-1, -8, -1), (1, 10, 1), PaleWood);
        m.Cylinder((-4, 8, -4), (4, 24, 4), Axis.Y, Red.Chevroned(White, 3));
        m.Cylinder((-5, 8, -5), (5, 10, 5), Axis.Y, Gold);
        m.Cone((-6, 24, -6), (6, 34, 6), Axis.Y, Blue.Speckled(GlowYellow, 0.14f), tip: 0.1f);
        m.Line((-2, 8, 0), (-6, 4, 0), 0.9f, Cream);
        m.Mark("Fuse", (-6, 4, 0));
        return m;
    }

    /// <summary>It has a display on either face.</summary>
    public static Model TimedCharge()
    {
        var m = new Model(0.0125f) { View = View.Back };
        m.Repeat(3, (0, 6, 0), () => m.Cylinder((-14, 2, -4), (14, 8, 4), Axis.X, Red));
        m.Recolour(() => m.Mirror(() => m.Box((13, 2, -4), (14, 20, 4), Cream)));
        m.Mirror(() => m.Box((10, 2, -4), (12, 20, 4), Charcoal));
        m.Box((-9, 5, -6), (9, 17, 6), Gunmetal);
        m.Box((-8, 8, -6), (8, 15, 6), Black);
        m.Repeat(4, (4, 0, 0), () => m.Box((-7, 10, -6), (-5, 13, 6), GlowGreen));
        m.Repeat(3, (3, 0, 0), i => m.Box((-4, 6, -6), (-2, 7, 6), i == 2 ? GlowRed : Silver));
        m.Walls((-6, 15, -5), (-1, 23, -4), Axis.Z, Yellow);
        m.Walls((1, 15, 4), (7, 22, 5), Axis.Z, Blue);
        m.Mark("Display", (0, 11.5f, 0));
        return m;
    }

    private static bool IsTrefoil(Vector2 p) =>
        p.Length() < 1.2f || (p.Length() is > 2 and < 5.6f && MathF.Sin(3 * MathF.Atan2(p.Y, p.X)) > 0);
}
