/*
 * Builds the town's shops, houses, flats and public buildings. Each recipe makes a Model, sets a
 * Building on it, then dresses walls, roof and rooms through the two together. Inside a wall's
 * callback or Furnish, shapes drawn on the model are measured from that wall or floor, which is
 * why the code mixes calls on both objects. Roofs that carry a tower, a sign or a gable window are
 * made before it, since these need the height or the cells that the roof supplies. Private methods
 * with parameters produce the families of similar buildings.
 */
namespace Knockabout.Art;

public static class CityBuildings
{
    /// <summary>
    /// Builds all the shops afresh on each call. A shop given a roof paint gets a pitched roof and
    /// a chimney, the others a flat one.
    /// </summary>
    public static IEnumerable<Model> Shops() =>
    [
        Shop("Bakery", "BAKERY", Cream, Red, storeys: 2, roof: Terracotta),
        Shop("Cafe", "CAFE", Mint, Forest, storeys: 3),
        Shop("ToyShop", "TOYS", Yellow, Blue, storeys: 2, roof: Blue),
        Shop("BookShop", "BOOKS", Brick, Navy, storeys: 3),
        Shop("Pizzeria", "PIZZA", Coral, Green, storeys: 1),
        Shop("Grocer", "FRUIT", Sky, Orange, storeys: 2),
    ];

    public static IEnumerable<Model> Townhouses() =>
    [
        Townhouse("PinkHouse", Pink, Slate, Teal),
        Townhouse("BlueHouse", Sky, Terracotta, Navy),
        Townhouse("YellowHouse", Lemon, Red, Green),
    ];

    public static IEnumerable<Model> BlocksOfFlats() =>
    [
        Flats("BrickFlats", Brick, Cream, storeys: 5),
        Flats("CreamFlats", Cream, Coral, storeys: 4),
        Flats("TealFlats", Teal.Light, Yellow, storeys: 6),
    ];

    public static Model TownHall()
    {
        var m = new Model(Building.VoxelSize);
        var hall = new Building(m, 88, 44, 2, Sandstone.Light, groundStorey: 16);
        hall.Band(0, 2, Stone);
        hall.Band(16, 17, White, proud: 1);
        hall.Corners(White, 3);
        hall.Sides(wall => wall.WindowRows(3));
        hall.Back(wall => wall.WindowRows(5));
        hall.Front(wall =>
        {
            // Two columns of windows, at x 24 and 35, mirrored to four. The upper row is set at y
            // 20, four above the floor of 16, just as the lower is at 4.
            m.Mirror(() => m.Repeat(2, (11, 0, 0), () =>
            {
                wall.Window(24, 4, new(White, Height: 9));
                wall.Window(24, 20);
            }));
            wall.Door(0, DarkWood, width: 8, height: 12);
            wall.Balcony(0, 1, Gold);
            Portico(m);
        });
        var ridge = hall.PitchedRoof(Axis.X, Teal, run: 3);
        // Sunk 8 cells below the ridge, so that the tower's walls run down into the sloping roof
        // and show no gap.
        m.At((0, 0, 4), () => ClockTower(m, ridge - 8));
        hall.Furnish(0, () =>
        {
            m.Box((-4, -1, -14), (4, 0, 20), Crimson);
            m.Counter(0, -15, DarkWood);
            m.Mirror(() => m.Repeat(3, (0, 0, 13), () => m.PottedPlant(10, -10)));
            m.Mirror(() => m.Repeat(2, (0, 0, 14), () => m.Table(22, -8, Forest)));
        });
        hall.Furnish(1, () => m.Repeat(3, (14, 0, 0), () => m.Shelves(0, -19, Crimson)));
        return m;
    }

