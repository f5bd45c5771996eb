/*
 * Builds the castle pieces, a wizard's tower and a stone bridge, all at the voxel size of
 * Building. Square works lean on Building for walls, floors and furniture, while round ones are
 * solid drums hollowed out with Air. Cutting comes after the solids and before stairs or other
 * fittings, which it would otherwise remove. Merlons and Banner draw about the current origin, so
 * callers place them with At or inside a wall's callback. Mirror and Around turn one drawn detail
 * into a matching set.
 */
namespace Knockabout.Art;

public static class Castle
{
    /// <summary>
    /// Shared by the wall and the tower, so that the tower's stairs keep in step with the walk when
    /// it changes.
    /// </summary>
    private const int WalkHeight = 22;

    private static readonly Paint Ashlar = Limestone.Bricked(Limestone.Shade(0.88f), 0.1f, length: 6, height: 3);
    private static readonly WindowStyle Loophole = new(Stone.Dark, Width: 2) { Pane = Air, HasSill = false };

    public static Model Keep()
    {
        var m = new Model(Building.VoxelSize);
        var keep = new Building(m, 56, 44, 4, Ashlar, groundStorey: 18, lining: Stone) { Windows = new(White, Height: 6) };
        keep.Floor(0, White.Checked(Slate, 6));
        keep.Band(0, 3, Stone.Dark);
        keep.AllRound(wall => wall.WindowRows(3, fromStorey: 1));
        keep.FlatRoof(Limestone);
        keep.AllRound(wall => Merlons(m, wall.HalfWidth, keep.Top + 4));
        keep.Front(wall =>
        {
            wall.Door(0, DarkWood, width: 10, height: 14);
            m.Mirror(() => Banner(m, 9, 50, length: 22));
        });
        // Mirroring in x and then z, outside At, turns the one turret into four. Its centre is one
        // cell beyond the corner at (28, 22).
        m.Mirror(() => m.Mirror(Axis.Z, () => m.At((29, 0, 23), () =>
        {
            m.Slab(3, keep.Top - 12, keep.Top - 8, Stone);
            m.Slab(5, keep.Top - 8, keep.Top + 10, Limestone);
            m.Steeple(7, keep.Top + 10, Blue, rise: 4);
        })));
        m.At((4, keep.Top, -2), () =>
        {
            m.Walls((-9, 0, -9), (9, 26, 9), Axis.Y, Ashlar, 2);
            m.Around(Axis.Y, 4, () => m.Box((-2, 15, 7), (2, 22, 9), Sky));
            m.Box((-3, 1, 7), (3, 10, 9), Air);
            // Steeple runs first and returns the height of its tip, where the flag is planted.
            m.Flag(m.Steeple(11, 26, Blue, rise: 4), Yellow);
        });
        keep.Furnish(0, () =>
        {
            // Lies at y -1 to 0, in the floor itself, so the carpet makes no step.
            m.Box((-3, -1, -16), (3, 0, 20), Crimson);
            m.Box((-3, 0, -19), (3, 3, -14), Gold);
            m.Box((-3, 3, -19), (3, 9, -18), Gold);
        });
        keep.Furnish(1, () => m.Table(10, 0, Wood));
        keep.Furnish(2, () => m.Bed(16, -14, Purple));
        keep.Furnish(3, () => m.Stack(16, -14, Gold));
        return m;
    }

    /// <summary>Twelve metres of curtain wall along x, with a walk behind its battlements.</summary>
    public static Model CastleWall()
    {
        var m = new Model(Building.VoxelSize);
        m.Box((-24, 0, 0), (24, WalkHeight + 3, 4), Ashlar);
        m.Box((-24, 0, 0), (24, 3, 5), Stone.Dark);
        m.Box((-24, WalkHeight - 2, -5), (24, WalkHeight, 5), Stone);
        m.Repeat(3, (16, 0, 0), () => m.Box((-18, 0, -4), (-14, WalkHeight - 2, 0), Stone));
        m.At((0, 0, 3), () => Merlons(m, 24, WalkHeight + 3));
        return m;
    }

    public static Model CastleTower()
    {
        var m = new Model(Building.VoxelSize);
        m.Drum(13, 0, 38, Limestone);
        m.Drum(13, 0, 3, Stone.Dark);
        m.Drum(15, 36, 44, Stone);
        // Starts at y 1 to leave a floor. The wall keeps two cells, from radius 11 to 13, and the
        // wider top keeps four.
        m.Drum(11, 1, 44, Air);
        m.SpiralStairs(12, WalkHeight + 2, Wood);
        m.Around(Axis.Y, 4, () => m.Repeat(2, (0, 13, 0), () => m.Box((-1, 14, 11), (1, 20, 13), Air)));
        m.At((0, 1, 0), () => m.Arch(3, 10, 9, 14, Air));
        m.Flag(m.Spire(17, 44, Blue, rise: 3), Red);
        return m;
    }

