/*
 * Builds nine guns on the base from GunParts.Gun, which supplies the scale, side view, grip,
 * trigger guard and marks. Each method then adds its own shapes in the same cells, with z forward
 * and the bore at y 4, and later shapes cover earlier ones where they overlap. The pistol and the
 * submachine gun pass no support point and so have no "Support" mark. The minigun's barrels and
 * the shotgun's pump are parts under the body, so they can move alone. The model's name comes from
 * the method's name, so renaming a method renames its model.
 */
namespace Knockabout.Art;

public static class Firearms
{
    public static Model Pistol()
    {
        // The muzzle distance is where the last piece of the slide ends, z 10. It is given by
        // hand, so a longer or shorter gun needs it changed as well.
        var m = GunParts.Gun(nameof(Pistol), Wood, muzzle: 10);
        m.Box((-1, 2, -2), (1, 3, 8), Gunmetal);
        m.Box((-1, 3, -2), (1, 5, 9), Silver);
        // Repaints the rear of the slide with stripes; it covers cells of the silver box above, so
        // the two cannot be swapped.
        m.Box((-1, 3, -2), (1, 5, 1), Silver.Striped(Steel, Axis.Z, 1));
        m.Box((-1, 4, 3), (1, 5, 5), Gunmetal);
        m.Box((-1, 3, 9), (1, 5, 10), Gunmetal);
        m.Box((-1, 3, -3), (1, 4, -2), Charcoal);
        m.Sights(rear: -2, front: 8, height: 5, Orange);
        return m;
    }

    public static Model Rifle()
    {
        var m = GunParts.Gun(nameof(Rifle), Charcoal, muzzle: 25, support: (0, 1.5f, 13));
        m.Stock(10, Tan);
        m.Box((-1, 2, -3), (1, 6, 10), Gunmetal);
        m.Box((-2, 3, 1), (2, 5, 7), DarkGrey);
        m.Prism(Axis.X, -1, 1, Tan.Dark, (6, 2), (9, 2), (9.5f, -2), (11, -5), (8, -5.5f), (6.5f, -2));
        m.RoundBox((-2, 2, 10), (2, 6, 19), Tan, radius: 1.2f);
        // Four slots one cell long, at z 11, 13, 15 and 17, which keeps them inside the hand
        // guard's 10 to 19.
        m.Recolour(() => m.Repeat(4, (0, 0, 2), () => m.Box((-2, 4, 11), (2, 5, 12), Charcoal)));
        m.Barrel(19, 23, 1, Steel);
        m.Barrel(23, 25, 1, Charcoal);
        m.Box((-1, 5, 20), (1, 7, 21), Charcoal);
        m.Box((-1, 6, 1), (1, 8, 5), Charcoal);
        m.Box((-1, 7, 0), (1, 8, 1), GlowRed);
        return m;
    }

    public static Model MachineGun()
    {
        var m = GunParts.Gun(nameof(MachineGun), DarkWood, muzzle: 30, support: (0, 1, 14));
        m.Stock(11, Wood);
        m.Box((-2, 2, -3), (2, 6, 13), Gunmetal);
        m.Box((-2, 6, 2), (2, 7, 10), Olive);
        m.Box((-3, -4, 6), (3, 2, 12), Olive);
        m.Box((-3, -2, 6), (3, -1, 12), Yellow);
        // The belt climbs the receiver's side from y 2, the top of the ammunition box, to y 6.
        m.Box((-3, 2, 7), (-2, 6, 11), Gold.Striped(Copper, Axis.Y, 1));
        m.Barrel(13, 24, 2, DarkGrey);
        m.Recolour(() => m.Repeat(5, (0, 0, 2), () => m.Box((-2, 4, 14), (2, 6, 15), Black)));
        m.Barrel(24, 28, 1, Steel);
        m.Barrel(28, 30, 2, Charcoal);
        m.Mirror(() => m.Line((1, 2.5f, 22.5f), (3, -4, 24), 0.9f, Steel));
        // Height 6 suits both ends: it is the top of the receiver and, with radius 2 around the
        // bore, of the barrel jacket.
        m.Sights(rear: -2, front: 22, height: 6, Orange);
        return m;
    }

