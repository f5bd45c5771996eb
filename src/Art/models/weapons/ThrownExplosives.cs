/*
 * Builds five bombs to be held at the origin, most of them sitting just above it. Larger ones are
 * drawn about their own centre inside At, which lifts them into place. Each recipe also records a
 * point with Mark, "Fuse" or "Display", for the game to look up. Mark ignores the offset of At, so
 * these points are in model coordinates and must be moved by hand when a shape moves.
 */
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

    /// <summary>A fat bomb most of a metre long, which the fist still holds under its belly.</summary>
    public static Model AtomicBomb()
    {
        var m = new Model(0.025f) { View = new(60, 22) };
        // The hull has a radius of 11, so lifting its axis by 11 puts the belly at y 0, on the
        // fist.
        m.At((0, 11, 0), () =>
        {
            m.Ellipsoid((-11, -11, -12), (11, 11, 20), Yellow);
            m.Recolour(() =>
            {
                m.Box((-11, -11, 15), (11, 11, 20), Red);
                m.Box((-11, -11, 14), (11, 11, 15), Gunmetal);
                m.Box((-11, -11, -1), (11, 11, 0), Gunmetal);
                m.Box((-11, -11, -7), (11, 11, -5), GlowGreen);
                m.Box((-11, -11, -11), (11, 11, -8), Yellow.Chevroned(Black, 2));
                // Fill tests points before At is applied, so p.Y is measured from the bomb's axis.
                // The sign is centred on z 7, and the division by 1.2 enlarges it to a radius of
                // 5.6 * 1.2 = 6.72, which fits the box. Mirror puts it on the other flank as well.
                m.Mirror(() => m.Fill((8, -8, 0), (11, 8, 14), Black, p => IsTrefoil(new Vector2(p.Z - 7, p.Y) / 1.2f)));
            });
            m.Around(Axis.Z, 4, () => m.Box((-1, 9, -1), (0, 12, 0), Silver));
            m.Tube((-3, 10, -2), (3, 14, 0), Axis.Z, Gunmetal, thickness: 1.2f);
            m.Cylinder((-4, -4, -20), (4, 4, -11), Axis.Z, Gunmetal);
            m.Cylinder((-2, -2, -22), (2, 2, -20), Axis.Z, GlowRed);
            m.Around(Axis.Z, 4, () => m.Prism(Axis.X, -1, 1, Olive, (-10, 4), (-16, 10), (-21, 10), (-20, 3)));
            m.Tube((-10.5f, -10.5f, -21), (10.5f, 10.5f, -18), Axis.Z, Olive.Light, thickness: 1.6f);
            // Has to stay last: it repaints cells whose six neighbours are all solid, so anything
            // added later would be left out and could bury cells that were not repainted.
            m.Inside(Gunmetal.Speckled(GlowGreen, 0.2f, size: 2));
        });
        // The top of the tube is at 14 inside At, and 14 + 11 = 25 here.
        m.Mark("Fuse", (0, 25, -1));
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
            // Mirrored top to bottom, so both poles get a cap; the glowing stub after it is
            // outside the mirror and stands on the upper one only.
            m.Mirror(Axis.Y, () => m.Cylinder((-4, 8, -4), (4, 11, 4), Axis.Y, Silver));
            m.Box((-1, 11, -1), (1, 13, 1), GlowPurple);
        });
        m.Mark("Fuse", (0, 23, 0));
        return m;
    }

    public static Model Firework()
    {
        var m = new Model(0.0125f) { View = new(35, 14, -35) };
        // The stick passes through the origin, so the fist grips it below the rocket's body.
        m.Box((-1, -8, -1), (1, 10, 1), PaleWood);
        m.Cylinder((-4, 8, -4), (4, 24, 4), Axis.Y, Red.Chevroned(White, 3));
        m.Cylinder((-5, 8, -5), (5, 10, 5), Axis.Y, Gold);
        m.Cone((-6, 24, -6), (6, 34, 6), Axis.Y, Blue.Speckled(GlowYellow, 0.14f), tip: 0.1f);
        m.Line((-2, 8, 0), (-6, 4, 0), 0.9f, Cream);
        // Matches the free end of the cord painted above; move both together.
        m.Mark("Fuse", (-6, 4, 0));
        return m;
    }

    /// <summary>It has a display on either face.</summary>
    public static Model TimedCharge()
    {
        var m = new Model(0.0125f) { View = View.Back };
        // Sticks 6 cells thick at a step of 6 stack without gaps, from y 2 to 20.
        m.Repeat(3, (0, 6, 0), () => m.Cylinder((-14, 2, -4), (14, 8, 4), Axis.X, Red));
        m.Recolour(() => m.Mirror(() => m.Box((13, 2, -4), (14, 20, 4), Cream)));
        m.Mirror(() => m.Box((10, 2, -4), (12, 20, 4), Charcoal));
        m.Box((-9, 5, -6), (9, 17, 6), Gunmetal);
        // This panel and the lights on it run through the whole depth, z -6 to 6, which is what
        // gives both faces the same display.
        m.Box((-8, 8, -6), (8, 15, 6), Black);
        m.Repeat(4, (4, 0, 0), () => m.Box((-7, 10, -6), (-5, 13, 6), GlowGreen));
        // Lamps start at x -4, -1 and 2; the last, i == 2, is the red one.
        m.Repeat(3, (3, 0, 0), i => m.Box((-4, 6, -6), (-2, 7, 6), i == 2 ? GlowRed : Silver));
        m.Walls((-6, 15, -5), (-1, 23, -4), Axis.Z, Yellow);
        m.Walls((1, 15, 4), (7, 22, 5), Axis.Z, Blue);
        // Halfway up the black panel: (8 + 15) / 2 = 11.5.
        m.Mark("Display", (0, 11.5f, 0));
        return m;
    }

    /// <summary>
    /// A hub of radius 1.2, then three blades between radius 2 and 5.6. The sine of three times the
    /// angle is positive in every other sector of 60 degrees: at 30 degrees it is sin 90 = 1, in a
    /// blade, and at 90 degrees it is sin 270 = -1, in a gap.
    /// </summary>
    private static bool IsTrefoil(Vector2 p) =>
        p.Length() < 1.2f || (p.Length() is > 2 and < 5.6f && MathF.Sin(3 * MathF.Atan2(p.Y, p.X)) > 0);
}
