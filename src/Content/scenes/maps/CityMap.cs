/*
 * Lays out the City map, which MapCatalog lists with Build as its builder. Land paints the ground
 * and adds the far scenery; the other helpers stand models on it through one shared MapBuilder,
 * which asks that same landscape for the height at a spot. Buildings, fixtures and trees also weed
 * the landscape where they stand, so they go in before Finish builds it. Coordinates are x to the
 * east and z to the north, and many in the helpers match shapes painted in Land, so the two must
 * change together.
 */
using static Knockabout.Content.Spot;
using static Knockabout.Content.Surfaces;

namespace Knockabout.Content;

/// <summary>A market square between shops, the town hall across the street, and a park behind the player's back.</summary>
public static class CityMap
{
    public static void Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Land());
        Buildings(map);
        Square(map);
        Roadside(map);
        Park(map);
        // The first respawn repeats the start. Finish turns these spots into points on the ground,
        // and only the start's heading is passed on.
        map.Finish(start: (0, -14), respawns: [(0, -14), (0, -38), (-30, 18), (30, 18)]);
        // Townsfolk has to follow Finish. The props after it could stand on either side, since
        // they don't weed the landscape.
        map.Townsfolk(6, (-12, 19), (11, 18), (0, 30), (-30, 14), (26, 30), (30, 8));
        map.Prop(Animals.Duck, (-8, -55, West), (-22, -44.5f, South));
        map.Prop(Pickups.Showcase, (-11, -22));
    }

    private static Landscape Land()
    {
        var land = new Landscape(Grass, country: 0x74B84E);
        land.Rect((-32, -24), (32, 48), Pavement);
        land.Rect((40, -24), (62, 20), Concrete);
        land.Rect((40, -47), (62, -32), Concrete);
        // The roadside is measured from these centre lines. The avenue at 36 crosses the street at
        // 24, for example, and traffic lights stand 5 units off that point on both axes, at (31,
        // 19) and (41, 29).
        land.StreetGrid(avenues: [-36, 36], streets: [-28, 24]);

        // Larger shapes are painted before the smaller ones inside them. The flagstones start 1
        // unit further in on each side, which leaves a border of red tiles; in the reverse order
        // the tiles would cover them.
        land.Rect((-16, -21), (16, 17), RedTiles);
        land.Rect((-15, -20), (15, 16), Flagstones);
        land.Disc((0, -2), 6, RedTiles, grain: 0.5f);
        land.Disc((0, -2), 5, Kerb, grain: 0.5f);
        land.Disc((0, -2), 2, BlueTiles, grain: 0.5f);
        // Six lines, 3.25 apart from x = 44 to 60.25, mark five parking bays. The first bay is
        // free from 44.25 to 47.25, so a car in its middle stands at x = 45.75, as one does in
        // Roadside.
        foreach (var bay in Row((44, -46), 6, east: 3.25f))
            land.Rect(bay, (bay.X + 0.25f, -40), Kerb);
        // Garden paths at z = -14, -2 and 10 for the three houses at x = -50. Each begins half a
        // unit north of its house's middle, so a house and its path have to move together.
        foreach (var door in Row((-46, -14), 3, north: 12))
            land.Rect(door, (-43, door.Z + 2), Flagstones);

        land.Rect((-29, -60), (29, -35), Lawn);
        land.Path(3, Dirt, [(0, -35), (0, -47), (12, -54), (29, -54)], grain: 0.5f);
        land.Path(3, Dirt, [(0, -47), (-8, -40), (-29, -40)], grain: 0.5f);
        land.Disc((0, -47), 6, Flagstones, grain: 0.5f);
        // The shore goes down first along the same line as the water, and being wider it shows as
        // a rim round the pond.
        land.Path(12, Shore, [(-21, -52), (-14, -53)]);
        land.Path(10, Water, [(-21, -52), (-14, -53)]);
        land.Rect((11, -48), (25, -38), Sand);

        // The towers are made by the landscape and not by MapBuilder, so they have no model and no
        // material level.
        land.Tower((-22, 124), 14, 8, 0xE8E0D0);
        land.Tower((22, 132), 16, 11, 0xD8E4EC);
        land.Tower((-56, 88), 14, 8, 0xE0A890);
        land.Tower((56, 94), 14, 10, 0xF0D8A0);
        land.Tower((-54, 122), 16, 13, 0xC8D0E0);
        land.Tower((88, 60), 14, 7, 0xD8B8C8);
        land.Tower((-90, 50), 14, 9, 0xE8E0D0);
        land.Hills(terrace: 4, cliff: 0x5C9C48, 0x78BC50, 0x80C054, 0x88C458, 0x90C860, 0x98CC68);
        land.Woods(density: 1.1f, 0x489840, 0x58A83C, 0x388450);
        land.Boundary(0x3C8C40, 0x449444);
        land.Strew(900, blade: 0x589C3C, 0xF4F2EC, 0xFCCC3C);
        return land;
    }

    /// <summary>Masonry shrugs off most bullets, so all that a newcomer aims at first is built of timber.</summary>
    private static void Buildings(MapBuilder map)
    {
        map.Building("TownHall", MaterialLevel.tree, (0, 40, South));
        map.Building("Hotel", MaterialLevel.plaster, (-22, 38, South));
        map.Building("TealFlats", MaterialLevel.plaster, (22, 38, South));
        map.Building("Grocer", MaterialLevel.tree, (-23, -13, East));
        map.Building("Cafe", MaterialLevel.tree, (-23, -1.5f, East));
        map.Building("Bakery", MaterialLevel.tree, (-23, 10, East));
        map.Building("BookShop", MaterialLevel.tree, (23, -13, West));
        map.Building("Pizzeria", MaterialLevel.tree, (23, -1.5f, West));
        map.Building("ToyShop", MaterialLevel.tree, (23, 10, West));
        map.Building("PinkHouse", MaterialLevel.tree, (-50, -14.5f, East), (50, 55, West));
        map.Building("BlueHouse", MaterialLevel.tree, (-50, -2.5f, East), (-50, -54, East));
        map.Building("YellowHouse", MaterialLevel.tree, (-50, 9.5f, East), (-50, -42, East));
        map.Building("BrickFlats", MaterialLevel.brick, (-52, 37, South), (52, -54, North));
        map.Building("CreamFlats", MaterialLevel.plaster, (52, 37, South), (-49, 53, East));
        map.Building("FireStation", MaterialLevel.brick, (53, 8, West));
        map.Building("PetrolStation", MaterialLevel.tree, (52, -12, West));
    }

    /// <summary>The middle stays clear, for whatever the player drops there.</summary>
    private static void Square(MapBuilder map)
    {
        map.Fixture("Statue", (-9.5f, 11, 150));
        map.Fixture("IceCreamStand", (11, 9, 215));
        map.Fixture("Parasol", (-14.5f, -4, North), (-14.5f, 1, East), (14.5f, -1, North));
        // Only the eastern spots are written out here; Mirrored adds their counterparts across x =
        // 0.
        map.Fixture("StreetLamp", Mirrored((15.5f, -18), (15.5f, -7), (11, 16.5f)));
        map.Fixture("Planter", Mirrored((14.5f, -15.5f, East), (11, -20), (14.5f, 13, East)));
        map.Fixture("PhoneBox", (17, -20, West));
        map.Tree("CherryTree", (-15, 17), (15, 17, South));
        map.Prop(Props.ParkBench, (-14.5f, 7, East), (14.5f, -12, West), (-14.5f, -10, East));
        map.Prop(Props.Dustbin, (-17, 4.3f, East), (17, -7.3f, West));
        map.Prop(Props.Watermelon, (-16.5f, -15), (-16.3f, -16.3f, 40));
        map.Prop(Props.RubberDuck, (16, 7, 240));

        // Something for the first shots.
        map.Pyramid(Props.Crate, rows: 3, (-8, 1));
        // The barrel stands 1.6 units south of the middle of the pyramid, on the side where the
        // player starts. With three rows the pyramid holds 3 + 2 + 1 = 6 crates.
        map.Prop(Explosives.Barrel, (-8, -0.6f));
        map.Prop(Props.Bullseye, (7.5f, 3, 205));
    }

    private static void Roadside(MapBuilder map)
    {
        map.Fixture("StreetLamp", Mirrored((13, 29), (41, -4), (10, -33), (31, 46), (41, -48), (54, 19)));
        map.Fixture("TrafficLight", Mirrored((31, 19), (41, 29), (31, -23), (41, -33)));
        map.Fixture("Hydrant", (-19, 19), (42, 17), (-42, -22));
        map.Fixture("BusStop", (-18, -34, North));
        map.Fixture("Billboard", (61, -21, West));
        map.Fixture("WhiteFence", Row((-59, -14, East), 4, north: 8));
        map.Tree("BirchTree", Mirrored((14, 33), (60, 47)));
        map.Tree("OakTree", (-20, 55), (4, 57, East), (-59, -48));
        map.Tree("MapleTree", (20, 54), (-8, 54, South));
        map.Tree("Bush", Mirrored((8, 33.5f, East), (44.5f, 47)));
        // Two cars stand in the middle of parking bays. The other two are 2.5 units off the centre
        // line of their street or avenue, each on one side of the road.
        map.Prop(Vehicles.Car, (-16, 26.5f, West), (45.75f, -43, North), (52.25f, -43, South), (-38.5f, -4, South));
        map.Prop(Vehicles.Motorbike, (20, 17.5f, 250));
        map.Prop(Vehicles.RoadRoller, (20.5f, 22, East));
        // The cones stand at x = 24, 25.6 and 27.2, ahead of the road roller, which faces east
        // from x = 20.5.
        map.Prop(Props.TrafficCone, Row((24, 21), 3, east: 1.6f));
        map.Prop(Props.VendingMachine, (55, -18.5f, West));
        map.Prop(Props.OilDrum, (58, -4), (59, -3));
        map.Prop(Explosives.Barrel, (56.5f, -4.5f), (50, -5));
    }

    private static void Park(MapBuilder map)
    {
        // The fountain shares its centre with the flagstone disc where the two park paths meet.
        // The swings and the slide likewise lie within the sand that Land paints from (11, -48) to
        // (25, -38).
        map.Fixture("Fountain", (0, -47));
        map.Fixture("Swings", (15, -41));
        map.Fixture("PlaygroundSlide", (22, -44));
        map.Fixture("RowingBoat", (-17, -52, 60));
        map.Tree("OakTree", (-26, -44), (8, -58, East), (27, -58, South));
        map.Tree("CherryTree", (-6, -57), (7, -39, West));
        map.Tree("MapleTree", (-10, -45, East), (27, -49));
        map.Prop(Props.ParkBench, (-4, -38, East), (18, -57, North));
    }
}