    public static Model Minigun()
    {
        var m = GunParts.Gun(nameof(Minigun), Charcoal, muzzle: 29, support: (-2, 0, 11));
        m.RoundBox((-3, 1, -3), (3, 7, 11), Red, radius: 1.5f);
        m.Recolour(() => m.Box((-3, 1, 7), (3, 7, 9), Yellow.Checked(Black, 1)));
        m.Barrel(-5, -3, 2, Gunmetal);
        m.Box((-1, 7, 0), (1, 8, 6), Gunmetal);
        m.Cylinder((-4, -6, 5), (4, 2, 13), Axis.X, Gunmetal);
        m.Cylinder((-5, -4, 7), (5, 0, 11), Axis.X, Gold);

        // The pivot lies on the bore, so the cluster spins about its own axis instead of swinging
        // around the grip.
        var barrels = m.Part("Barrels", pivot: (0, GunParts.Bore, 11), parent: Model.Body);
        barrels.Barrel(11, 13, 3, Charcoal);
        // At raises the origin to the bore, so that Around turns the box about the barrel axis and
        // not about y 0. The first barrel lies 1 to 3 above the axis, within the rings' radius of
        // 3. The shift in z is 0, so 13 to 29 are still the gun's own distances.
        barrels.At((0, GunParts.Bore, 0), () => barrels.Around(Axis.Z, 4, () => barrels.Box((-1, 1, 13), (1, 3, 29), Steel)));
        barrels.Barrel(19, 20, 3, Charcoal);
        barrels.Barrel(26, 28, 3, Gunmetal);
        return m;
    }

    public static Model SubmachineGun()
    {
        var m = GunParts.Gun(nameof(SubmachineGun), Charcoal, muzzle: 16);
        // The magazine starts at y -3, exactly where the grip ends.
        m.Box((-1, -8, -2), (1, -3, 0), Steel);
        m.Box((-1, -9, -2), (1, -8, 1), Yellow);
        m.RoundBox((-2, 2, -4), (2, 6, 9), Blue, radius: 1.2f);
        m.Recolour(() => m.Box((-2, 3, -2), (2, 4, 7), White));
        m.Barrel(9, 11, 1, Steel);
        m.Barrel(11, 16, 2, Gunmetal);
        m.Box((-1, -2, 7), (1, 2, 9), Charcoal);
        m.Box((-1, 6, 2), (1, 7, 4), Steel);
        m.Sights(rear: -3, front: 7, height: 6, GlowYellow);
        return m;
    }

    public static Model SniperRifle()
    {
        var m = GunParts.Gun(nameof(SniperRifle), Forest, muzzle: 36, support: (0, 1, 13));
        m.Stock(12, Forest.Speckled(Lime.Dark, 0.35f, size: 2));
        m.Box((-1, 5, -10), (1, 6, -5), Tan);
        m.Box((-1, 2, -3), (1, 5, 19), Forest.Speckled(Lime.Dark, 0.35f, size: 2));
        m.Box((-1, 4, -2), (1, 6, 9), Gunmetal);
        m.Box((1, 4, 0), (3, 5, 1), Steel);
        m.Box((-1, -1, 6), (1, 2, 9), Charcoal);
        m.Barrel(19, 32, 1, Steel);
        m.Box((-2, 3, 32), (2, 5, 36), Gunmetal.Striped(Black, Axis.Z, 1));
        // The two mounts fill y 6 to 7, the gap between the receiver and the scope.
        m.Repeat(2, (0, 0, 5), () => m.Box((-1, 6, 1), (1, 7, 2), Brass));
        m.Box((-1, 7, -1), (1, 9, 10), Charcoal);
        m.Cylinder((-2, 6, 9), (2, 10, 13), Axis.Z, Charcoal);
        // A step of 14 puts the lenses at z -2 and 12. The front one lies inside the wide end of
        // the scope, z 9 to 13, so that has to be drawn first.
        m.Repeat(2, (0, 0, 14), () => m.Box((-1, 7, -2), (1, 9, -1), GlowCyan));
        m.Box((-1, 9, 4), (1, 10, 6), Brass);
        return m;
    }

