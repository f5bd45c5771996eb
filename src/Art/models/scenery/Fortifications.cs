/*
 * Builds the military and ruined scenery, and the arena's central monument, as voxel models.
 * Variants that differ in paint or height share a private method, and the public lists name them.
 * Houses and bunkers go through Building, whose window style is set before any windows are cut;
 * free-standing pieces are drawn straight on the Model. Later shapes replace earlier ones, so
 * solid forms come first, then hollows, then contents. The one shared value is a read-only window
 * style.
 */
namespace Knockabout.Art;

public static class Fortifications
{
    /// <summary>
    /// With Air as the pane the slit is a real opening through the wall, not a painted one.
    /// </summary>
    private static readonly WindowStyle Slit = new(Concrete.Dark, Width: 8, Height: 3) { Pane = Air, HasSill = false };

    public static IEnumerable<Model> Bunkers() => [Bunker("RedBunker", Red), Bunker("BlueBunker", Blue)];

    public static IEnumerable<Model> Containers() =>
        [Container("OrangeContainer", Orange), Container("TealContainer", Teal), Container("RedContainer", Red)];

    public static Model Watchtower()
    {
        var m = new Model(Building.VoxelSize);
        m.Around(Axis.Y, 4, () =>
        {
            m.Box((6, 0, 6), (8, 36, 8), DarkWood);
            m.Repeat(2, (0, 8, 0), () => m.Box((-6, 7, 7), (6, 8, 8), Wood));
        });
        m.Slab(9, 23, 24, Wood);
        m.Walls((-9, 24, -9), (9, 28, 9), Axis.Y, Olive);
        // Opens the parapet where the stairs arrive.
        m.Box((-3, 24, -9), (3, 28, -8), Air);
        // Stairs from the deck to the ground: tread i lies at y 22 - i, so the 23rd is at y 0.
        // Each moves out 1.5 voxels but is 3.4 deep, so they overlap.
        m.Repeat(23, (0, -1, -1.5f), () => m.Box((-3, 22, -11.2f), (3, 23, -7.8f), Wood));
        // These props end at y 11, right under the twelfth tread, which spans z -27.7 to -24.3.
        // Move them if the slope changes.
        m.Mirror(() => m.Box((2, 0, -27), (3, 11, -26), DarkWood));
        m.Steeple(11, 36, Rust, rise: 1);
        m.Box((-2, 28, 7), (2, 32, 10), Charcoal);
        m.Box((-1, 29, 9), (1, 31, 10), GlowWarm);
        return m;
    }

    public static Model Hangar()
    {
        var m = new Model(Building.VoxelSize);
        m.Arch(30, 32, -32, 32, Olive.Light.Striped(Olive, Axis.Z, 2, 19));
        // Clears whatever the arch has put below ground level.
        m.Box((-30, -30, -32), (30, 0, 32), Air);
        // Stops two voxels short of both ends, which leaves end walls for the doorways to be cut
        // through.
        m.Arch(27, 29, -30, 30, Air);
        m.Recolour(() => m.Box((-17, 0, 30), (17, 19, 32), Yellow.Striped(Charcoal, Axis.Y, 2)));
        // Two voxels smaller than the striped area at the sides and top, so the stripes survive as
        // a door frame.
        m.Box((-15, 0, 30), (15, 17, 32), Air);
        m.Box((-4, 0, -32), (4, 10, -30), Air);
        m.Text((0, 21, 31), "07", White);
        m.Mirror(() => m.Repeat(2, (0, 0, 22), () => m.Stack(23, -14, Khaki)));
        return m;
    }

    public static Model CommandPost()
    {
        var m = new Model(Building.VoxelSize);
        var post = new Building(m, 44, 36, 2, Khaki.Light) { Windows = new(Olive, Width: 6, Height: 4) { Pane = DarkGlass } };
        post.Band(0, 3, Olive);
        post.Sides(side => side.WindowRows(2));
        post.Back(back => back.WindowRows(3));
        post.FlatRoof(Olive);
        post.Front(front =>
        {
            front.Door(0, width: 8);
            // The upper window is the same call shifted up 12 voxels, and the mirror gives the
            // pair on the other side.
            m.Mirror(() => m.Repeat(2, (0, 12, 0), () => front.Window(14)));
            front.Sign("HQ", 14, Olive, White);
        });
        post.Furnish(0, () => m.Table(8, -4, Lime));
        post.Furnish(1, () => m.Counter(8, -12, Gunmetal));
        // Works from the top of the post, so the dish moves with the roof if the building's height
        // changes.
        m.At((8, post.Top, -4), () =>
        {
            m.Slab(2, 0, 18, Steel);
            m.Cylinder((-11, 9, 3), (11, 31, 5), Axis.Z, White);
            // Turns the white disc into a ring; the silver plate behind then closes it to form a
            // shallow dish. The three discs and the arm all centre on y 20.
            m.Cylinder((-8, 12, 3), (8, 28, 5), Axis.Z, Air);
            m.Cylinder((-9, 11, 2), (9, 29, 3), Axis.Z, Silver);
            m.Box((-1, 19, 3), (1, 21, 10), Steel);
            m.Box((-1, 19, 10), (1, 21, 12), GlowRed);
        });
        return m;
    }

