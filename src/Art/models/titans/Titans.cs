/*
 * Paints three giants onto the shared skeleton, in model coordinates with the soles at y = 0 and
 * the face towards +z. Each recipe paints the right limbs, the hips, chest and head, then adds the
 * joints, and MirrorLimbs makes the left side from the right. The weapon comes last, so that it
 * stays in the right hand alone. The private helpers paint a chest or a head through the painter
 * they are given, except CrystalSword, which adds a part to the model.
 */
namespace Knockabout.Art;

/// <summary>Three landmarks that got up and walked: a castle, a lighthouse and an oak.</summary>
public static class Titans
{
    public static Model SiegeTitan()
    {
        // The compiler passes this method's name to Giant as the model's name, so renaming the
        // method renames the model.
        var g = new Giant();
        var stone = Stone.Light.Bricked(Stone, 0.3f);
        g.Foot.RoundBox((1, 0, -5), (11, 4, 8), Gunmetal, radius: 1.5f);
        g.Foot.Repeat(3, (3, 0, 0), () => g.Foot.Box((2, 0, 7), (4, 2, 10), Gold));
        g.Shin.Cylinder((1, 4, -5), (11, 12, 5), Axis.Y, stone);
        g.Shin.Cylinder((1, 4, -5), (11, 6, 5), Axis.Y, Slate);
        g.Shin.Prism(Axis.Z, 3, 6, Blue, (3, 17), (9, 17), (9, 12), (6, 8), (3, 12));
        g.Shin.Box((5, 12, 6), (7, 15, 7), Gold);
        g.Thigh.Box((3, 15, -3), (9, 23, 3), Wood.Striped(Wood.Dark, Axis.X, 2));
        g.Thigh.Walls((2, 18, -4), (10, 20, 4), Axis.Y, Gunmetal);
        g.Hips.Box((-10, 24, -5), (10, 29, 5), Slate);
        g.Hips.Mirror(Axis.Z, () => g.Hips.Prism(Axis.Z, 5, 6, Blue, (-3, 28), (3, 28), (3, 18), (0, 15), (-3, 18)));
        g.Hips.Box((-2, 25, 6), (2, 28, 7), Gold);
        g.Arm.Box((12, 36, -3), (18, 42, 3), Wood.Striped(Wood.Dark, Axis.Z, 2));
        g.Arm.Cylinder((10, 41, -6), (22, 49, 6), Axis.Y, stone);
        g.Arm.Tube((10, 49, -6), (22, 51, 6), Axis.Y, Stone.Light, thickness: 2);
        // Around turns about the origin, so At first moves it to x = 16, the middle of the
        // shoulder. The four Air boxes then cut notches in the ring above, which leaves
        // battlements.
        g.Arm.At((16, 0, 0), () => g.Arm.Around(Axis.Y, 4, () => g.Arm.Box((-1, 49, 3), (1, 51, 7), Air)));
        g.Arm.Recolour(() => g.Arm.Box((10, 42, -6), (22, 44, 6), Blue));
        g.Forearm.RoundBox((10, 25, -5), (20, 33, 5), stone);
        g.Fist(Gunmetal);
        Keep(g.Chest, stone);
        Turret(g.Head, stone);
        g.Model.Mark("Eye", (0, 52, 7));
        g.Joints(Charcoal);
        g.Jets(Copper, Gold, GlowOrange);
        // Joints has to come before this, since it paints only the right limbs, and Cannon after
        // it: Cannon cuts away the right fist, and the left hand must already have its copy.
        g.MirrorLimbs(Rust.Speckled(Charcoal, 0.3f, size: 2), GlowOrange);
        g.Cannon(Charcoal, Gold, GlowOrange);
        return g.Model;
    }

