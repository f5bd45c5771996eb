/*
 * Builds street, park and playground props as voxel models, most of them at one shared voxel size
 * and a few at their own. Each method makes a new Model, stacks shapes from the ground up and
 * returns it, with nothing carried over between calls. Heights are absolute, so a part usually
 * starts at the y where the one below ends, and changing one means shifting those above. Mirrors
 * and quarter turns supply the matching sides.
 */
namespace Knockabout.Art;

public static class StreetFurniture
{
    private const float VoxelSize = 0.125f;

    public static Model StreetLamp()
    {
        var m = new Model(VoxelSize);
        // Each slab begins at the height where the last one stops, up to 37 voxels, or about 4.6
        // metres.
        m.Slab(2, 0, 5, Navy);
        m.Slab(1, 5, 30, Navy);
        m.Slab(2, 30, 34, GlowWarm);
        m.Slab(3, 34, 35, Navy);
        m.Slab(1, 35, 37, Navy);
        return m;
    }

    public static Model TrafficLight()
    {
        var m = new Model(VoxelSize);
        m.Slab(1, 0, 20, DarkGrey);
        m.Slab(2, 20, 30, Yellow);
        // Lamps sit in the outer layer of the housing on both faces. Only the green one uses a
        // glowing paint, so the light always shows go.
        m.Mirror(Axis.Z, () =>
        {
            m.Box((-1, 27, 1), (1, 29, 2), Crimson.Dark);
            m.Box((-1, 24, 1), (1, 26, 2), Brown);
            m.Box((-1, 21, 1), (1, 23, 2), GlowGreen);
        });
        return m;
    }

    public static Model Hydrant()
    {
        var m = new Model(0.08f);
        m.Slab(3, 0, 1, Crimson);
        m.Slab(2, 1, 10, Red);
        // Replaces one layer of the red body and stands out one voxel around it, so it must come
        // after the body.
        m.Slab(3, 8, 9, White);
        m.Slab(1, 10, 11, White);
        m.Box((-4, 5, -1), (4, 7, 1), Silver);
        return m;
    }

    public static Model Planter()
    {
        var m = new Model(VoxelSize);
        m.Box((-11, 0, -4), (11, 4, 4), Terracotta);
        m.Box((-12, 4, -5), (12, 5, 5), White);
        m.Box((-10, 4, -3), (10, 7, 3), Leaf);
        Paint[] blooms = [Red, Yellow, Magenta, White, Red];
        // Flowers stand at x -8, -4, 0, 4 and 8, and i % 2 * 2 - 1 gives z -1, 1, -1 and so on for
        // a zigzag. The array sets the count, but a sixth bloom would land at x 12, outside the
        // leaves.
        m.Repeat(blooms.Length, (4, 0, 0), i => m.At((-8, 7, i % 2 * 2 - 1), () => m.Slab(1, 0, 2, blooms[i])));
        return m;
    }

    public static Model PhoneBox()
    {
        var m = new Model(VoxelSize);
        m.Shell((-5, 0, -5), (5, 21, 5), Teal);
        m.Around(Axis.Y, 4, () =>
        {
            // Panes replace the wall layer of the shell, three to a side, with one row of teal
            // left between them.
            m.Repeat(3, (0, 4, 0), () => m.Box((-3, 5, 4), (3, 8, 5), Glass));
            m.Box((-3, 18, 4), (3, 19, 5), GlowWarm);
        });
        m.Slab(4, 21, 22, White);
        m.Box((-2, 8, -4), (2, 13, -2), Charcoal);
        return m;
    }

    public static Model BusStop()
    {
        var m = new Model(VoxelSize);
        m.Box((-14, 0, -5), (14, 20, -4), Blue);
        m.Mirror(() =>
        {
            // Starts at x 1 and ends at 13, so the mirrored panes leave a post in the middle and
            // one at each end.
            m.Box((1, 7, -5), (13, 18, -4), Glass);
            m.Box((13, 0, 4), (14, 20, 5), Blue);
        });
        m.Box((-15, 20, -6), (15, 22, 7), Yellow);
        m.Box((-11, 3, -4), (11, 4, 0), Wood);
        m.Box((-8, 22, 5), (8, 29, 6), Blue);
        // Shares its layer with the sign board, so it has to be drawn after it.
        m.Text((0, 23, 5), "BUS", White);
        return m;
    }

    public static Model Parasol()
    {
        var m = new Model(VoxelSize);
        m.Box((-9, 0, -1), (9, 1, 1), Charcoal);
        m.Slab(1, 0, 18, White);
        m.Drum(4, 6, 7, White);
        m.Mirror(() =>
        {
            m.Box((7, 1, -1), (9, 3, 1), Charcoal);
            m.Box((6, 3, -2), (10, 4, 2), Wood);
            m.Box((9, 4, -2), (10, 8, 2), Wood);
        });
        for (var tier = 0; tier < 4; tier++)
            m.Slab(11 - 3 * tier, 18 + tier, 19 + tier, tier % 2 == 0 ? Red : White);
        return m;
    }