    public static IEnumerable<Model> Ruins() => [Ruin("PaleRuin", Sandstone.Light, 2), Ruin("TallRuin", Terracotta.Light, 3)];

    public static Model AdobeHouse()
    {
        var m = new Model(Building.VoxelSize);
        var house = new Building(m, 32, 36, 1, Cream) { Windows = new(Teal, Height: 4) { Pane = Air } };
        house.Band(0, 2, Terracotta);
        house.Sides(side => side.WindowRows(2));
        house.Back(back => back.Window(0));
        house.FlatRoof(Cream, deck: Tan, parapet: 2);
        house.Front(front =>
        {
            front.Door(-5);
            front.Window(8);
            m.Repeat(5, (6, 0, 0), () => m.Box((-13, 12, 0), (-12, 13, 3), DarkWood));
        });
        house.Furnish(0, () => m.Table(6, -6, Teal));
        // The house has a single storey, numbered 0, so level 1 is the roof deck.
        house.Furnish(1, () =>
        {
            m.At((6, 0, -6), () => m.Around(Axis.Y, 4, () => m.Box((6, 0, 6), (7, 10, 7), DarkWood)));
            // Centred on x 6, z -6 like the four poles, and resting on their tops at y 10.
            m.Box((-2, 10, -14), (14, 11, 2), White.Striped(Red, Axis.X, 4));
        });
        return m;
    }

    public static Model FuelTank()
    {
        var m = new Model(Building.VoxelSize);
        m.Drum(13, 0, 24, White);
        m.Drum(13, 14, 18, Orange);
        // Comes after the orange band, which is solid; it leaves a wall two voxels thick and
        // closed ends.
        m.Drum(11, 1, 23, Air);
        m.Drum(8, 24, 26, Silver);
        m.Slab(2, 26, 28, Red);
        m.Box((-1, 0, 13), (1, 26, 15), Red);
        m.Box((-1, 24, 6), (1, 26, 13), Red);
        return m;
    }

    public static Model Tent()
    {
        var m = new Model(Building.VoxelSize);
        m.Box((-10, 0, -14), (10, 7, 14), Olive.Light);
        // A stepped gable: half-widths of 11, 8, 5 and 2, each course two voxels high.
        m.Repeat(4, (0, 2, 0), i => m.Box((3 * i - 11, 7, -15), (11 - 3 * i, 9, 15), Olive));
        m.Box((-9, 0, -13), (9, 7, 13), Air);
        // Runs past the front wall at z 14 but stops at -13, so the tent opens at the front and
        // stays shut at the back.
        m.Box((-4, 0, -13), (4, 10, 15), Air);
        m.Mirror(() => m.Box((5, 0, -10), (9, 2, 0), Cream));
        return m;
    }

    public static Model Sandbags()
    {
        var m = new Model(0.14f);
        // Courses are two voxels high, so the walls below are built in even heights to end on
        // whole bags.
        var bags = Sandstone.Bricked(Tan, 0.5f, length: 6, height: 2);
        m.Box((-15, 0, -3), (15, 4, 3), bags);
        m.Box((-15, 4, -2), (15, 6, 2), bags);
        m.Box((-12, 6, -2), (12, 8, 2), bags);
        m.Mirror(() => m.Box((11, 0, -9), (15, 4, -3), bags));
        return m;
    }

    public static Model RoadBlock()
    {
        var m = new Model(0.125f);
        m.Box((-12, 0, -3), (12, 3, 3), Concrete);
        m.Box((-12, 3, -1), (12, 9, 1), Concrete);
        m.Box((-12, 6, -1), (12, 9, 1), White.Striped(Red, Axis.X, 4));
        return m;
    }

    public static Model TankTrap()
    {
        var m = new Model(0.125f);
        // One bar climbs from x -7 to 7 and passes x 0 at y 6. The four turns make all the bars
        // cross there.
        m.Around(Axis.Y, 4, () => m.Repeat(6, (2, 2, 0), () => m.Box((-7, 0, -1), (-3, 2, 1), Rust)));
        return m;
    }

