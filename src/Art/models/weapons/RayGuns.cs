/*
 * Builds six hand-held guns on the frame that GunParts.Gun returns, adding housings, barrels and
 * trim with coordinates in cells. LaserGun, PlasmaCannon, Disintegrator and PhysicsGun also add a
 * "Rotor" part pivoting on OnBore; ThunderGun and PaintSprayer add none here. A part has its own
 * grid, so its strokes, masks and carving never affect the body. Even so, it is painted in the
 * coordinates of the whole gun, not relative to its pivot.
 */
namespace Knockabout.Art;

/// <summary>Guns that shine, blow, lift or paint. A part "Rotor" spins about the bore while they work.</summary>
public static class RayGuns
{
    /// <summary>
    /// Serves both as the rotors' pivot and as the origin for strokes spread about the bore; if the
    /// two differed, a rotor would wobble as it spins.
    /// </summary>
    private static readonly Point OnBore = (0, GunParts.Bore, 0);

    public static Model LaserGun()
    {
        // The name is passed on because a Model created inside a helper would otherwise be named
        // after that helper.
        var m = GunParts.Gun(nameof(LaserGun), Charcoal, muzzle: 25, support: (0, 0, 10));
        m.Prism(Axis.X, -2, 2, White, (-7, 2), (12, 1), (13, 3), (10, 7), (-3, 7), (-7, 5));
        m.Recolour(() => m.Box((-2, 0, -7), (2, 3, 13), Red));
        // Bars one cell long at z 1, 3, 5 and 7, with a cell of the housing showing between them.
        m.Recolour(() => m.Repeat(4, (0, 0, 2), () => m.Box((-2, 4, 1), (2, 5, 2), GlowRed)));
        m.Prism(Axis.X, -1, 1, Red, (4, 7), (-3, 10), (-6, 10), (-3, 6));
        m.Barrel(11, 22, 1, GlowRed);
        m.Barrel(22, 24, 2, Gunmetal);
        m.Barrel(24, 25, 1, GlowRed);
        var rotor = m.Part("Rotor", OnBore);
        rotor.Barrel(13, 14, 4, Silver);
        rotor.Barrel(16, 17, 3.2f, Silver);
        rotor.Barrel(19, 20, 2.4f, Silver);
        // Around turns about the current origin, so At has to move that to the bore first. The two
        // turns, 0 and 180 degrees, put a strip above and below, each running from z 13 to 20 past
        // all three discs.
        rotor.At(OnBore, () => rotor.Around(Axis.Z, 2, () => rotor.Box((-1, 1, 13), (1, 2, 20), Red)));
        return m;
    }

    public static Model ThunderGun()
    {
        var m = GunParts.Gun(nameof(ThunderGun), DarkWood, muzzle: 23, support: (0, 0, 10));
        m.Stock(9, DarkWood);
        m.Barrel(-3, 7, 3, Navy);
        m.Barrel(7, 15, 2, GlowYellow);
        // Rings at z 7 to 9, 10 to 12 and 13 to 15 leave one glowing cell of the thinner barrel in
        // each gap.
        m.Repeat(3, (0, 0, 3), () => m.Barrel(7, 9, 3, Copper));
        m.Cone((-6, -2, 23), (6, 10, 15), Axis.Z, Brass, tip: 0.3f);
        // Hollows out the brass horn. It has to come before the glowing barrel below, which
        // reaches into the hollow and would be cut away too.
        m.Cone((-5, -1, 23), (5, 9, 18), Axis.Z, Air, tip: 0.3f);
        m.Barrel(17, 21, 1, GlowYellow);
        m.Recolour(() => m.Box((-6, -2, 22), (6, 10, 23), Gold.Light));
        m.Repeat(2, (0, 0, 4), () =>
        {
            m.Box((-1, 7, -1), (1, 9, 1), GlowCyan);
            m.Box((-1, 9, -1), (1, 10, 1), Copper);
        });
        // The prism spans the full width from x -3 to 3, so the zigzag appears on both flanks of
        // the barrel.
        m.Recolour(() => m.Prism(Axis.X, -3, 3, Yellow, (-2, 3), (2, 6), (2, 4.5f), (6, 6), (2, 2), (2, 3.5f)));
        return m;
    }