    public static Model Shotgun()
    {
        var m = GunParts.Gun(nameof(Shotgun), Wood, muzzle: 24, support: (0, 0, 14));
        m.Stock(11, Wood);
        m.Box((-1, 2, -3), (1, 6, 8), Steel);
        m.Box((-2, 2, 1), (-1, 5, 7), Red.Striped(Crimson, Axis.Z, 1));
        // Covers the lowest row of the red shells, giving them gold bases.
        m.Box((-2, 2, 1), (-1, 3, 7), Gold);
        m.Barrel(8, 24, 1, Gunmetal);
        m.Box((-1, 1, 7), (1, 3, 21), Charcoal);
        m.Box((-1, 5, 22), (1, 6, 23), GlowOrange);

        var pump = m.Part("Pump", pivot: (0, 1, 14), parent: Model.Body);
        pump.RoundBox((-2, 0, 11), (2, 4, 18), Wood.Striped(DarkWood, Axis.Z, 1), radius: 1.2f);
        return m;
    }

    public static Model RocketLauncher()
    {
        var m = GunParts.Gun(nameof(RocketLauncher), Charcoal, muzzle: 25, support: (0, -1, 11));
        m.Barrel(-10, 17, 2.4f, Olive);
        m.Barrel(-9, -7, 2.4f, Yellow.Checked(Charcoal, 1));
        // Bores two cells into the solid tube from behind; the glow on the next line then closes
        // the hole at z -8.
        m.Barrel(-10, -8, 1, Air);
        m.Barrel(-8, -7, 1, GlowOrange);
        m.Barrel(13, 17, 3, Gunmetal);
        m.Barrel(7, 9, 2.4f, Yellow);
        m.Box((-1, -3, 10), (1, 2, 12), Charcoal);
        m.Box((-4, 5, 3), (-2, 8, 6), Gunmetal);
        m.Box((-4, 6, 3), (-3, 8, 4), GlowGreen);
        m.Barrel(17, 19, 2, White);
        m.Cone((-3, 1, 19), (3, 7, 26), Axis.Z, Red, tip: 0.2f);
        return m;
    }

    public static Model Flamethrower()
    {
        var m = GunParts.Gun(nameof(Flamethrower), Charcoal, muzzle: 25, support: (0, -3, 11));
        m.RoundBox((-2, 2, -5), (2, 6, 8), Gunmetal, radius: 1.2f);
        m.RoundBox((-3, -4, 6), (3, 2, 16), Red, radius: 2.5f);
        m.Recolour(() => m.Box((-3, -4, 10), (3, 2, 12), Yellow));
        m.Barrel(8, 18, 1, Copper);
        m.Repeat(2, (0, 0, 5), () => m.Box((-1, 1, 9), (1, 5, 10), Brass));
        // The cone runs backwards, from z 24 to 17, so its narrow end is at the rear and the
        // nozzle widens towards the muzzle.
        m.Cone((-3, 1, 24), (3, 7, 17), Axis.Z, Steel.Striped(Gunmetal, Axis.Z, 1), tip: 0.6f);
        m.Barrel(23, 24, 1, GlowOrange);
        m.Box((-1, 0, 15), (1, 1, 25), Brass);
        m.Box((-1, 1, 24), (1, 3, 25), GlowBlue);
        m.Cylinder((-2, 6, 3), (2, 10, 4), Axis.Z, Brass);
        m.Box((-1, 7, 2), (1, 9, 3), White);
        // The needle shares the layer of the white dial, z 2, and would be hidden if drawn before
        // it.
        m.Dot((0, 8, 2), Red);
        return m;
    }
}