    public static Model BeaconTitan()
    {
        var g = new Giant();
        var stripes = Red.Striped(White, Axis.Y, 4);
        g.Foot.Prism(Axis.Y, 0, 4, Navy, (2, -6), (10, -6), (11, 4), (6, 12), (1, 4));
        g.Foot.Recolour(() => g.Foot.Box((0, 3, -7), (12, 4, 13), White));
        g.Shin.Cone((0.5f, 4, -5.5f), (11.5f, 13, 5.5f), Axis.Y, Yellow, tip: 0.75f);
        g.Shin.Cylinder((1, 11, -5), (11, 13, 5), Axis.Y, Orange);
        g.Thigh.Cylinder((2, 15, -4), (10, 23, 4), Axis.Y, Navy.Light.Striped(Navy, Axis.Y, 2));
        g.Hips.Cylinder((-10, 23, -6), (10, 29, 6), Axis.Y, Navy);
        g.Hips.Cylinder((-11, 27, -7), (11, 29, 7), Axis.Y, Tan.Chevroned(Tan.Dark, 1));
        g.Arm.Cylinder((12, 36, -3), (18, 43, 3), Axis.Y, Navy.Light.Striped(Navy, Axis.Y, 2));
        g.Arm.Ball((16, 44.5f, 0), 5.6f, Yellow);
        g.Arm.Recolour(() => g.Arm.Box((10, 43, -6), (22, 45, 6), Orange));
        g.Forearm.Cylinder((10, 25, -5), (20, 33, 5), Axis.Y, White);
        g.Forearm.Cylinder((10, 28, -5), (20, 31, 5), Axis.Y, Red);
        g.Fist(Yellow);
        // The y range runs downwards on purpose: tip scales the second end. The chest is 26 cells
        // wide at y = 47 and about 19 (26 × 0.72) at y = 30.
        g.Chest.Cone((-13, 47, -8), (13, 30, 8), Axis.Y, stripes, tip: 0.72f);
        LifeRing(g.Chest);
        Lantern(g.Head);
        g.Model.Mark("Eye", (0, 53, 7));
        g.Joints(Gunmetal);
        g.Jets(Yellow, Navy, GlowCyan);
        g.MirrorLimbs(Steel.Speckled(Gunmetal, 0.3f, size: 2), GlowCyan);
        g.Cannon(Teal, Brass, GlowCyan);
        return g.Model;
    }

    public static Model GroveTitan()
    {
        var g = new Giant();
        var bark = Bark.Light.Speckled(Bark, 0.35f, size: 2);
        var leaves = Leaf.Speckled(Lime, 0.3f, size: 2).Speckled(Pink, 0.05f, seed: 3);
        g.Foot.RoundBox((2, 0, -4), (10, 5, 5), bark);
        // Repeat moves each toe by 3 and the index moves its end by one more, so toes starting at
        // x 3, 6, 9 end at 2, 6, 10 and splay outwards.
        g.Foot.Repeat(3, (3, 0, 0), toe => g.Foot.Line((3, 2, 3), (2 + toe, 1, 9), 1.8f, Bark, endRadius: 1.2f));
        // A toe's end has its centre at y = 1 and a radius of 1.2, so it dips below the ground;
        // this cuts the sole flat at y = 0.
        g.Foot.Box((-2, -2, -8), (14, 0, 12), Air);
        g.Shin.Cone((1, 4, -5), (11, 14, 5), Axis.Y, bark, tip: 0.7f);
        g.Shin.RoundBox((3, 11, 2), (9, 17, 6), Stone.Speckled(Grass, 0.25f, size: 2), radius: 1.5f);
        g.Thigh.Cone((1.5f, 23, -4.5f), (10.5f, 15, 4.5f), Axis.Y, bark, tip: 0.75f);
        g.Hips.Cone((-12, 22, -7), (12, 29, 7), Axis.Y, leaves, tip: 0.7f);
        g.Arm.Cylinder((12, 36, -3), (18, 44, 3), Axis.Y, bark);
        g.Arm.Ellipsoid((9, 41, -7), (23, 51, 7), leaves);
        g.Forearm.Cone((10, 24, -5), (20, 34, 5), Axis.Y, bark, tip: 0.7f);
        g.Forearm.Cylinder((10, 25, -5), (20, 27, 5), Axis.Y, Grass);
        g.Fist(Bark.Light);
        Trunk(g.Chest, bark, leaves);
        Crown(g.Head, bark, leaves);
        g.Model.Mark("Eye", (0, 53, 7));
        g.Joints(DarkWood);
        g.MirrorLimbs(PaleWood.Striped(Wood, Axis.Y), GlowGreen);
        // The sword is added after MirrorLimbs has gone through the model's parts, so it is not
        // filled with flesh and core.
        CrystalSword(g.Model);
        return g.Model;
    }