    public static Model Fountain()
    {
        var m = new Model(0.2f);
        m.Drum(15, 0, 3, Concrete.Light);
        m.Drum(13, 1, 3, Air);
        // Fills only the lowest of the two emptied layers, so the rim stands one voxel above the
        // water.
        m.Drum(13, 1, 2, Water);
        m.Slab(2, 2, 8, Concrete);
        m.Drum(7, 8, 10, Concrete.Light);
        m.Drum(6, 9, 10, Water);
        m.Slab(1, 10, 14, Concrete);
        m.Drum(4, 14, 15, Concrete.Light);
        m.Slab(1, 15, 19, Ice);
        // Four falls that hang just outside the upper bowl, from its rim at y 10 down to the
        // pool's surface at y 2.
        m.Around(Axis.Y, 4, () => m.Box((-1, 2, 7), (1, 10, 8), Ice));
        return m;
    }

    public static Model Statue()
    {
        var m = new Model(VoxelSize);
        var bronze = Teal.Light;
        m.Slab(8, 0, 2, Stone);
        m.Slab(6, 2, 12, Concrete.Light);
        m.Slab(7, 12, 13, Stone);
        m.Box((-3, 5, 5), (3, 9, 6), Gold);
        m.Mirror(() => m.Box((1, 13, -2), (4, 23, 2), bronze));
        // Overlaps the legs by one layer at y 22, which closes the gap between them.
        m.Box((-4, 22, -2), (4, 32, 2), bronze);
        m.Box((-5, 16, -3), (5, 32, -2), Teal);
        m.Slab(2, 32, 37, bronze);
        m.Slab(3, 36, 37, Teal);
        m.Slab(2, 37, 40, Teal);
        // The arms are drawn one by one, not mirrored: this one hangs down, the next is raised to
        // hold the gold piece.
        m.Box((-6, 23, -1), (-4, 32, 1), bronze);
        m.Box((4, 30, -1), (7, 39, 1), bronze);
        m.Box((4, 39, -2), (9, 44, 3), Gold);
        return m;
    }

    public static Model IceCreamStand()
    {
        var m = new Model(VoxelSize);
        m.Walls((-10, 0, -7), (10, 8, 7), Axis.Y, White.Striped(Pink, Axis.X, 2));
        m.Box((-11, 8, 3), (11, 9, 9), Mint);
        m.Mirror(() => m.Mirror(Axis.Z, () => m.Box((9, 8, 6), (10, 19, 7), White)));
        m.Box((-12, 19, -8), (12, 21, 10), White.Striped(Magenta, Axis.X, 3));
        // A cone standing on its tip: half-widths grow from 1 to 4 over eight voxels.
        m.Repeat(4, (0, 2, 0), i => m.Slab(1 + i, 21, 23, Tan));
        // Starts one layer below the cone's top, so the scoop sits in it.
        m.RoundBox((-5, 28, -5), (5, 35, 5), Pink);
        m.Slab(1, 35, 37, Red);
        return m;
    }

    public static Model Swings()
    {
        var m = new Model(VoxelSize);
        m.Box((-16, 20, -1), (16, 22, 1), Yellow);
        m.Mirror(() =>
        {
            // Each leg leans in one voxel for every four up, from z 4 to z 0, and ends at y 20
            // under the beam. The two mirrors turn it into a frame at both ends.
            m.Mirror(Axis.Z, () => m.Repeat(5, (0, 4, -1), () => m.Box((14, 0, 4), (16, 4, 6), Red)));
            m.Repeat(2, (5, 0, 0), () => m.Box((4, 5, 0), (5, 20, 1), Silver));
            m.Box((4, 4, -1), (10, 5, 2), Blue);
        });
        return m;
    }

    public static Model PlaygroundSlide()
    {
        var m = new Model(VoxelSize);
        m.Mirror(() => m.Mirror(Axis.Z, () => m.Box((4, 0, 4), (6, 28, 6), Blue)));
        m.Slab(6, 11, 12, Wood);
        m.Steeple(7, 28, Red, rise: 2);
        // The chute leaves the platform at z 6 and drops two voxels for every three outwards,
        // reaching y 0 on the sixth piece.
        m.Repeat(6, (0, -2, 3), () => m.Box((-4, 10, 6), (4, 12, 10), Yellow));
        // The climb on the other side is steeper, two down for two out, and its fifth step stands
        // on the ground.
        m.Repeat(5, (0, -2, -2), () => m.Box((-4, 8, -9), (4, 11, -5), Green));
        return m;
    }

    public static Model Billboard()
    {
        var m = new Model(0.2f);
        m.Mirror(() => m.Box((10, 0, -2), (12, 28, 0), DarkGrey));
        m.Box((-20, 12, 0), (20, 31, 1), White);
        // One voxel smaller all round, which leaves a white border. The lettering shares this
        // layer and must follow.
        m.Box((-19, 13, 0), (19, 30, 1), Orange);
        m.Text((0, 23, 0), "HAVE A", White);
        m.Text((0, 15, 0), "SMASH!", Navy);
        return m;
    }
}
