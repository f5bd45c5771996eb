/*
 * Paints the turrets and the stone that the trebuchet throws. Three recipes get their stand from
 * Mount, paint the head that it returns and end with marks, which name points on the model; the
 * trebuchet builds its own stand and adds an arm to its head. Strokes and marks are in the
 * coordinates of the whole model, not counted from a part's pivot. A new height in a Mount call
 * therefore moves only the joint, and the head's strokes and marks must be moved by hand.
 */
namespace Knockabout.Art;

/// <summary>Each has a "Base" that stands and a "Head" that turns on it. Guns fire level with the head's pivot.</summary>
public static class Turrets
{
    private const float VoxelSize = 0.07f;
    private static readonly Paint Hazard = Yellow.Chevroned(Charcoal);

    public static Model GunTurret()
    {
        var m = new Model(VoxelSize) { FragmentSize = 3 };
        var head = Mount(m, Olive.Light, height: 19);
        head.RoundBox((-6, 14, -8), (6, 24, 7), Olive.Light, radius: 2);
        head.Mirror(() =>
        {
            head.Cylinder((6, 14, -7), (10, 23, 2), Axis.X, Olive);
            head.Cylinder((10, 17, -4), (11, 20, -1), Axis.X, Brass);
            head.Box((6, 20, 1), (8, 22, 6), Brass.Striped(Copper, Axis.Z));
            head.Prism(Axis.Z, 6, 8, Khaki, (3, 14), (9, 14), (11, 17), (11, 23), (8, 26), (3, 26));
        });
        head.Box((-2, 24, -2), (2, 27, 5), Gunmetal);
        head.Box((-1, 25, 5), (1, 27, 6), GlowRed);
        head.Box((4, 22, -7), (5, 32, -6), Charcoal);
        head.Cylinder((-4, 15, 6), (4, 23, 10), Axis.Z, Gunmetal);
        // Around turns about the origin, so At first brings it to the pivot's height, 19. The one
        // box then becomes four barrels round the line of fire.
        head.At((0, 19, 0), () => head.Around(Axis.Z, 4, () => head.Box((1, 1, 9), (3, 3, 24), Steel)));
        head.Repeat(2, (0, 0, 7), () => head.Cylinder((-4, 15, 14), (4, 23, 16), Axis.Z, Charcoal));
        head.Inside(Brass);
        // On the barrels' axis and one cell beyond their ends at z 24.
        m.Mark("Muzzle", (0, 19, 25));
        m.Mark("Port", (7, 21, 3));
        return m;
    }

    public static Model MissileTurret()
    {
        var m = new Model(VoxelSize) { FragmentSize = 3 };
        var head = Mount(m, Silver, height: 22);
        head.RoundBox((-4, 14, -5), (4, 27, 5), Gunmetal, radius: 1.5f);
        head.Box((-2, 22, 5), (2, 24, 6), GlowGreen);
        head.Box((-1, 27, -2), (1, 31, 0), Steel);
        // The z values run backwards, from 2 to -2, so the narrow tip is behind and the dish opens
        // to the front.
        head.Cone((-5, 28, 2), (5, 37, -2), Axis.Z, White, tip: 0.3f);
        head.Box((-1, 32, 1), (1, 34, 4), Red);
        head.Mirror(() =>
        {
            head.RoundBox((4, 15, -9), (12, 29, 10), White, radius: 1.5f);
            head.Recolour(() => head.Box((4, 15, 3), (12, 29, 6), Red));
            head.Recolour(() => head.Box((4, 15, -9), (12, 29, -7), Hazard));
            head.Box((5, 16, 9), (11, 28, 10), Charcoal);
            head.Repeat(2, (0, 6, 0), () => head.Cone((5.5f, 16.5f, 10), (10.5f, 21.5f, 15), Axis.Z, Red, tip: 0.3f));
        });
        head.Inside(Orange.Speckled(Gunmetal, 0.4f, size: 2));
        m.Mark("Muzzle", (0, 22, 8));
        // The index names the marks, so the order here decides which is Tube0 to Tube3. The points
        // match the cones above: 5.5 to 10.5 centres on x 8, and 16.5 to 21.5 on y 19, with the
        // second row 6 higher.
        foreach (var (tube, (x, y)) in new[] { (-8, 25), (8, 25), (-8, 19), (8, 19) }.Index())
            m.Mark($"Tube{tube}", (x, y, 17));
        return m;
    }

