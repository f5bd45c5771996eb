/*
 * Builds a helicopter and a plane, both with the nose towards +z. Each method shapes the body,
 * repaints its surface with Recolour, and then adds fittings, mirroring those that come in pairs.
 * Rotors and the propeller are separate parts with their own pivots, so that they can spin while
 * the body stays still. A part's pivot has to lie on the axis about which its blades are laid out.
 */
namespace Knockabout.Art;

public static class Aircraft
{
    public static Model Helicopter()
    {
        var m = new Model(0.11f);
        m.RoundBox((-8, 4, -12), (8, 20, 12), Blue, radius: 4);
        m.Ellipsoid((-8, 4, -2), (8, 19, 20), Blue);
        m.Pyramid((-4, 11, -10), (4, 19, -42), Axis.Z, Blue, tip: 0.35f);
        m.Recolour(() =>
        {
            m.Box((-8, 4, -12), (8, 9, 20), White);
            m.Box((-8, 9, -12), (8, 10, 20), Orange);
            m.Box((-8, 11, 8), (8, 19, 20), DarkGlass);
            m.Box((-8, 12, -5), (8, 17, 6), DarkGlass);
            // Painted after the glass, this one-cell strip splits the side window in two.
            m.Box((-8, 12, 0), (8, 17, 1), Blue);
            m.Box((-4, 11, -32), (4, 19, -26), White.Striped(Orange, Axis.Z, 2));
            m.Box((-1, 8, 17), (1, 10, 20), GlowWarm);
        });
        // Hollows the cabin, leaving walls three cells thick at the sides. The seats come
        // afterwards, or they would be cut away too.
        m.Box((-5, 8, -6), (5, 17, 9), Air);
        m.Mirror(() => m.Box((1, 8, 2), (4, 13, 4), Tan));
        m.RoundBox((-4, 19, -11), (4, 23, 4), White, radius: 1);
        m.Box((-2, 20, -13), (2, 22, -11), Gunmetal);
        m.Box((-1, 23, -1), (1, 25, 1), Gunmetal);
        m.Prism(Axis.X, -1, 1, Orange, (-36, 15), (-41, 25), (-45, 25), (-42, 15), (-43, 10), (-40, 10));
        m.Box((-1, 25, -44), (1, 26, -42), GlowRed);
        m.Box((-7, 15, -36), (7, 16, -33), White);
        m.Mirror(() =>
        {
            m.Prism(Axis.X, 7, 9, Charcoal, (-11, 0), (13, 0), (17, 3), (15, 3), (12, 1), (-11, 1));
            // Two struts 12 cells apart, mirrored, make four legs.
            m.Repeat(2, (0, 0, 12), () => m.Prism(Axis.Z, -6, -4, Grey, (7, 1), (9, 1), (6, 7), (4, 7)));
        });

        var rotor = m.Part("Rotor", (0, 25, 0));
        rotor.Around(Axis.Y, 4, () =>
        {
            rotor.Box((-1, 25, 0), (2, 26, 26), Charcoal);
            rotor.Box((-1, 25, 26), (2, 26, 30), Yellow);
        });
        rotor.Drum(2, 25, 27, Silver);
        var tail = m.Part("TailRotor", (1.5f, 20, -41));
        // Around turns about the origin, so At moves it to the tail's y and z. The blades fill x 1
        // to 2, just clear of the fin, which ends at 1; the pivot's 1.5 is the middle of their
        // thickness.
        tail.At((0, 20, -41), () => tail.Around(Axis.X, 4, () => tail.Box((1, 0, 0), (2, 6, 1), Charcoal)));
        m.Mark("Exhaust", (0, 21, -14));
        return m;
    }

    public static Model Plane()
    {
        var m = new Model(0.12f);
        m.RoundBox((-5, 5, -6), (5, 15, 18), Yellow, radius: 3);
        m.Pyramid((-5, 6, -4), (5, 15, -28), Axis.Z, Yellow, tip: 0.3f);
        // Runs before the engine, canopy and wings are added, so it fills the fuselage alone.
        m.Inside(Gunmetal, depth: 2);
        m.Cylinder((-5, 5, 16), (5, 15, 20), Axis.Z, Red);
        m.Cylinder((-3, 7, 19), (3, 13, 20), Axis.Z, Charcoal);
        m.Recolour(() => m.Box((-5, 10, -24), (5, 11, 16), Red));
        m.Ellipsoid((-3, 12, -6), (3, 19, 6), DarkGlass);
        m.Prism(Axis.X, -1, 1, Red, (-19, 12), (-25, 21), (-29, 21), (-29, 10));
        m.Recolour(() => m.Box((-1, 16, -29), (1, 18, -20), White));
        m.Mirror(() =>
        {
            m.Prism(Axis.Y, 6, 8, Yellow, (3, 12), (23, 10), (27, 7), (27, 3), (23, 1), (3, -1));
            m.Recolour(() => m.Box((22, 6, 0), (27, 8, 12), Red));
            m.Recolour(() => m.Box((18, 6, 0), (20, 8, 12), White));
            m.Prism(Axis.Y, 11, 12, Red, (0, -20), (10, -24), (10, -28), (0, -28));
            m.Box((7, 2, 8), (8, 6, 10), Silver);
            // The wheel's centre is 2.5 cells up and its radius is 2.5, so it just touches the
            // ground at y = 0, as the tail wheel does.
            m.At((9, 2.5f, 9), () => m.Disc(1, 2.5f, Rubber));
            m.Box((5, 11, 10), (6, 12, 15), Gunmetal);
        });
        // The wingtip lights differ in colour, so they are placed by hand outside Mirror.
        m.Box((26, 7, 4), (27, 8, 6), GlowGreen);
        m.Box((-27, 7, 4), (-26, 8, 6), GlowRed);
        m.Box((-1, 2, -15), (1, 8, -14), Silver);
        m.Box((-1, 0, -16), (1, 3, -13), Rubber);

        var propeller = m.Part("Propeller", (0, 10, 21));
        // Drawn from z = 20, where the engine ends. The pivot is at 21, but that differs only
        // along the spin axis, so the propeller still turns true.
        propeller.At((0, 10, 20), () =>
        {
            propeller.Around(Axis.Z, 2, () => propeller.Box((-1, 0, 0), (1, 8, 1), Charcoal));
            propeller.Around(Axis.Z, 2, () => propeller.Box((-1, 6, 0), (1, 8, 1), White));
            propeller.Cone((-2, -2, 0), (2, 2, 4), Axis.Z, Silver, tip: 0.4f);
        });
        m.Mark("Exhaust", (0, 10, -30));
        return m;
    }
}