    public static Model FireStation()
    {
        var m = new Model(Building.VoxelSize);
        var station = new Building(m, 56, 44, 2, Red.Shade(0.9f), groundStorey: 24);
        station.Floor(0, Concrete);
        station.Band(0, 2, Concrete);
        station.Sides(wall => wall.WindowRows(3, fromStorey: 1));
        station.Back(wall => wall.WindowRows(3));
        station.Front(wall =>
        {
            // Each door spans x 3 to 19, so the mirrored pair leaves a pier of six cells between
            // them.
            m.Mirror(() => wall.Door(11, width: 16, height: 13));
            wall.Sign("FIRE", 17, White, Red);
            wall.WindowRows(4, fromStorey: 1);
        });
        station.FlatRoof(White);
        station.Furnish(0, () => m.Shelves(12, -19, Yellow));
        station.Furnish(1, () => m.Repeat(3, (9, 0, 0), () => m.Bed(2, -15, Red)));
        m.At((19, station.Top, 13), () =>
        {
            // Here At is outside the mirrors, so they work about the little tower's own centre and
            // give it four legs. The other way round would give four towers.
            m.Mirror(() => m.Mirror(Axis.Z, () => m.Box((3, 0, 3), (5, 14, 5), White)));
            m.Slab(2, 9, 14, Gold);
            m.Steeple(7, 14, Slate, rise: 2);
        });
        return m;
    }

    public static Model Hotel()
    {
        var m = new Model(Building.VoxelSize);
        var ribbon = new WindowStyle(Navy, Width: 14) { HasSill = false, Pane = Cyan.Light };
        var hotel = new Building(m, 44, 40, 8, White, groundStorey: 14) { Windows = ribbon };
        hotel.Band(0, 14, Navy);
        hotel.AllRound(wall => wall.WindowRows(2, fromStorey: 1));
        // The rows start at storey 1, so the ground floor's side windows are added by hand.
        hotel.Sides(wall => wall.Window(0));
        hotel.FlatRoof(Navy);
        hotel.Front(wall =>
        {
            wall.Door(0, width: 8);
            // The with expression makes a narrower copy and leaves the style of the upper floors
            // alone.
            m.Mirror(() => wall.Window(13, 3, ribbon with { Width = 8 }));
            m.Box((-9, 11, 0), (9, 13, 8), Crimson);
            m.Mirror(() => m.Box((7, 0, 6), (8, 11, 7), Gold));
            // Stands above the roof, hence the height from Top, and is moved one cell back from
            // the face of the wall.
            m.At((0, 0, -1), () => wall.Sign("HOTEL", hotel.Top + 4, Crimson, GlowWarm));
        });
        hotel.Furnish(0, () => m.Counter(8, -10, Gold));
        m.Homes(hotel, Crimson, fromStorey: 1);
        return m;
    }

    public static Model PetrolStation()
    {
        var m = new Model(Building.VoxelSize);
        // The whole kiosk is built inside At, so its walls, door and counter all share the shift.
        // Its ground storey of 17 ends where the canopy begins, and the canopy serves as its roof.
        m.At((0, 0, -20), () =>
        {
            var kiosk = new Building(m, 40, 20, 1, White, groundStorey: 17);
            kiosk.Band(0, 3, Green);
            kiosk.Front(wall =>
            {
                wall.Door(-10);
                wall.Window(6, 4, new(Green, Width: 16));
            });
            kiosk.Furnish(0, () => m.Counter(6, -3, Green));
        });
        m.Box((-24, 17, -32), (24, 20, 22), White.Striped(Green, Axis.Y, 1, 2));
        // Replaces the top layer except for two cells all round, which leaves the striped edge as
        // a border.
        m.Box((-22, 19, -30), (22, 20, 20), LightGrey);
        m.Box((-11, 20, 19), (11, 27, 21), Green);
        m.Text((0, 21, 20), "FUEL", Yellow);
        m.Mirror(() =>
        {
            m.Box((10, 0, 2), (16, 1, 18), Concrete);
            // Runs from the island at y 1 to the underside of the canopy at 17.
            m.Box((12, 1, 14), (14, 17, 16), White);
            m.Box((12, 1, 6), (14, 8, 10), Red);
            // As thick as the pump in x, so the lit panel shows on both sides.
            m.Box((12, 5, 7), (14, 7, 9), GlowWarm);
        });
        return m;
    }