    public static Model BlastWall()
    {
        var m = new Model(Building.VoxelSize);
        m.Box((-16, 0, -3), (16, 2, 3), Concrete.Dark);
        m.Box((-16, 2, -1), (16, 14, 1), Concrete.Striped(Concrete.Shade(0.9f), Axis.X, 8));
        m.Box((-16, 10, -1), (16, 12, 1), Yellow.Striped(Charcoal, Axis.X, 4));
        return m;
    }

    /// <summary>The stepped platform in the middle of the arena.</summary>
    public static Model Monument()
    {
        var m = new Model(Building.VoxelSize);
        // Half-widths go 26, 24, 22, 20, 18, one voxel up each time. The top step, at y 5, is just
        // wide enough for the corner piers, which reach 17.
        m.Repeat(5, (0, 1, 0), step => m.Slab(26 - 2 * step, 0, 1, step % 2 == 0 ? Sandstone : Sandstone.Light));
        m.Around(Axis.Y, 4, () =>
        {
            m.Box((11, 5, 11), (17, 7, 17), Terracotta);
            m.Box((12, 7, 12), (16, 26, 16), Sandstone.Light);
            m.Box((-17, 26, 11), (17, 30, 17), Sandstone);
            m.Box((-15, 27, 16), (15, 29, 17), Teal.Striped(Gold, Axis.X, 2, 3));
            m.Box((12, 30, 12), (16, 32, 16), Charcoal);
            m.Box((13, 32, 13), (15, 35, 15), GlowOrange);
        });
        m.Slab(5, 5, 9, Terracotta);
        m.Slab(4, 9, 28, Sandstone.Light);
        m.Slab(3, 28, 50, Sandstone.Light);
        // Set into the outermost layer of the shaft, so the strips lie flush with its faces.
        m.Around(Axis.Y, 4, () => m.Box((-1, 12, 3), (1, 25, 4), GlowCyan));
        m.Steeple(3, 50, Gold);
        return m;
    }

    private static Model Bunker(string name, Paint side)
    {
        var m = new Model(Building.VoxelSize, name);
        var bunker = new Building(m, 36, 36, 1, Concrete, lining: Concrete.Dark) { Windows = Slit };
        bunker.Floor(0, Grey);
        bunker.Band(0, 3, Concrete.Dark, proud: 1);
        // The band and the flag carry the side's colour; the rest of the bunker is the same for
        // both.
        bunker.Band(10, 12, side);
        bunker.Sides(wall => m.Mirror(() => wall.Window(8, 5)));
        bunker.Front(wall => m.Mirror(() => wall.Window(8, 5)));
        bunker.Back(wall => wall.Door(0));
        bunker.FlatRoof(Concrete.Light, parapet: 2);
        bunker.Furnish(0, () => m.Stack(11, 0, Olive));
        m.At((8, bunker.Top, -12), () =>
        {
            m.Box((0, 0, 0), (1, 8, 1), Silver);
            m.Flag(8, side);
        });
        return m;
    }

    private static Model Container(string name, Paint paint)
    {
        var m = new Model(0.2f, name);
        m.Shell((-7, 0, -16), (7, 14, 16), paint.Striped(paint.Shade(0.86f), Axis.Z, 2));
        m.Edges((-7, 0, -16), (7, 14, 16), paint.Dark);
        // Opens the front end but keeps one voxel around it, so the dark edges stay whole.
        m.Box((-6, 1, 15), (6, 13, 16), Air);
        m.At((0, 1, 0), () => m.Stack(0, -11, Wood));
        return m;
    }

    /// <summary>
    /// No roof is added, so the storeys stay open to the sky. Wall damage follows from the house's
    /// height, which lets one method serve both sizes.
    /// </summary>
    private static Model Ruin(string name, Paint wall, int storeys)
    {
        var m = new Model(Building.VoxelSize, name);
        var house = new Building(m, 40, 36, storeys, wall, lining: Brick) { Windows = new(White) { Pane = Air } };
        house.Band(0, 2, Stone);
        house.AllRound(side => side.WindowRows(3));
        house.Front(front => front.Door(0));

        // The corner that a shell took, in blocks of four so that the broken edge stays cheap to draw.
        var crater = new Vector3(22, house.Top + 6, 20);
        // A voxel shares the verdict of its block, so blocks vanish whole. The reach varies with
        // the noise: at 0.5 a block goes if its centre is within 26.5 voxels of the crater. The
        // bottom three layers are left out, so the footing survives.
        m.Fill((-22, 3, -20), (22, house.Top, 20), Air, p =>
            Cell.At(p / 4) is var block && Vector3.Distance(block.Centre * 4, crater) < 23 + 7 * block.Noise());
        // Sweeps up pieces the bite has cut off. It has to follow the bite, and it comes before
        // the rubble stack so that the stack is not part of the search.
        foreach (var cell in m.Grid.LooseCells())
            m.Grid[cell] = default;
        m.Stack(14, 20, wall);
        return m;
    }
}
