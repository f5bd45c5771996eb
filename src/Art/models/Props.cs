/*
 * Paints loose objects, a new model on every call. A recipe lays down the bulk, cuts it with Air
 * and adds detail, so the order of strokes matters: the later one wins, except that Behind gives
 * way to what is already painted, and Recolour changes only cells that are filled. Inside colours
 * what the surface hides, so it follows the strokes that shape the bulk. Prism outlines are (z, y)
 * pairs when the axis is X and (x, y) pairs when it is Z.
 */
namespace Knockabout.Art;

/// <summary>Loose things to stack, throw and shoot.</summary>
public static class Props
{
    /// <summary>
    /// A sixteenth, so 16 cells make one unit: the crate, from -8 to 8, is exactly 1 wide.
    /// </summary>
    private const float VoxelSize = 0.0625f;

    public static Model Crate()
    {
        var m = new Model(VoxelSize);
        m.Shell((-7, 1, -7), (7, 15, 7), PaleWood.Striped(PaleWood.Shade(0.9f), Axis.Y, 2), thickness: 2);
        // The ball sits in the hollow of the shell. It reaches down to y 2 while the floor fills 1
        // to 3, and Behind keeps the floor whole.
        m.Behind(() => m.Ball((0, 7, 0), 5, Orange));
        m.Around(Axis.Y, 4, () => m.Prism(Axis.Z, 7, 8, Wood, (-7, 1), (-5, 1), (7, 13), (7, 15), (5, 15), (-7, 3)));
        m.Edges((-8, 0, -8), (8, 16, 8), Wood, thickness: 2);
        // One box becomes eight corners: the repeat sets it at y 0 and 14, and the turns take both
        // round the four uprights. Its side of 2 matches the thickness of the edges.
        m.Around(Axis.Y, 4, () => m.Repeat(2, (0, 14, 0), () => m.Box((6, 0, 6), (8, 2, 8), Steel)));
        return m;
    }

    public static Model Barrel()
    {
        var m = new Model(VoxelSize);
        m.Drum(6, 0, 18, Wood);
        m.Drum(7, 3, 15, Wood);
        m.Drum(5, 17, 18, Air);
        m.Drum(5, 16, 17, PaleWood);
        // The hoops, at y 4 to 6 and 12 to 14, are drawn with radius 8 round a belly of 7.
        // Recolour keeps them flush, where plain drums would stand out by a cell.
        m.Recolour(() => m.Repeat(2, (0, 8, 0), () => m.Drum(8, 4, 6, Gunmetal)));
        m.Inside(Purple.Dark, depth: 2);
        return m;
    }

    public static Model OilDrum()
    {
        var m = new Model(VoxelSize);
        m.Drum(6, 0, 17, Blue);
        m.Drum(6, 6, 11, White);
        // The ridges fall at y 5 to 6 and 11 to 12, so they frame the white band, which fills 6 to
        // 11.
        m.Repeat(2, (0, 6, 0), () => m.Drum(7, 5, 6, Blue.Dark));
        m.Drum(5, 16, 17, Air);
        m.Box((1, 16, 1), (3, 17, 3), Silver);
        m.Inside(Black);
        return m;
    }

    public static Model TrafficCone()
    {
        var m = new Model(VoxelSize) { FragmentSize = 3 };
        m.Slab(5, 0, 1, Orange.Dark);
        // The radius shrinks from 4 to 1 as the rings climb by 3. The fourth ring, white at y 10
        // to 13, is then covered by the orange tip.
        m.Repeat(4, (0, 3, 0), i => m.Drum(4 - i, 1, 4, i % 2 == 0 ? Orange : White));
        m.Slab(1, 10, 14, Orange);
        return m;
    }

    public static Model ParkBench()
    {
        var m = new Model(0.08f);
        m.Mirror(() =>
        {
            // This is a closed loop from y -1 to 8. Its lowest row is cut away next, which leaves
            // two legs standing on y 0 and the armrest that joins them.
            m.Walls((9, -1, -4), (10, 8, 3), Axis.X, Forest);
            m.Box((9, -1, -4), (10, 0, 3), Air);
            m.Box((9, 0, -4), (10, 13, -3), Forest);
        });
        m.Box((-11, 4, -3), (11, 5, 3), Wood.Striped(PaleWood, Axis.Z, 2));
        m.Repeat(2, (0, 3, 0), () => m.Box((-11, 8, -3), (11, 10, -2), Wood));
        return m;
    }

