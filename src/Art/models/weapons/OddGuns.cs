/*
 * Builds seven unusual weapons, each as a single rigid body with no moving parts. Six start from
 * GunParts.Gun, which adds the grip, trigger guard and marks, and then lay their shapes around the
 * bore at y 4. The wand makes its own model and sets its own "Muzzle" mark at that same height.
 * Repeated pieces use a step and sometimes an index to vary colour or size, and later shapes cover
 * earlier ones.
 */
namespace Knockabout.Art;

/// <summary>Guns that shoot anything but bullets.</summary>
public static class OddGuns
{
    public static Model RainbowGun()
    {
        var m = GunParts.Gun(nameof(RainbowGun), Lilac, muzzle: 20, support: (0, 1, 10));
        m.RoundBox((-2, 2, -4), (2, 7, 5), White, radius: 1.5f);
        // Six bands of 2 cells run from z 5 to 17. The first four have radius 2 and the last two
        // 3, widening towards the white cloud; the index also picks the colour, so Rainbow needs
        // at least six entries.
        m.Repeat(6, (0, 0, 2), i => m.Barrel(5, 7, i < 4 ? 2 : 3, Rainbow[i]));
        m.Ball((0, 4, 18), 3, White);
        m.Mirror(() => m.Ball((2, 5, 17.5f), 2, White));
        m.Barrel(20, 21, 1, GlowPink);
        m.Mirror(() => m.Prism(Axis.X, 2, 3, Pink, (3, 3), (3, 5), (-4, 9), (-4, 6), (-2, 4)));
        m.Box((-1, 7, 1), (1, 8, 3), GlowYellow);
        return m;
    }

    public static Model BubbleGun()
    {
        var m = GunParts.Gun(nameof(BubbleGun), Orange, muzzle: 16);
        m.Ellipsoid((-3, 1, -4), (3, 7, 10), Yellow);
        m.Recolour(() => m.Box((-3, 1, 5), (3, 7, 6), Orange));
        m.Ball((0, 8, 2), 2.6f, Sky.Speckled(White, 0.2f));
        m.Barrel(9, 14, 1, Teal);
        m.Box((-4, 3, 13), (4, 5, 14), Teal);
        // The ring is 10 across and 1.5 thick, which leaves a hole of radius 3.5 around the bore,
        // with the glow in its middle.
        m.Tube((-5, -1, 14), (5, 9, 15), Axis.Z, Magenta, thickness: 1.5f);
        m.Mirror(() => m.Box((3, 3, 13), (5, 5, 15), Magenta));
        m.Box((-1, 3, 14), (1, 5, 16), GlowCyan);
        return m;
    }

    public static Model PlasmaRifle()
    {
        var m = GunParts.Gun(nameof(PlasmaRifle), Navy, muzzle: 24, support: (0, 0.5f, 12));
        m.Stock(9, Navy);
        // The outline steps down from y 7 to 3 at z 7, leaving room above the front for the
        // glowing barrel, which fills y 3 to 5.
        m.Prism(Axis.X, -2, 2, White, (-4, 2), (16, 1), (18, 3), (7, 3), (7, 7), (-1, 7), (-4, 5));
        m.Barrel(7, 19, 1, GlowCyan);
        m.Repeat(4, (0, 0, 3), () => m.Barrel(8, 9, 2.4f, Navy));
        m.Recolour(() => m.Box((-2, 4, -1), (2, 5, 6), GlowCyan));
        m.Prism(Axis.X, -1, 1, White, (6, 6), (24, 6), (21, 8), (4, 8));
        m.Prism(Axis.X, -1, 1, White, (15, 1), (22, 0), (24, 2), (15, 3));
        m.Box((-1, 7, -1), (1, 8, 1), GlowBlue);
        return m;
    }

