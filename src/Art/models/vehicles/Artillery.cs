/*
 * Builds a tank, a wheeled cannon and a projectile for each kind of gun. Each method makes its own
 * model on its own cell size, so sizes in cells cannot be compared between them directly. The
 * tank's barrel is a child of its turret, which lets the turret turn with the barrel and the
 * barrel tilt alone. "Muzzle" points are given by hand in model cells and must be moved when a
 * barrel changes.
 */
namespace Knockabout.Art;

public static class Artillery
{
    /// <summary>
    /// The Khaki patches are laid over the Olive ones, with a seed of their own so that the two
    /// patterns differ.
    /// </summary>
    private static readonly Paint Camouflage = Olive.Light.Speckled(Olive, 0.35f, size: 4).Speckled(Khaki, 0.15f, size: 3, seed: 1);

    public static Model Tank()
    {
        var m = new Model(0.12f);
        m.Prism(Axis.X, -8, 8, Camouflage, (-20, 3), (17, 3), (22, 8), (13, 13), (-19, 13), (-22, 9));
        // This wider layer starts at y = 8 and reaches x = 14, while the hull below stops at 8.
        // The tracks fill that space, from 8 to 14, so the numbers belong together.
        m.Prism(Axis.X, -14, 14, Camouflage, (-23, 8), (23, 8), (22, 9), (17, 11), (-21, 11));
        m.Inside(Gunmetal, depth: 2);
        m.Tracks(8, 14, wheels: 5, Khaki);
        m.Recolour(() => m.Box((-6, 12, -18), (6, 13, -12), Charcoal.Striped(Olive, Axis.Z)));
        m.Mirror(() =>
        {
            m.Box((9, 10, 17), (13, 13, 19), Olive.Dark);
            m.Box((10, 11, 19), (12, 13, 20), GlowWarm);
            m.Box((10, 9, -23), (13, 10, -21), GlowRed);
            m.Cylinder((9, 11, -20), (13, 15, -12), Axis.Z, Rust);
            m.Box((9, 11, -6), (13, 13, 2), Olive.Dark);
            m.Box((3, 9, -24), (5, 11, -20), Gunmetal);
        });

        var turret = m.Part("Turret", (0, 13, -1));
        turret.Prism(Axis.Y, 13, 18, Camouflage, (-6, -12), (6, -12), (9, -7), (9, 3), (5, 9), (-5, 9), (-9, 3), (-9, -7));
        turret.Prism(Axis.Y, 18, 20, Camouflage, (-5, -11), (5, -11), (7, -6), (7, 2), (4, 6), (-4, 6), (-7, 2), (-7, -6));
        turret.Inside(Brass, depth: 2);
        turret.At((-2, 0, -4), () => turret.Drum(3, 20, 22, Olive.Dark));
        turret.Box((-3, 20, -2), (-1, 21, -1), GlowCyan);
        turret.Box((4, 20, -10), (5, 29, -9), Charcoal);
        turret.Box((4, 26, -14), (5, 29, -10), Orange);
        // The arrow runs through the whole width, so one call marks both sides, and Recolour adds
        // no cells.
        turret.Recolour(() => turret.Prism(Axis.X, -9, 9, White, (-5, 14), (-3, 14), (0, 16), (-3, 18), (-5, 18), (-2, 16)));

        var barrel = m.Part("Barrel", (0, 16, 8), parent: "Turret");
        barrel.Box((-3, 14, 9), (3, 19, 12), Olive.Dark);
        barrel.Cylinder((-2, 14, 12), (2, 18, 20), Axis.Z, Olive);
        barrel.Box((-1, 15, 20), (1, 17, 31), Olive.Light);
        barrel.Cylinder((-2, 14, 31), (2, 18, 35), Axis.Z, Charcoal);
        barrel.Box((-1, 15, 34), (1, 17, 35), Air);
        // Two cells in front of the barrel, which ends at z = 35.
        m.Mark("Muzzle", (0, 16, 37));
        m.Mark("Exhaust", (4, 10, -25));
        return m;
    }

    public static Model TankShell()
    {
        var m = new Model(0.06f);
        m.Cylinder((-2, -2, -4), (2, 2, 3), Axis.Z, Brass);
        m.Box((-1, -1, 3), (1, 1, 6), Gunmetal);
        m.Box((-1, -1, -5), (1, 1, -4), GlowOrange);
        return m;
    }

    public static Model Cannonball()
    {
        var m = new Model(0.06f);
        // The radius is 3 × 0.06 = 0.18, which just fits the cannon's bore of 2.5 × 0.075 =
        // 0.1875.
        m.Ball((0, 0, 0), 3, Charcoal);
        return m;
    }

    public static Model Cannon()
    {
        var m = new Model(0.075f);
        m.Mirror(() => m.Prism(Axis.X, 4, 7, Crimson, (12, 6), (12, 14), (6, 18), (0, 18), (-4, 13), (-24, 7), (-24, 3), (-2, 6)));
        m.Box((-8, 8, 4), (8, 11, 7), Gunmetal);
        m.Box((-7, 3, -24), (7, 6, -11), Wood.Striped(DarkWood, Axis.Z, 1, 3));
        m.Repeat(3, (0, 0, 4), () => m.Ball((0, 8, -21), 2.3f, Charcoal));
        m.Box((-8, 15, 2), (8, 17, 4), Brass);
        // The barrel is built level around the origin, then tilted, then lifted onto the carriage.
        // The turn of -6 raises the muzzle: 29 cells along the barrel gives about (0, 19, 32),
        // where "Muzzle" is marked below.
        m.At((0, 16, 3), () => m.Turn(Axis.X, -6, () =>
        {
            m.Cone((-5.5f, -5.5f, -10), (5.5f, 5.5f, 24), Axis.Z, Gunmetal, tip: 0.7f);
            m.Ball((0, 0, -10), 5, Gunmetal);
            m.Ball((0, 0, -16), 2, Brass);
            m.Recolour(() => m.Repeat(3, (0, 0, 10), () => m.Box((-6, -6, -7), (6, 6, -5), Brass)));
            m.Cylinder((-5, -5, 22), (5, 5, 25), Axis.Z, Brass);
            m.Cylinder((-3, -3, 18), (3, 3, 26), Axis.Z, Black);
            // Cuts the bore out of the black cylinder, leaving a thin black lining and a black
            // bottom from z 18 to 21.
            m.Cylinder((-2.5f, -2.5f, 21), (2.5f, 2.5f, 27), Axis.Z, Air);
        }));
        m.Axle("Front", 8, 10, 10, 5, (wheel, width) =>
        {
            wheel.Disc(width, 10, Charcoal);
            wheel.Disc(width, 9, Wood);
            // Cuts the disc down to a rim between radius 7 and 9, plus the tyre. The spokes must
            // follow; they reach 8, one cell into the rim.
            wheel.Disc(width, 7, Air);
            wheel.Around(Axis.X, 8, () => wheel.Box((-width, 0, -1), (width, 8, 1), PaleWood));
            wheel.Disc(width, 2.5f, Brass);
        });
        // Each axle's height equals its wheels' radius, 4 here and 10 in front, so all the wheels
        // stand on y = 0.
        m.Axle("Rear", 7, 9, 4, -20, (wheel, width) => wheel.Wheel(width, 4, 3, PaleWood, Charcoal));
        m.Mark("Muzzle", (0, 19, 32));
        return m;
    }
}
