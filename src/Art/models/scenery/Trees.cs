/*
 * Builds trees, a cactus and a shrub as voxel models from boxes, slabs and ellipsoids in whole
 * grid cells, with y pointing up. Each public builder makes fresh models, paints them from the
 * trunk outwards and returns them, so the builders share no state but the cell size. The
 * round-headed trees get their foliage from Clump, and Broadleaf turns one shape into several
 * named trees by changing the leaf paint. Later shapes are painted over earlier ones, so the order
 * of calls matters.
 */
namespace Knockabout.Art;

public static class Trees
{
    private const float VoxelSize = 0.25f;

    public static IEnumerable<Model> Broadleaves() =>
    [
        Broadleaf("OakTree", Leaf),
        Broadleaf("CherryTree", Pink),
        Broadleaf("MapleTree", Orange),
    ];

    public static Model BirchTree()
    {
        var m = new Model(VoxelSize);
        m.Slab(1, 0, 16, White.Striped(Charcoal, Axis.Y, 1, 3));
        // The clump spans y 11 to 21 and so hides the trunk's top at 16; the next spans 19 to 27
        // and overlaps it by two cells, leaving no gap.
        Clump(m, (0, 16, 0), 6, 5, Lime.Shade(0.92f));
        Clump(m, (0, 23, 0), 4, 4, Lime);
        return m;
    }

    public static Model AppleTree()
    {
        var m = new Model(VoxelSize);
        m.Slab(1, 0, 10, Bark);
        Clump(m, (0, 13, 0), 7, 5, Green);
        Clump(m, (1, 18, -1), 4, 2, Green.Light);
        // Two dots, turned to four sides, give eight apples. The foliage ends at z = 7, so a dot
        // in cell 7 sits on its surface.
        m.Around(Axis.Y, 4, () =>
        {
            m.Dot((-3, 11, 7), Red);
            m.Dot((2, 14, 7), Red);
        });
        return m;
    }

    public static Model PineTree()
    {
        var m = new Model(VoxelSize);
        m.Slab(1, 0, 8, Bark);
        for (var tier = 0; tier < 4; tier++)
        {
            // The tiers have half widths 9, 7, 5, 3 and start at y 6, 12, 18, 24, so the tree ends
            // at 30. The upper slab's half - 4 gives 5, 3, 1, -1, and Math.Max keeps the last one
            // at 1.
            var (half, y) = (9 - 2 * tier, 6 + 6 * tier);
            m.Slab(half - 1, y, y + 3, Pine);
            m.Around(Axis.Y, 4, () => m.Box((2 - half, y, 0), (half - 2, y + 2, half + 1), Pine));
            m.Slab(Math.Max(1, half - 4), y + 3, y + 6, Pine.Shade(1.15f));
        }
        return m;
    }

    public static Model PalmTree()
    {
        var m = new Model(VoxelSize);
        // Segments start at y 0, 6, 12, 18 and are 7 high, so each overlaps the next by one cell
        // while leaning one cell in x. The last is centred on x = 3 and ends at 25, which is why
        // the crown is placed at (3, 24, 0).
        m.Repeat(4, (1, 6, 0), () => m.Slab(1, 0, 7, Wood.Striped(Bark, Axis.Y, 2)));
        m.At((3, 24, 0), () =>
        {
            m.Slab(2, -1, 1, Brown);
            m.Around(Axis.Y, 4, () =>
            {
                m.Box((-2, 1, 0), (2, 2, 7), Leaf);
                m.Box((-2, 0, 6), (2, 1, 10), Leaf);
                m.Box((-1, -2, 9), (1, 0, 11), Leaf.Dark);
                m.Box((1, 2, 1), (5, 3, 5), Lime);
                m.Box((4, 1, 4), (7, 2, 7), Lime);
            });
        });
        return m;
    }