    public static Model Dustbin()
    {
        var m = new Model(0.08f);
        m.Box((-4, 0, -4), (4, 12, 4), Green);
        m.Box((-5, 12, -5), (5, 13, 5), Forest);
        m.Box((-2, 13, 2), (2, 14, 3), Forest);
        m.Mirror(() => m.Box((4, 0, -5), (5, 3, -2), Rubber));
        // The body ends at z 4, so a picture at z 3 lies in its front layer and doesn't stand out.
        m.Pixels((0, 5, 3), ".##. #..# #..# .##.", ('#', White));
        m.Inside(Charcoal.Speckled(Lemon, 0.4f, size: 2));
        return m;
    }

    public static Model Fridge()
    {
        var m = new Model(VoxelSize);
        m.RoundBox((-7, 0, -6), (7, 30, 6), Mint, radius: 1.5f);
        m.Box((-5, 2, -4), (5, 28, 4), Air);
        // Shelves land at y 5, 11, 17 and 23, with the food one cell further right on each. The
        // highest food ends at y 27, just under the cavity's top at 28.
        m.Repeat(4, (0, 6, 0), i =>
        {
            m.Box((-5, 5, -4), (5, 6, 4), White);
            m.Box((i - 4, 6, -2), (i, 9, 2), i % 2 == 0 ? Red : Yellow);
        });
        m.Recolour(() => m.Box((-7, 19, 5), (7, 20, 6), Teal));
        m.Box((4, 12, 6), (5, 18, 7), Silver);
        m.Box((4, 21, 6), (5, 25, 7), Silver);
        m.Box((-4, 22, 5), (0, 27, 6), White);
        m.Dot((-3, 26, 6), Red);
        return m;
    }

    public static Model Sofa()
    {
        var m = new Model(0.08f);
        m.Box((-11, 1, -5), (11, 4, 5), Crimson);
        m.RoundBox((-11, 2, -6), (11, 12, -2), Red, 1.5f);
        m.Mirror(() =>
        {
            m.RoundBox((10, 1, -6), (14, 9, 6), Red, 1.5f);
            m.Box((1, 4, -2), (10, 6, 6), Coral);
            // The inner mirror works within the outer one, so this one foot becomes four.
            m.Mirror(Axis.Z, () => m.Box((11, 0, 3), (13, 1, 5), DarkWood));
        });
        m.Box((5, 6, -2), (9, 10, 0), Yellow);
        m.Inside(Cream);
        return m;
    }

    public static Model Television()
    {
        var m = new Model(VoxelSize) { FragmentSize = 3 };
        m.Box((-9, 2, -5), (9, 15, 5), Wood);
        m.Box((-8, 3, 4), (8, 14, 5), Charcoal);
        Paint[] bars = [GlowWhite, GlowYellow, GlowCyan, GlowPink, GlowBlue];
        // The bars step towards lower x, from 5 to 7 down to -3 to -1, which leaves the screen's
        // other end free for the knobs. The count comes from the array, so i stays within it.
        m.Repeat(bars.Length, (-2, 0, 0), i => m.Box((5, 4, 4), (7, 13, 5), bars[i]));
        m.Repeat(2, (0, 4, 0), () => m.Box((-7, 6, 5), (-5, 8, 6), Silver));
        m.Mirror(() =>
        {
            m.Box((6, 0, -4), (8, 2, 4), DarkWood);
            // Each piece is 2 high but climbs by 1, so neighbours share a face and the aerial
            // holds together. Steps as high as the piece would touch at edges only.
            m.Repeat(4, (1, 1, 0), () => m.Box((0, 15, 0), (1, 17, 1), Silver));
        });
        m.Inside(Forest.Speckled(Copper));
        return m;
    }

