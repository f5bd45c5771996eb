/*
 * Builds the village's houses, inn, chapel, watermill and market stalls. Apart from the stalls, a
 * builder makes a Model and wraps it in a Building, which paints walls, roof and openings onto
 * that same model; direct calls on the model add the rest. Wall callbacks and model transforms
 * therefore combine, as when a mirrored window is painted through a wall. A roof comes before its
 * chimney, because the chimney needs the height that the roof returns.
 */
namespace Knockabout.Art;

public static class Village
{
    /// <summary>
    /// Shared by several buildings. A variant is made using a with expression, which copies the
    /// style, so one building's change does not reach the others.
    /// </summary>
    private static readonly WindowStyle Leaded = new(DarkWood, Height: 4) { Pane = GlowWarm, Flowers = Red };

    public static IEnumerable<Model> Cottages() =>
        [Cottage("WhiteCottage", White, Teal), Cottage("RoseCottage", Pink.Light, Forest)];

    public static IEnumerable<Model> TimberedHouses() =>
        [Timbered("RedRoofHouse", Cream, Red.Shade(0.9f)), Timbered("TealRoofHouse", White, Teal)];

    public static IEnumerable<Model> Stalls() => [Stall("FruitStall", Red, Orange), Stall("FishStall", Blue, Silver)];

    public static Model Inn()
    {
        var m = new Model(Building.VoxelSize);
        var inn = new Building(m, 52, 36, 2, Lemon.Light, groundStorey: 14) { Windows = Leaded };
        inn.Band(0, 14, Stone);
        inn.AllRound(wall => wall.Timbers(1, 4));
        inn.Sides(wall => wall.WindowRows(2));
        inn.Back(wall => wall.WindowRows(4));
        inn.Front(wall =>
        {
            wall.Door(0, DarkWood, width: 8);
            // One window becomes four: Repeat adds a copy 14 cells up, and Mirror adds the pair at
            // -19. The step equals groundStorey, so change both together.
            m.Mirror(() => m.Repeat(2, (0, 14, 0), () => wall.Window(19)));
            wall.Sign("INN", 15, Forest, Gold);
        });
        // The roof is an argument here, so it is built first and its result tells the chimney how
        // high to go.
        inn.Chimney(16, -6, inn.PitchedRoof(Axis.X, Terracotta, verge: DarkWood));
        inn.Furnish(0, () =>
        {
            m.Counter(8, -11, DarkWood);
            m.Table(15, 6, Red);
            m.Table(-10, -6, Red);
        });
        inn.Furnish(1, () => m.Repeat(3, (9, 0, 0), () => m.Bed(2, -11, Forest)));
        return m;
    }

    public static Model Chapel()
    {
        var m = new Model(Building.VoxelSize);
        var nave = new Building(m, 32, 48, 1, Sandstone.Light, groundStorey: 20) { Windows = new(Stone, Height: 11) };
        nave.Band(0, 2, Stone);
        nave.Sides(wall => wall.WindowRows(3, style: nave.Windows with { Pane = Blue.Striped(Yellow, Axis.Y, 2, 3) }));
        nave.PitchedRoof(Axis.Z, Slate);
        nave.Front(wall => wall.Door(0));
        // Four rows at z -12, -4, 4 and 12, mirrored, give eight benches with an aisle from x -4
        // to 4.
        nave.Furnish(0, () => m.Mirror(() => m.Repeat(4, (0, 0, 8), () => m.Box((4, 0, -12), (13, 2, -10), DarkWood))));
        // The nave ends at z = 24 and the tower spans 22 to 38, so they overlap by two cells, and
        // the nave's front door meets the tower's back door. Tower calls must stay inside this
        // callback to be shifted with it.
        m.At((0, 0, 30), () =>
        {
            var tower = new Building(m, 16, 16, 1, Sandstone.Light, groundStorey: 54) { Windows = new(Stone) };
            tower.Band(38, 40, Stone, proud: 1);
            // A pane of Air leaves the openings empty, so the gold block inside, from y 45 to 54,
            // can be seen.
            tower.AllRound(wall => wall.Window(0, 43, new(Stone, 6, 8) { Pane = Air }));
            tower.Back(wall => wall.Door(0));
            tower.Front(wall =>
            {
                wall.Door(0);
                wall.Window(0, 22);
            });
            m.Slab(2, 45, 54, Gold);
            var tip = m.Steeple(10, 54, Slate, rise: 5);
            m.Slab(1, tip, tip + 3, Gold);
        });
        return m;
    }