    public static Model Cactus()
    {
        var m = new Model(VoxelSize);
        m.Slab(1, 0, 14, Green);
        m.Box((1, 5, -1), (5, 7, 1), Green);
        m.Box((3, 7, -1), (5, 11, 1), Green);
        m.Box((-4, 7, -1), (-1, 9, 1), Green);
        m.Box((-4, 9, -1), (-2, 12, 1), Green);
        m.Dot((0, 14, 0), Magenta);
        return m;
    }

    /// <summary>A flowering shrub, on a finer grid than the trees, so that its blossoms can be small.</summary>
    public static Model Bush()
    {
        var m = new Model(VoxelSize / 2);
        var leaves = Leaf.Speckled(Leaf.Dark, 0.3f, size: 2, seed: 4);
        m.Ellipsoid((-9, 0, -6), (1, 10, 7), leaves);
        m.Ellipsoid((-2, 0, -7), (9, 9, 6), leaves.Shade(0.94f));
        m.Ellipsoid((-6, 4, -5), (5, 12, 5), Leaf.Shade(1.1f).Speckled(Leaf, 0.3f, size: 2, seed: 9));
        m.Ellipsoid((-10, 0, 1), (-5, 5, 7), Leaf.Dark);
        m.Ellipsoid((4, 0, -7), (10, 5, -1), Leaf.Dark);

        // Blossoms only on the sunny upper half, each a single small cube; a few open ones show their middle.
        m.Recolour(() =>
        {
            // The three scatterings use different seeds, so they do not follow one another, and a
            // later one wins where they meet. Recolour leaves empty cells empty, so the boxes may
            // reach past the bush.
            m.Fill((-12, 5, -8), (12, 13, 8), Pink, p => Cell.At(p).Noise(21) < 0.12f);
            m.Fill((-12, 4, -8), (12, 13, 8), Cream, p => Cell.At(p).Noise(22) < 0.06f);
            m.Fill((-12, 7, -8), (12, 13, 8), Yellow, p => Cell.At(p).Noise(23) < 0.015f);
            m.Box((-12, 0, -8), (12, 1, 8), Leaf.Dark.Dark);
        });
        m.Inside(Bark.Speckled(Leaf.Dark, 0.4f));
        return m;
    }

    private static Model Broadleaf(string name, Paint leaves)
    {
        var m = new Model(VoxelSize, name);
        m.Slab(1, 0, 16, Bark);
        m.Box((-2, 0, -1), (2, 1, 1), Bark);
        m.Box((-1, 0, -2), (1, 2, 2), Bark);
        // The branch runs out to x = 5 and climbs to y = 13, one cell into the clump at (6, 15,
        // 3), whose underside is at 12. Move them together or the clump will float.
        m.Box((0, 9, 0), (5, 10, 1), Bark);
        m.Box((4, 9, 0), (5, 13, 1), Bark);
        Clump(m, (6, 15, 3), 5, 3, leaves.Shade(0.9f));
        Clump(m, (-6, 16, 2), 4, 3, leaves.Shade(0.9f));
        Clump(m, (0, 15, -6), 5, 3, leaves.Shade(0.9f));
        Clump(m, (0, 19, 0), 7, 4, leaves);
        Clump(m, (-1, 24, 1), 4, 3, leaves.Shade(1.1f));
        return m;
    }

    /// <summary>Three crossed boxes read as a ball of leaves and take a tenth of its triangles.</summary>
    private static void Clump(Model m, Point centre, int radius, int halfHeight, Paint leaves) => m.At(centre, () =>
    {
        // For radius 7 and half height 5 this gives r = 5 and h = 4: two boxes of 14 by 8 by 10
        // cells, crossed, and a 10-cell cube through them. A half height of 1 would make h zero
        // and flatten the first two boxes.
        var inset = radius > 4 ? 2 : 1;
        var (r, h) = (radius - inset, halfHeight - 1);
        m.Box((-radius, -h, -r), (radius, h, r), leaves);
        m.Box((-r, -h, -radius), (r, h, radius), leaves);
        m.Slab(r, -halfHeight, halfHeight, leaves);
    });
}