    public static Model OrbCannon()
    {
        var m = GunParts.Gun(nameof(OrbCannon), Charcoal, muzzle: 24, support: (-2, -1, 11));
        m.RoundBox((-3, 1, -5), (3, 7, 7), Purple, radius: 2);
        m.Recolour(() => m.Repeat(3, (0, 0, 2), () => m.Box((-3, 4, -2), (3, 7, -1), Charcoal)));
        m.Ball((0, 4, 11), 4.4f, GlowPink);
        // The rings, at z 6 to 8 and 14 to 16, have the ball's radius and cap its two ends, so the
        // glow shows between them.
        m.Repeat(2, (0, 0, 8), () => m.Barrel(6, 8, 4.4f, Gold));
        m.Barrel(16, 18, 3, Gunmetal);
        // The prongs are measured from the bore, not from y 0. They pass outside the ball and
        // close in to 2 from the axis at z 24, the muzzle.
        m.At((0, GunParts.Bore, 0), () => m.Around(Axis.Z, 4, () =>
        {
            m.Prism(Axis.X, -1, 1, Purple.Dark, (6, 3), (8, 4), (18, 4), (24, 2), (24, 4), (19, 6), (7, 5));
            m.Box((-1, 2, 23), (1, 4, 25), GlowPink);
        }));
        return m;
    }

    public static Model AcidGun()
    {
        var m = GunParts.Gun(nameof(AcidGun), Charcoal, muzzle: 21, support: (0, 1, 11));
        m.RoundBox((-2, 2, -4), (2, 6, 13), Yellow, radius: 1.2f);
        m.Recolour(() => m.Box((-2, 2, 9), (2, 6, 13), Yellow.Striped(Black, Axis.Z, 1)));
        m.Cylinder((-2, 6, 1), (2, 10, 9), Axis.Z, GlowGreen);
        // Steel caps at z 0 and 8; the second covers the tank's last cell, so the tank comes
        // first.
        m.Repeat(2, (0, 0, 8), () => m.Box((-2, 5, 0), (2, 10, 1), Steel));
        m.Line((0, 8, 9), (0, 5, 15), 1, Forest);
        m.Barrel(13, 18, 1, Steel);
        m.Cone((-3, 1, 21), (3, 7, 17), Axis.Z, Lime, tip: 0.3f);
        m.Box((-1, -1, 20), (0, 2, 21), GlowGreen);
        return m;
    }

    public static Model IceGun()
    {
        var m = GunParts.Gun(nameof(IceGun), Navy, muzzle: 23, support: (0, 1, 11));
        m.RoundBox((-2, 2, -5), (2, 7, 9), Sky, radius: 1.5f);
        m.Recolour(() => m.Box((-2, 6, -5), (2, 7, 9), White));
        m.Mirror(() => m.Cylinder((2, 2, 0), (4, 5, 7), Axis.Z, GlowBlue));
        m.Barrel(9, 16, 1.5f, Navy);
        // The fins shrink towards the front, with radii 4, 3.3 and 2.6 at z 10, 12 and 14.
        m.Repeat(3, (0, 0, 2), i => m.Barrel(10, 11, 4 - i * 0.7f, White));
        m.Pyramid((-2, 2, 16), (2, 6, 24), Axis.Z, GlowCyan, tip: 0.3f);
        // The remainder makes the middle spike one cell taller: the tops are at 8, 9 and 8.
        m.Repeat(3, (0, 0, 2), i => m.Box((-1, 6, 2), (1, 8 + i % 2, 3), Ice));
        m.Box((-1, -2, 10), (0, 1, 11), Ice);
        return m;
    }

    public static Model MagicWand()
    {
        var m = new Model(0.025f) { View = View.Side };
        m.Line((0, -2, -3), (0, 3, 12), 1.1f, Purple);
        m.Recolour(() => m.Box((-2, -4, -5), (2, 5, 4), Purple.Dark.Striped(Gold, Axis.Z, 2)));
        m.Ball((0, -2, -3), 1.8f, Gold);
        // One triangle, 5 long, turned to five even positions about the x axis makes a star that
        // faces sideways. Its centre is at z 15, so the forward point reaches 20, one short of the
        // muzzle mark.
        m.At((0, GunParts.Bore, 15), () => m.Around(Axis.X, 5, () => m.Prism(Axis.X, -1, 1, GlowYellow, (0, -2), (5, 0), (0, 2))));
        m.Box((-2, 3, 14), (2, 5, 16), GlowPink);
        m.Mark("Muzzle", (0, GunParts.Bore, 21));
        return m;
    }

    private static Paint[] Rainbow => [GlowRed, GlowOrange, GlowYellow, GlowGreen, GlowBlue, GlowPurple];
}