    /// <summary>
    /// The name is passed on because one method makes many models. Ground floor and upper storeys
    /// are dressed separately: front and back take their window rows from storey 1, below which
    /// come the door, signs and display windows.
    /// </summary>
    private static Model Shop(string name, string sign, Paint wall, Paint accent, int storeys, Paint? roof = null)
    {
        var m = new Model(Building.VoxelSize, name);
        var shop = new Building(m, 40, 40, storeys, wall, groundStorey: 20);
        shop.Floor(0, Cream.Checked(accent, 6));
        shop.Band(0, 2, accent.Dark);
        shop.Corners(White);
        shop.Sides(side => side.WindowRows(2));
        shop.Back(back =>
        {
            back.WindowRows(2, fromStorey: 1);
            back.Door(9);
            back.Sign(sign, 12, wall.Dark, White);
        });
        shop.Front(front =>
        {
            // Recolours the wall's outer layer, z -1 to 0, as a shop front. The door and windows
            // go in afterwards, or this would cover them.
            m.Box((-18, 2, -1), (18, 11, 0), accent);
            front.Door(0, accent);
            m.Mirror(() => front.Window(11, 3, new(White, Width: 10) { Pane = Glass }));
            front.Awning(-18, 18, 10, accent);
            front.Sign(sign, 13, accent.Dark, White);
            front.WindowRows(3, fromStorey: 1, new(White) { Flowers = Red });
        });
        shop.Furnish(0, () =>
        {
            m.Counter(8, -7, accent);
            m.Repeat(2, (11, 0, 0), () => m.Shelves(2, -17, accent));
            m.Stack(13, 12, Orange);
            m.PottedPlant(16, 2);
            m.Box((-2, 14, -2), (2, 16, 2), GlowWarm);
            m.Box((0, 16, 0), (1, 19, 1), Charcoal);
        });
        m.Homes(shop, accent, fromStorey: 1);
        if (roof is null)
            RoofTop(m, shop, White);
        else
            shop.Chimney(10, -6, shop.PitchedRoof(Axis.X, roof, run: 3));
        return m;
    }

    private static Model Townhouse(string name, Paint wall, Paint roof, Paint door)
    {
        var m = new Model(Building.VoxelSize, name);
        var house = new Building(m, 32, 36, 2, wall);
        var shuttered = new WindowStyle(White) { Shutters = door, Flowers = Magenta };
        house.Band(0, 2, Stone);
        house.Band(12, 13, White);
        house.Sides(side => side.WindowRows(2));
        house.Back(back => back.WindowRows(2));
        // Comes before the front is dressed, because the attic window at Top + 3 sits in the gable
        // that this roof forms.
        var ridge = house.PitchedRoof(Axis.Z, roof, verge: White);
        house.Front(front =>
        {
            front.WindowRows(2, fromStorey: 1, shuttered);
            front.Window(8, style: shuttered);
            front.Window(0, house.Top + 3, new(White, Height: 4));
            front.Door(-6, door);
            m.Box((-11, 11, 0), (-1, 12, 3), door);
        });
        house.Chimney(8, -8, ridge - 2);
        m.Homes(house, door);
        return m;
    }