    public static Model Piano()
    {
        var m = new Model(VoxelSize);
        m.Box((-13, 0, -5), (13, 21, 1), Brown);
        m.Box((-14, 21, -6), (14, 22, 2), DarkWood);
        m.Box((-13, 9, 1), (13, 12, 7), DarkWood);
        m.Box((-12, 11, 1), (12, 12, 7), White);
        // Air is a paint like the others, so the stripes leave gaps between the black keys, one
        // layer above the white ones.
        m.Box((-11, 12, 1), (11, 13, 4), Air.Striped(Black, Axis.X));
        m.Mirror(() => m.Box((11, 0, 4), (13, 9, 6), Brown));
        m.Box((-4, 14, 1), (4, 19, 2), Cream);
        m.Repeat(2, (3, 0, 0), () => m.Box((-2, 1, 1), (-1, 2, 4), Gold));
        m.Inside(Gold.Striped(Black, Axis.X));
        return m;
    }

    public static Model VendingMachine()
    {
        var m = new Model(0.08f);
        m.Box((-7, 0, -5), (7, 25, 5), Red);
        m.Box((-3, 7, 3), (6, 20, 5), Air);
        m.Box((-3, 7, 2), (6, 20, 3), GlowWarm);
        Paint[] cans = [Blue, Green, Orange];
        // The row picks the colour, and the inner repeat sets three cans side by side at x -3, 0
        // and 3. They stand at z 3 to 4, between the lit back and the front of the case at 5.
        m.Repeat(cans.Length, (0, 4, 0), row => m.Repeat(3, (3, 0, 0), () => m.Box((-3, 8, 3), (-1, 11, 4), cans[row])));
        m.Box((-6, 21, 4), (6, 24, 5), White);
        m.Box((-6, 12, 4), (-4, 18, 5), Charcoal.Striped(GlowGreen, Axis.Y));
        m.Box((-3, 2, 4), (6, 5, 5), Black);
        m.Inside(Steel.Speckled(Blue, size: 2));
        return m;
    }

    public static Model Safe()
    {
        var m = new Model(VoxelSize);
        m.Box((-7, 1, -7), (7, 17, 7), Gunmetal.Light);
        m.Around(Axis.Y, 4, () => m.Box((4, 0, 4), (6, 1, 6), Black));
        m.Box((-5, 3, 7), (5, 15, 8), Steel);
        m.Tube((-3, 6, 8), (3, 12, 9), Axis.Z, Gold);
        m.Box((-1, 8, 8), (1, 10, 10), Charcoal);
        m.Repeat(2, (0, 7, 0), () => m.Box((5, 4, 7), (6, 7, 9), Brass));
        m.Inside(Gold, depth: 2);
        return m;
    }

    public static Model Watermelon()
    {
        var m = new Model(VoxelSize) { FragmentSize = 3 };
        m.Ellipsoid((-8, 0, -6), (8, 12, 6), Lime.Shade(0.85f).Striped(Forest, Axis.X, 1, 2));
        m.Inside(Red.Speckled(Black, 0.06f));
        // The stalk goes on after Inside, so that the flesh is worked out from the bare fruit.
        m.Box((0, 12, 0), (1, 14, 1), Bark);
        return m;
    }

    public static Model Pumpkin()
    {
        var m = new Model(0.1f) { FragmentSize = 3 };
        m.Slab(3, 0, 7, Orange);
        // Each block reaches z 4, one cell beyond the core, and is 6 wide, so the four turned
        // copies leave the corners notched.
        m.Around(Axis.Y, 4, () => m.Box((-3, 1, 0), (3, 6, 4), Orange.Striped(Orange.Shade(0.88f), Axis.X, 2)));
        m.Inside(Yellow);
        m.Box((-1, 7, 0), (0, 9, 1), Forest);
        return m;
    }

    public static Model RubberDuck()
    {
        var m = new Model(0.08f);
        m.RoundBox((-7, 0, -9), (7, 10, 8), Yellow, 4);
        m.RoundBox((-3, 6, -12), (3, 13, -6), Yellow);
        m.RoundBox((-5, 9, -1), (5, 19, 9), Yellow, 3);
        m.Box((-3, 12, 8), (3, 14, 12), Orange);
        m.Mirror(() =>
        {
            // The head is rounded here, and Recolour keeps the eyes from filling its missing
            // corner cells.
            m.Recolour(() => m.Box((2, 15, 7), (4, 17, 9), Black));
            m.RoundBox((6, 3, -6), (9, 8, 3), Gold, 1.5f);
        });
        m.Inside(White);
        return m;
    }

