/*
 * Builds field and farmyard props as voxel models. A call makes a fresh Model, picks its voxel
 * size, lays down shapes and returns it, and nothing is shared between calls. Where shapes overlap
 * the later one wins, so the order of the lines matters, above all where Air hollows out a solid.
 * Coordinates count voxels, with y upwards and the far corner of a box left out.
 */
namespace Knockabout.Art;

public static class Countryside
{
    /// <summary>Eight metres of fence, along x.</summary>
    public static IEnumerable<Model> Fences() => [Fence("WhiteFence", White), Fence("WoodFence", Wood)];

    /// <summary>Eight metres of maize, along x.</summary>
    public static Model Maize()
    {
        var m = new Model(0.2f) { FragmentSize = 3 };
        m.Box((-20, 0, -1), (20, 1, 2), Soil);
        m.Repeat(8, (5, 0, 0), i => m.At((-18, 0, 0), () =>
        {
            // Evaluated left to right as (i * 5) % 3, so the tops run 8, 10, 9, 8, 10 and the row
            // looks uneven yet comes out the same on each build.
            var top = 8 + i * 5 % 3;
            m.Box((0, 1, 0), (1, top, 1), Lime.Dark);
            m.Box((-1, top - 5, 0), (2, top - 4, 1), Lime.Dark);
            m.Box((0, top - 3, 1), (1, top, 2), Yellow);
        }));
        return m;
    }

    public static Model Sunflowers()
    {
        var m = new Model(0.2f) { FragmentSize = 3 };
        m.Box((-20, 0, -1), (20, 1, 2), Soil);
        m.Repeat(6, (7, 0, 0), i => m.At((-18, 0, 0), () =>
        {
            var top = 7 + i * 5 % 3;
            m.Box((0, 1, 0), (1, top, 1), Leaf);
            m.Box((-1, top - 1, 1), (2, top + 2, 2), Yellow);
            // The head spans y from top - 1 to top + 1, so this dot is its centre and has to
            // follow the yellow.
            m.Dot((0, top, 1), Brown);
        }));
        return m;
    }

    public static Model Haystack()
    {
        var m = new Model(0.25f);
        m.Drum(7, 0, 6, Straw);
        m.Spire(6, 6, Straw, rise: 3);
        m.Box((0, 15, 0), (1, 18, 1), DarkWood);
        return m;
    }

    public static Model Scarecrow()
    {
        var m = new Model(0.1f);
        m.Slab(1, 0, 12, DarkWood);
        m.Box((-3, 8, -2), (3, 14, 2), Denim);
        m.Box((-3, 14, -2), (3, 19, 2), Red);
        m.Box((-11, 16, -1), (11, 18, 1), Straw);
        // The sleeves stop two voxels short of the straw arms beneath, which leaves straw hands
        // showing.
        m.Box((-9, 16, -1), (9, 19, 1), Red);
        m.Slab(3, 19, 24, Orange);
        m.Pixels((0, 20, 2), "#..# .... ####", ('#', Black));
        m.Slab(5, 24, 25, Straw);
        m.Slab(2, 25, 28, Straw);
        return m;
    }

    public static Model Well()
    {
        var m = new Model(0.15f);
        m.Drum(7, 0, 6, Stone);
        // Empties the shaft above y 3; the water then replaces one layer of stone below that.
        m.Drum(5, 3, 6, Air);
        m.Drum(5, 2, 3, Water);
        m.Mirror(() => m.Box((5, 6, -1), (7, 20, 1), DarkWood));
        m.Box((-8, 13, 0), (8, 14, 1), Wood);
        m.Box((0, 10, 0), (1, 13, 1), Cream);
        m.Box((-1, 7, -1), (2, 10, 2), Steel);
        // Each course narrows by two voxels a side: z -8 to 8 at the bottom, -2 to 2 at the top.
        m.Repeat(4, (0, 2, 0), i => m.Box((-9, 17, 2 * i - 8), (9, 19, 8 - 2 * i), Terracotta));
        return m;
    }

    public static Model HayCart()
    {
        var m = new Model(0.125f);
        m.Box((-7, 5, -12), (7, 11, 10), Wood.Striped(PaleWood, Axis.Y, 2));
        // Sinks into the solid cart body and leaves one voxel of wood as its sides.
        m.RoundBox((-6, 7, -11), (6, 16, 9), Straw);
        m.Mirror(() =>
        {
            m.Cylinder((7, 0, -9), (9, 10, 1), Axis.X, DarkWood);
            m.Box((8, 4, -5), (10, 6, -3), Steel);
            m.Box((4, 5, 10), (5, 6, 22), DarkWood);
            m.Box((4, 0, 8), (5, 5, 9), DarkWood);
        });
        return m;
    }

    public static Model RowingBoat()
    {
        var m = new Model(0.125f);
        m.Prism(Axis.Y, 0, 5, Red, (-6, -13), (6, -13), (6, 7), (0, 16), (-6, 7));
        m.Recolour(() => m.Slab(16, 4, 5, White));
        // Leaves a one-voxel floor and thin sides. The seats must come after it or they would be
        // carved away.
        m.Prism(Axis.Y, 1, 5, Air, (-5, -12), (5, -12), (5, 5), (0, 12), (-5, 5));
        m.Repeat(2, (0, 0, 9), () => m.Box((-5, 3, -9), (5, 4, -6), PaleWood));
        return m;
    }

    public static Model Boulder()
    {
        var m = new Model(0.3f);
        m.Box((-5, 0, -4), (4, 4, 4), Stone.Shade(0.9f));
        m.Box((-3, 0, -3), (3, 7, 2), Stone);
        m.Box((2, 0, -1), (7, 2, 5), Stone);
        m.Box((-3, 7, -2), (1, 8, 1), Stone.Light);
        return m;
    }

    private static Model Fence(string name, Paint paint)
    {
        var m = new Model(0.125f, name);
        // Posts centre on -24, -8, 8 and 24, half a gap in from each end, so panels laid end to
        // end keep the 16-voxel spacing.
        m.Repeat(4, (16, 0, 0), () => m.Box((-25, 0, -1), (-23, 10, 1), paint.Shade(0.92f)));
        m.Repeat(2, (0, 4, 0), () => m.Box((-32, 3, 0), (32, 5, 1), paint));
        return m;
    }
}