    public static Model Gatehouse()
    {
        var m = new Model(Building.VoxelSize);
        m.Shell((-14, -1, -8), (14, 30, 8), Ashlar, 2);
        // Removes the shell's own floor, two cells thick from y -1, so that the road runs through.
        m.Box((-14, -1, -8), (14, 1, 8), Air);
        m.Arch(10, 21, -8, 9, Stone.Dark);
        // Two cells smaller than the stone arch, which therefore remains as a rim round the
        // passage.
        m.Arch(8, 19, -8, 9, Air);
        m.Behind(() => m.Box((-8, 14, 5), (8, 19, 6), Air.Striped(Charcoal, Axis.X, 1, 2)));
        m.Box((-3, 22, 8), (3, 28, 9), Gold);
        m.At((0, 0, 7), () => Merlons(m, 12, 30));
        m.Mirror(() => m.At((18, 0, 1), () =>
        {
            var turret = new Building(m, 16, 20, 1, Ashlar, groundStorey: 36, lining: Stone) { Windows = Loophole };
            turret.Band(0, 3, Stone.Dark);
            turret.Back(wall => wall.Door(0));
            turret.Front(_ => Banner(m, 0, 32, length: 16));
            m.Slab(11, 36, 38, Stone);
            m.Steeple(11, 38, Blue, rise: 3);
        }));
        return m;
    }

    public static Model WizardTower()
    {
        var m = new Model(Building.VoxelSize);
        m.Drum(14, 0, 6, Stone.Dark);
        m.Drum(13, 6, 62, Lilac.Light);
        m.Drum(13, 30, 32, Purple);
        m.Drum(15, 60, 63, DarkWood);
        m.Drum(17, 63, 78, Cream);
        // Rises past the upper room's floor to y 66, leaving an opening for the stairs, while the
        // wider hollow after it starts at 64 and keeps a ring of floor round them.
        m.Drum(11, 1, 66, Air);
        m.Drum(15, 64, 78, Air);
        m.SpiralStairs(12, 65, Wood);
        m.At((0, 1, 0), () => m.Arch(3, 10, 9, 15, Air));
        // The boxes are flat and the walls curved, so Recolour tints only cells of wall and adds
        // none.
        m.Around(Axis.Y, 4, () => m.Recolour(() =>
        {
            m.Repeat(2, (0, 24, 0), () => m.Box((-2, 18, 12), (2, 25, 13), GlowWarm));
            m.Box((-3, 67, 15), (3, 75, 17), GlowCyan);
        }));
        var tip = m.Spire(20, 78, Purple, rise: 4);
        m.Slab(1, tip, tip + 3, Gold);
        m.Slab(2, tip + 3, tip + 7, GlowYellow);
        return m;
    }

    /// <summary>A humpbacked bridge twenty metres long, along z. Its piers reach down into the river bed.</summary>
    public static Model StoneBridge()
    {
        var m = new Model(Building.VoxelSize);
        for (var step = 0; step < 7; step++)
        {
            // Each layer is four cells shorter at both ends and one higher: the half length falls
            // from 40 to 16 while the deck rises from y 1 to 7.
            var reach = 40 - 4 * step;
            m.Box((-12, step == 0 ? -4 : step, -reach), (12, step + 1, reach), Sandstone);
            m.Mirror(() => m.Box((10, step == 0 ? -4 : step, -reach), (13, step + 4, reach), Limestone));
        }
        // Paints a rim two cells larger than the opening, which is cut next. The opening's top at
        // y 4 leaves three cells under the middle of the deck.
        m.Recolour(() => m.Cylinder((-13, -16, -20), (13, 6, 20), Axis.X, Stone.Dark));
        m.Cylinder((-13, -14, -18), (13, 4, 18), Axis.X, Air);
        m.Mirror(() => m.Mirror(Axis.Z, () => m.At((12, 0, 39), () =>
        {
            m.Slab(2, 0, 8, Stone);
            m.Slab(1, 8, 10, GlowWarm);
            m.Slab(2, 10, 11, Charcoal);
        })));
        return m;
    }

    /// <summary>
    /// Merlons are four cells wide with gaps of four, the first gap being centred. Integer division
    /// keeps them within the wall: a half width of 24 gives 26 / 8 = 3 a side, ending at x 22. The
    /// two cells left over make a full gap with the next length of wall.
    /// </summary>
    private static void Merlons(Model m, int halfWidth, int y) =>
        m.Mirror(() => m.Repeat((halfWidth + 2) / 8, (8, 0, 0), () => m.Box((2, y, -1), (6, y + 3, 1), Limestone)));

    /// <summary>
    /// The cloth ends in a narrower tongue two cells long. The gold emblem stays between 4 and 8
    /// below the top, so a length under 8 would leave it hanging beneath the cloth.
    /// </summary>
    private static void Banner(Model m, int x, int top, int length) => m.At((x, top, 0), () =>
    {
        m.Box((-3, 2 - length, 0), (3, 0, 1), Crimson);
        m.Box((-1, -length, 0), (1, 0, 1), Crimson);
        m.Box((-1, -8, 0), (1, -4, 1), Gold);
    });
}