    /// <summary>Battlements above, and a furnace behind the portcullis.</summary>
    private static void Keep(Painter m, Paint stone)
    {
        m.Pyramid((-12, 44, -7), (12, 30, 7), Axis.Y, stone, tip: 0.75f);
        m.Box((-11, 43, -8), (11, 47, 8), stone);
        m.Box((-11, 43, -8), (11, 44, 8), Slate);
        // Merlons start at x -9, -4, 1 and 6; the outer two are two cells high and the inner two
        // one.
        m.Repeat(4, (5, 0, 0), i => m.Box((-9, 47, 6), (-6, i is 0 or 3 ? 49 : 48, 8), Stone.Light));
        m.Prism(Axis.Z, 4, 8, Gold, (-6, 31), (6, 31), (6, 39), (3, 42), (-3, 42), (-6, 39));
        // The Air prism hollows the gold frame from z 7 to 8, and the glow then fills the layer
        // behind, z 6 to 7. The bars are painted last, into the hollow, where an earlier bar would
        // have been erased.
        m.Prism(Axis.Z, 7, 8, Air, (-5, 32), (5, 32), (5, 38.5f), (2.5f, 41), (-2.5f, 41), (-5, 38.5f));
        m.Prism(Axis.Z, 6, 7, GlowOrange, (-5, 32), (5, 32), (5, 38.5f), (2.5f, 41), (-2.5f, 41), (-5, 38.5f));
        m.Box((-3, 32, 6), (3, 35, 7), GlowYellow);
        m.Mirror(() => m.Box((1, 32, 7), (2, 41, 8), Charcoal));
        m.Box((-5, 36, 7), (5, 37, 8), Charcoal);
    }

    private static void Turret(Painter m, Paint stone)
    {
        m.Cylinder((-6, 47, -6), (6, 56, 6), Axis.Y, stone);
        // Recolour keeps the round wall's shape although the boxes reach past it. The dark visor
        // goes first, or it would cover the glowing eyes.
        m.Recolour(() =>
        {
            m.Box((-5, 50, 2), (5, 54, 7), Charcoal);
            m.Mirror(() => m.Box((1, 51, 3), (4, 53, 7), GlowOrange));
        });
        m.Cone((-8, 55, -8), (8, 65, 8), Axis.Y, Blue.Striped(Blue.Dark, Axis.Y, 2), tip: 0.15f);
        m.Box((-1, 63, -1), (0, 70, 0), Gold);
        // The flag's straight edge lies at x = 0, where the pole's box ends, so the two touch.
        m.Prism(Axis.Z, -1, 0, Red, (0, 70), (7, 68), (0, 66));
    }

    private static void LifeRing(Painter m)
    {
        // The ring's hole has a radius of 6 - 2.5 = 3.5, and this disc has 4, so the ring covers
        // its edge and no gap shows.
        m.Cylinder((-4, 35, 4), (4, 43, 8), Axis.Z, GlowCyan);
        m.Tube((-6, 33, 5), (6, 45, 10), Axis.Z, Orange, thickness: 2.5f);
        // The two white bars cross the ring and leave four patches. They start at z = 8, where the
        // glowing disc ends, so the disc keeps its colour.
        m.Recolour(() =>
        {
            m.Box((-1, 33, 8), (1, 45, 10), White);
            m.Box((-6, 38, 8), (6, 40, 10), White);
        });
    }