    public static Model Watermill()
    {
        var m = new Model(Building.VoxelSize);
        var mill = new Building(m, 32, 36, 2, Cream) { Windows = Leaded };
        mill.Band(0, 12, Stone);
        mill.AllRound(wall => wall.Timbers(1, 2));
        mill.AllRound(wall => wall.WindowRows(2, fromStorey: 1));
        mill.Front(wall => wall.Door(0, DarkWood));
        mill.PitchedRoof(Axis.Z, Brown, verge: DarkWood);
        mill.Furnish(0, () => m.Stack(8, -10, Cream));

        // The wheel is a part of its own so that it can turn apart from the mill. Its pivot
        // repeats the centre given to At below; if the two differ, the wheel will wobble. The axle
        // starts at x = 21 - 5 = 16, just at the mill's wall.
        var wheel = m.Part("Wheel", pivot: (21, 8, 0), parent: Model.Body);
        wheel.At((21, 8, 0), () =>
        {
            wheel.Tube((-2, -11, -11), (2, 11, 11), Axis.X, Wood, 2);
            // The paddles reach 13 cells from the axle and the rim only 11, so they stick out by
            // two.
            wheel.Around(Axis.X, 4, () => wheel.Box((-3, 0, -1), (3, 13, 1), DarkWood));
            wheel.Box((-5, -1, -1), (4, 1, 1), Charcoal);
        });
        return m;
    }

    private static Model Cottage(string name, Paint wall, Paint shutters)
    {
        var m = new Model(Building.VoxelSize, name);
        var cottage = new Building(m, 36, 26, 1, wall, groundStorey: 14) { Windows = Leaded with { Pane = Sky } };
        cottage.Band(0, 2, Stone);
        cottage.Corners(DarkWood, 1);
        cottage.Sides(side => side.Window(0));
        cottage.Back(back => back.WindowRows(2));
        cottage.Front(front =>
        {
            front.Door(0, shutters);
            m.Mirror(() => front.Window(11, 5, cottage.Windows with { Shutters = shutters }));
        });
        cottage.Chimney(10, -3, cottage.PitchedRoof(Axis.X, Straw));
        cottage.Furnish(0, () =>
        {
            m.Bed(12, -5, shutters);
            m.Table(-9, -5, Wood);
        });
        return m;
    }

    private static Model Timbered(string name, Paint wall, Paint roof)
    {
        var m = new Model(Building.VoxelSize, name);
        var house = new Building(m, 28, 36, 2, wall) { Windows = Leaded };
        // The ridge height is kept for the chimney. The roof also goes on before the front's
        // topmost window, which sits above house.Top in the gable.
        var ridge = house.PitchedRoof(Axis.Z, roof, rise: 3, verge: DarkWood);
        house.Band(0, 12, Sandstone);
        house.AllRound(side => side.Timbers(1, 2));
        house.Sides(side => side.WindowRows(2));
        house.Back(back => back.WindowRows(2));
        house.Front(front =>
        {
            // Rows start at storey 1 because the ground floor has its door off centre, at -5, and
            // a single window at 7 to balance it.
            front.WindowRows(2, fromStorey: 1);
            front.Window(7);
            front.Window(0, house.Top + 4);
            front.Door(-5, DarkWood);
        });
        house.Chimney(7, -9, ridge - 4);
        m.Homes(house, roof);
        return m;
    }

    private static Model Stall(string name, Paint cloth, Paint goods)
    {
        var m = new Model(0.125f, name);
        var stripes = White.Striped(cloth, Axis.X, 4);
        m.Mirror(() => m.Mirror(Axis.Z, () => m.Box((11, 0, 6), (12, 20, 7), DarkWood)));
        m.Box((-12, 0, 1), (12, 7, 7), Wood);
        // The crates start at x -10, -3 and 4, each 6 wide with a gap of one; the middle one is
        // Lime.
        m.Repeat(3, (7, 0, 0), i => m.Box((-10, 7, 2), (-4, 9, 6), i == 1 ? Lime : goods));
        // Each layer is one cell higher and three cells shorter at both ends: z runs -9 to 9, then
        // -6 to 6, then -3 to 3, which makes a stepped awning.
        m.Repeat(3, (0, 1, 0), i => m.Box((-14, 19, 3 * i - 9), (14, 20, 9 - 3 * i), stripes));
        return m;
    }
}