    public static Model RailTurret()
    {
        var m = new Model(VoxelSize) { FragmentSize = 3 };
        var head = Mount(m, Blue, height: 21);
        head.Ball((0, 21, -2), 8, White);
        head.Recolour(() => head.Box((-8, 20, -10), (8, 22, 6), GlowCyan));
        head.Mirror(() =>
        {
            head.Prism(Axis.X, 2, 5, Blue, (2, 17), (18, 18), (30, 20), (30, 22), (18, 24), (2, 25));
            // The rails start at x 2, so this lines their inner faces and leaves a slot from -1 to
            // 1 between the two strips.
            head.Box((1, 20, 5), (2, 22, 28), GlowCyan);
            head.Cylinder((7, 17, -6), (9, 25, 2), Axis.X, Navy);
            head.Prism(Axis.X, 2, 4, Blue, (0, 26), (-7, 23), (-14, 33), (-9, 32));
        });
        head.Repeat(3, (0, 0, 5), () => head.Tube((-6, 15, 8), (6, 27, 10), Axis.Z, Copper, thickness: 2));
        head.Inside(GlowBlue.Speckled(Gunmetal, 0.5f, size: 2));
        // This lies between the rails, which run on to z 30, and not beyond them.
        m.Mark("Muzzle", (0, 21, 29));
        return m;
    }

    /// <summary>The arm is painted level, with its cup behind.</summary>
    public static Model Trebuchet()
    {
        var m = new Model(0.1f) { FragmentSize = 3 };
        var stand = m.Part("Base", (0, 0, 0));
        stand.Cylinder((-13, 0, -13), (13, 2, 13), Axis.Y, Stone.Bricked(Grey, 0.3f));
        stand.Cylinder((-11, 2, -11), (11, 3, 11), Axis.Y, Gunmetal);

        var frame = m.Part("Head", (0, 3, 0));
        frame.Box((-8, 3, -12), (8, 5, 11), PaleWood.Striped(Wood, Axis.Z, 1, 3));
        frame.Mirror(() =>
        {
            frame.Box((5, 5, -14), (8, 7, 13), DarkWood);
            // One brace leans from z 10 up to the middle. Mirrored along Z it makes an A, and the
            // outer mirror repeats that on the other side.
            frame.Mirror(Axis.Z, () => frame.Line((6.5f, 6, 10), (6.5f, 21, 0), 1.5f, Wood));
            frame.Box((5, 5, -1), (8, 24, 1), Wood);
            frame.Box((5, 12, -6), (8, 14, 6), DarkWood);
            frame.Prism(Axis.X, 8, 9, Red.Striped(Yellow, Axis.Z, 2), (-3, 16), (3, 16), (3, 11), (0, 7), (-3, 11));
            frame.Cylinder((8, 19, -2), (9, 23, 2), Axis.X, Brass);
        });
        frame.Box((-8, 20, -1), (8, 22, 1), Gunmetal);
        frame.Box((6, 24, 0), (7, 32, 1), DarkWood);
        frame.Prism(Axis.X, 6, 7, Red, (0, 28), (0, 32), (-7, 30));

        // The pivot is the centre of the axle above, which spans y 20 to 22 and z -1 to 1. As a
        // child of the head, the arm turns with it and can also tip by itself.
        var arm = m.Part("Arm", (0, 21, 0), "Head");
        arm.Box((-1, 20, -22), (1, 23, 8), Wood.Striped(Gunmetal, Axis.Z, 1, 6));
        arm.Box((-4, 17, 5), (4, 25, 12), Stone.Speckled(Grey, 0.4f, size: 2));
        arm.Edges((-4, 17, 5), (4, 25, 12), DarkWood);
        // The y values run downwards, so the wide end is the rim at 24. The next stroke hollows
        // it, and the Cup mark floats 2 above it at the same centre, z -24.
        arm.Cone((-4, 24, -28), (4, 20, -20), Axis.Y, Brown, tip: 0.7f);
        arm.Cylinder((-2, 23, -26), (2, 24, -22), Axis.Y, Air);
        m.Mark("Cup", (0, 26, -24));
        m.Mark("Muzzle", (0, 24, 10));
        return m;
    }

    public static Model TrebuchetStone()
    {
        var m = new Model(0.1f);
        // The second speckle has a seed of its own, so that its flecks don't simply follow the
        // first. The voxel size is the trebuchet's, which keeps the two in scale.
        m.Ball((0, 0, 0), 3.4f, Stone.Speckled(DarkGrey, 0.35f, size: 2).Speckled(GlowOrange, 0.15f, seed: 1));
        return m;
    }

    /// <summary>Paints a column on four feet, and answers the empty head, whose pivot is at the height.</summary>
    private static Painter Mount(Model m, Paint armour, float height)
    {
        var stand = m.Part("Base", (0, 0, 0));
        stand.Around(Axis.Y, 4, () =>
        {
            stand.Prism(Axis.X, -2, 2, armour, (0, 2), (13, 1), (13, 4), (4, 9), (0, 9));
            stand.Box((-3, 0, 10), (3, 2, 16), Gunmetal);
        });
        stand.Cylinder((-7, 2, -7), (7, 7, 7), Axis.Y, armour.Dark);
        stand.Cylinder((-6, 7, -6), (6, 10, 6), Axis.Y, Hazard);
        // The column ends at y 16, above where the heads begin, 13 or 14, so no gap shows at the
        // joint.
        stand.Cylinder((-3, 10, -3), (3, 16, 3), Axis.Y, Steel);
        // This fills the stand only. The head is still empty, so its recipe calls Inside once it
        // is painted.
        stand.Inside(Gunmetal);
        return m.Part("Head", (0, height, 0));
    }
}