    private static Model Flats(string name, Paint wall, Paint accent, int storeys)
    {
        var m = new Model(Building.VoxelSize, name);
        var block = new Building(m, 56, 40, storeys, wall) { Windows = new(White, Width: 6) { HasSill = false } };
        block.Band(0, 12, Concrete.Light);
        block.Band(12, 13, White, proud: 1);
        block.Sides(side => side.WindowRows(2));
        block.Back(back => back.WindowRows(3));
        block.Front(front =>
        {
            front.Door(0, accent, width: 8);
            // Stacks one window for each storey by moving up Building.Storey each time, so it
            // counts on floors of that height. A block of 5 storeys gets 5 on either side.
            m.Mirror(() => m.Repeat(storeys, (0, Building.Storey, 0), () => front.Window(18, style: new(White, Width: 8))));
            // Starts at 1, since the door takes the middle of the ground floor.
            for (var storey = 1; storey < storeys; storey++)
                front.Balcony(0, storey, accent);
        });
        m.Homes(block, accent);
        RoofTop(m, block, White);
        // The water tank stands at x -8, clear of the fittings that RoofTop puts at x 2 to 14.
        m.At((-8, block.Top + 1, -8), () =>
        {
            m.Slab(3, 0, 4, Charcoal);
            m.Drum(5, 4, 12, Wood);
            m.Steeple(5, 12, Slate, rise: 1);
        });
        return m;
    }

    /// <summary>
    /// Storeys count from 0, so the number Storeys itself means the level above the last: with 5,
    /// floors 0 to 4 are rooms and 5 is the roof.
    /// </summary>
    private static void RoofTop(Model m, Building building, Paint cornice)
    {
        building.FlatRoof(cornice);
        building.Furnish(building.Storeys, () =>
        {
            m.Box((6, 0, -12), (14, 5, -6), Silver);
            m.Box((8, 5, -11), (12, 6, -7), Charcoal);
            m.Box((2, 0, 2), (12, 1, 10), Glass);
        });
    }

    /// <summary>
    /// Drawn from within the front wall's callback, so z 0 is the face of the wall and the porch
    /// comes out to z 11.
    /// </summary>
    private static void Portico(Model m)
    {
        m.Box((-19, 0, 0), (19, 1, 11), Concrete.Light);
        m.Mirror(() => m.Repeat(2, (7, 0, 0), () =>
        {
            m.Box((8, 1, 7), (10, 27, 9), White);
            m.Box((7, 1, 6), (11, 2, 10), White);
        }));
        m.Box((-19, 27, 0), (19, 29, 11), White);
        // Each course is three cells narrower on either side, from a half width of 18 down to 3.
        // The teal edge starts at 15 - 3 * course, which reaches 0 at course 5, so the mirrored
        // slopes meet at the peak after exactly six courses.
        for (var course = 0; course < 6; course++)
        {
            m.Box((3 * course - 18, 29 + course, -8), (18 - 3 * course, 30 + course, 10), Sandstone.Light);
            m.Mirror(() => m.Box((15 - 3 * course, 29 + course, -8), (19 - 3 * course, 31 + course, 11), Teal));
        }
    }

    private static void ClockTower(Model m, int y) => m.At((0, y, 0), () =>
    {
        m.Walls((-9, 0, -9), (9, 42, 9), Axis.Y, Sandstone.Light, 2);
        m.Slab(10, 11, 12, White);
        m.Slab(10, 29, 31, White);
        // One side is drawn and turned to give four. The dial lies in the wall's outer layer, z 8
        // to 9, with the hands one cell in front.
        m.Around(Axis.Y, 4, () =>
        {
            m.Cylinder((-7, 14, 8), (7, 28, 9), Axis.Z, Navy);
            m.Cylinder((-6, 15, 8), (6, 27, 9), Axis.Z, White);
            m.Box((0, 20, 9), (1, 26, 10), Black);
            m.Box((-3, 20, 9), (1, 21, 10), Black);
            // Cuts through both cells of the wall from y 31 to 40, so the bell at y 35 can be
            // seen.
            m.At((0, 31, 0), () => m.Arch(4, 9, 7, 9, Air));
        });
        m.Slab(2, 35, 42, Gold);
        m.Flag(m.Steeple(11, 42, Teal), Red);
    });
}