    public static Model PlasmaCannon()
    {
        var m = GunParts.Gun(nameof(PlasmaCannon), Charcoal, muzzle: 25, support: (-2, -1, 10));
        m.RoundBox((-3, 1, -7), (3, 8, 8), Navy, radius: 2);
        m.Recolour(() => m.Box((-1, 6, -7), (1, 8, 8), Orange));
        m.Mirror(() => m.Cylinder((2, 2, -5), (5, 6, 4), Axis.Z, GlowBlue.Striped(Silver, Axis.Z, 2)));
        m.Barrel(7, 10, 4.4f, Silver);
        m.Ball((0, 4, 13), 3.6f, GlowCyan.Speckled(GlowWhite, 0.3f));
        m.Barrel(15, 21, 1, GlowWhite);
        var rotor = m.Part("Rotor", OnBore);
        rotor.Tube((-5.4f, -1.4f, 10), (5.4f, 9.4f, 12), Axis.Z, Orange, thickness: 2);
        // Quarter turns about the bore make four prongs out of one.
        rotor.At(OnBore, () => rotor.Around(Axis.Z, 4, () =>
        {
            rotor.Prism(Axis.X, -1, 1, White, (11, 4), (17, 4.4f), (24, 2), (26, 3), (19, 7), (11, 6));
            // This mask looks at the rotor's grid alone, so the prong must be painted first; only
            // its tip, from z 22 on, turns blue.
            rotor.Recolour(() => rotor.Box((-1, 2, 22), (1, 6, 26), GlowBlue));
        }));
        return m;
    }

    public static Model Disintegrator()
    {
        var m = GunParts.Gun(nameof(Disintegrator), Black, muzzle: 19);
        m.Box((-3, 2, -4), (3, 7, 6), Teal);
        m.Edges((-3, 2, -4), (3, 7, 6), Charcoal);
        // The box passes right through the housing, which puts the checked panel on both sides
        // with one stroke.
        m.Recolour(() => m.Box((-3, 3, -1), (3, 6, 4), GlowGreen.Checked(Teal.Dark)));
        m.Prism(Axis.X, -1, 1, Mint, (-4, 7), (-6, 10), (2, 7));
        m.Barrel(6, 10, 2, Silver);
        m.Barrel(10, 19, 1, GlowGreen);
        var rotor = m.Part("Rotor", OnBore);
        rotor.Edges((-4, 0, 9), (4, 8, 17), Mint);
        rotor.Box((-4, 3, 9), (4, 5, 10), Silver);
        // One stud at a corner of the frame becomes four, since each quarter turn about the bore
        // carries it to the next corner.
        rotor.At(OnBore, () => rotor.Around(Axis.Z, 4, () => rotor.Box((3, 3, 16), (4, 4, 19), GlowGreen)));
        return m;
    }

    public static Model PhysicsGun()
    {
        var m = GunParts.Gun(nameof(PhysicsGun), Charcoal, muzzle: 19, support: (0, 0, 8));
        m.RoundBox((-3, 1, -6), (3, 7, 6), Yellow, radius: 1.5f);
        m.Recolour(() => m.Box((-3, 1, -6), (3, 7, -3), Yellow.Chevroned(Charcoal)));
        m.Box((-1, 7, -2), (1, 8, 4), GlowPurple);
        m.Barrel(6, 11, 2.4f, Copper.Striped(Rust, Axis.Z));
        m.Barrel(11, 15, 1, Steel);
        m.Ball((0, 4, 16), 2, GlowPurple);
        var magnet = m.Part("Rotor", OnBore);
        magnet.Tube((-6, 2, 10), (6, 6, 22), Axis.Y, Red, thickness: 2.5f);
        // Opens the ring at the front to leave a horseshoe, whose arms the mirrored boxes then
        // extend. The body's glowing ball at z 16 lies within this box but survives, being in
        // another grid.
        magnet.Box((-6, 2, 16), (6, 6, 22), Air);
        magnet.Mirror(() =>
        {
            magnet.Box((3.5f, 2, 16), (6, 6, 18), Red);
            magnet.Box((3.5f, 2, 18), (6, 6, 21), Silver);
        });
        return m;
    }

    public static Model PaintSprayer()
    {
        var m = GunParts.Gun(nameof(PaintSprayer), Teal, muzzle: 15);
        m.RoundBox((-2, 2, -4), (2, 6, 8), Silver.Speckled(Magenta, 0.12f), radius: 1);
        m.Barrel(8, 11, 1, Brass);
        m.Cone((-3, 1, 14), (3, 7, 10), Axis.Z, Teal, tip: 0.4f);
        m.Barrel(14, 15, 1, Magenta);
        m.Box((-1, 6, 2), (1, 7, 4), Brass);
        m.Cylinder((-3, 7, 0), (3, 13, 6), Axis.Y, White);
        m.Cylinder((-3, 12, 0), (3, 13, 6), Axis.Y, Magenta);
        // This and the two strokes after it recolour the jar only where it is solid, so the boxes
        // can be larger than the curved wall without adding corners.
        m.Recolour(() => m.Box((-3, 10, 2), (3, 12, 3), Magenta));
        m.Recolour(() => m.Box((-3, 8, 4), (3, 12, 5), Magenta));
        m.Recolour(() => m.Box((0, 9, 0), (1, 12, 1), Magenta));
        m.Barrel(-6, -4, 1, Brass);
        return m;
    }
}