    private static void Lantern(Painter m)
    {
        m.Cylinder((-7, 47, -7), (7, 49, 7), Axis.Y, Navy);
        m.Cylinder((-5, 49, -5), (5, 57, 5), Axis.Y, GlowWarm);
        m.Mirror(() => m.Mirror(Axis.Z, () => m.Box((3, 49, 3), (4, 57, 4), Navy)));
        m.Cylinder((-3, 50, 3), (3, 56, 6), Axis.Z, Brass);
        // The lens shares its centre with the brass mount and stands one cell further out, to z =
        // 7, where BeaconTitan puts its "Eye" point.
        m.Cylinder((-2, 51, 3), (2, 55, 7), Axis.Z, GlowCyan);
        m.Cone((-7, 57, -7), (7, 62, 7), Axis.Y, Red, tip: 0.25f);
        m.Ball((0, 63, 0), 1.8f, Gold);
    }

    private static void Trunk(Painter m, Paint bark, Paint leaves)
    {
        m.Cone((-13, 47, -8), (13, 29, 8), Axis.Y, bark, tip: 0.6f);
        m.Mirror(() => m.RoundBox((3, 39, 3), (11, 46, 8), Stone.Speckled(Grass, 0.25f, size: 2), radius: 1.5f));
        m.Prism(Axis.Z, 4, 8, DarkWood, (0, 44), (4.5f, 38), (0, 31), (-4.5f, 38));
        // The glowing diamond is smaller than the wooden one and set one cell further forward, so
        // the wood frames it.
        m.Prism(Axis.Z, 5, 9, GlowGreen, (0, 42), (2.6f, 38), (0, 33), (-2.6f, 38));
        m.Ellipsoid((-10, 36, -12), (10, 49, -3), leaves);
    }

    private static void Crown(Painter m, Paint bark, Paint leaves)
    {
        m.RoundBox((-5, 47, -5), (5, 57, 5), bark, radius: 1.5f);
        m.Ellipsoid((-8, 55, -8), (8, 63, 6), leaves);
        m.Prism(Axis.Z, 4, 6, Grass, (-4, 50), (4, 50), (0, 44));
        m.Box((-1, 50, 5), (1, 54, 7), Bark.Light);
        m.Mirror(() =>
        {
            m.Box((1, 52, 4), (4, 54, 5), GlowGreen);
            m.Box((1, 54, 4), (5, 55, 6), DarkWood);
            m.Line((4, 57, 0), (11, 62, 0), 1.5f, PaleWood);
            // Both tines start where the main antler ends, at (11, 62, 0); move all three points
            // together.
            m.Line((11, 62, 0), (12, 68, 0), 1.3f, PaleWood);
            m.Line((11, 62, 0), (16, 64, 0), 1.3f, PaleWood);
        });
    }

    /// <summary>It points forward out of the right fist; "Edge" is where its blow is felt.</summary>
    private static void CrystalSword(Model model)
    {
        // As a child of the right forearm the sword follows the arm, and its pivot lies within the
        // fist. The grip runs from z -7 to 6, through the fist's -4 to 4.
        var m = model.Part("Sword", (15, 21, 0), "RightForeArm");
        m.Box((14, 20, -7), (16, 23, 6), DarkWood);
        m.Ball((15, 21.5f, -7), 2.2f, Gold);
        m.Box((13, 15, 5), (17, 28, 8), Gold);
        // Points of a prism along X are (z, y) pairs, so the blade runs from z 8 to its tip at 44.
        // The Mint prism is lower but one cell wider on both sides, which raises a ridge along the
        // blade.
        m.Prism(Axis.X, 14, 16, GlowGreen, (8, 18), (36, 17), (44, 21.5f), (36, 26), (8, 25));
        m.Prism(Axis.X, 13, 17, Mint, (8, 20), (34, 20), (38, 21.5f), (34, 23), (8, 23));
        model.Mark("Edge", (15, 21.5f, 28));
    }
}