    public static Model Snowman()
    {
        var m = new Model(0.08f);
        m.RoundBox((-7, 0, -7), (7, 11, 7), White, 4);
        m.RoundBox((-5, 9, -5), (5, 18, 5), White, 3);
        m.RoundBox((-4, 17, -4), (4, 25, 4), White);
        m.Slab(4, 17, 18, Red);
        m.Box((2, 13, 3), (4, 18, 6), Red);
        m.Box((-1, 20, 4), (1, 21, 8), Orange);
        m.Slab(4, 25, 26, Charcoal);
        m.Slab(3, 26, 30, Charcoal);
        m.Mirror(() =>
        {
            m.Dot((1, 22, 3), Black);
            // The pieces are 3 long and move by 2, so each lies over the end of the last by a cell
            // and the arm doesn't break up as it climbs.
            m.Repeat(3, (2, 1, 0), () => m.Box((4, 14, 0), (7, 15, 1), Bark));
        });
        m.Inside(Ice);
        return m;
    }

    public static Model HayBale()
    {
        var m = new Model(0.1f);
        m.RoundBox((-7, 0, -4), (7, 8, 4), Straw.Striped(Straw.Shade(0.92f), Axis.Y, 2), 1.2f);
        // The box spans the whole cross-section, but only straw that is there changes, so the
        // strap follows the rounded edges.
        m.Recolour(() => m.Mirror(() => m.Box((3, 0, -4), (4, 8, 4), Rust)));
        return m;
    }

    public static Model Bullseye()
    {
        var m = new Model(0.08f) { FragmentSize = 3 };
        m.Mirror(() =>
        {
            m.Box((5, 0, -6), (7, 1, 6), DarkWood);
            m.Box((5, 1, -2), (7, 18, 0), Wood);
        });
        Paint[] rings = [White, Blue, White, Red, Yellow];
        // With no offset the repeat is just a loop. The radii run 10, 8, 6, 4, 2, and each disc
        // covers the middle of the one before, leaving rings 2 wide, so the colours must go from
        // the outside in.
        m.At((0, 18, 0), () => m.Repeat(rings.Length, default, i =>
            m.Cylinder((2 * i - 10, 2 * i - 10, 0), (10 - 2 * i, 10 - 2 * i, 2), Axis.Z, rings[i])));
        return m;
    }

    public static Model BrickWall()
    {
        var m = new Model(0.125f);
        m.Box((-14, 0, -2), (14, 18, 2), Brick.Bricked(Terracotta, 0.35f, length: 4, height: 2));
        m.Mirror(() =>
        {
            m.Box((12, 0, -4), (16, 20, 4), Brick.Dark);
            m.Box((11, 20, -5), (17, 21, 5), Concrete);
        });
        m.Box((-12, 18, -3), (12, 19, 3), Concrete);
        return m;
    }

    public static Model Wheelbarrow()
    {
        var m = new Model(VoxelSize);
        m.Prism(Axis.X, -5, 5, Green, (-4, 5), (5, 5), (10, 11), (-7, 11));
        // The cut is one cell smaller at the sides and the floor but ends at the same height, 11,
        // so the tub is open at the top.
        m.Prism(Axis.X, -4, 4, Air, (-3, 6), (4, 6), (8, 11), (-5, 11));
        // The heap is wider than the tub in places, and Behind lets the green walls win there.
        m.Behind(() => m.Ellipsoid((-4, 6, -4), (4, 12, 6), Soil));
        m.Mirror(() =>
        {
            m.Line((1.5f, 3.5f, 8.5f), (4.5f, 7.5f, -12), 0.9f, Wood);
            m.Box((4, 7, -15), (5, 8, -11), Rubber);
            m.Box((3, 0, -4), (4, 6, -3), Gunmetal);
        });
        m.Cylinder((-1, 0, 6), (1, 6, 12), Axis.X, Rubber);
        m.Box((-1, 2, 8), (1, 4, 10), Red);
        return m;
    }
}
