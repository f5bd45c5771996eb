/*
 * Lays out a farm along a lane that runs north into a yard. Land paints the fields, lanes and
 * pond; Buildings, Fields and Yard then stand models on them through one MapBuilder, and Finish
 * builds the map before the townsfolk and the livestock come in. Crops, fences and animals are
 * placed by coordinates that repeat the painted areas, so a field that moves in Land takes changes
 * in the other methods too.
 */
using static Knockabout.Content.Spot;
using static Knockabout.Content.Surfaces;

namespace Knockabout.Content;

/// <summary>A lane between sunflowers and a paddock leads to the yard, with fields and an orchard all round.</summary>
public static class FarmMap
{
    public static void Build(SceneObject scene)
    {
        // Sets the sun and the clouds only, so the colours of the sky keep their defaults.
        scene.Child("Sky").Add<Atmosphere>(sky => (sky.SunHeight, sky.SunBearing, sky.Cloudiness) = (42, 150, 0.8f));
        var map = new MapBuilder(scene, Land());
        Buildings(map);
        Fields(map);
        Yard(map);
        map.Finish(start: (0, -22), respawns: [(0, -22), (0, -44), (-20, 4), (20, 36)]);
        map.Townsfolk(4, (-7, 10), (5, 12), (-20, 6), (22, 4));
        // Animals are plain props, which don't weed the landscape, so they can come after Finish.
        Livestock(map);
    }

    private static void Livestock(MapBuilder map)
    {
        // The cows, the horse, the pig and the first sheep start inside the paddock that Fields
        // fences in. The pig stands at the very centre of the mud disc, (22, -14).
        map.Prop(Animals.Cow, (10, -13, 230), (17, -7, 120));
        map.Prop(Animals.Horse, (13, -7, 200));
        map.Prop(Animals.Pig, (22, -14, 250));
        map.Prop(Animals.Sheep, (15, -15, 160), (-7, -21, 110));
        map.Prop(Animals.Hen, (8, 8, 200), (-14, 2, 140));
        map.Prop(Animals.Dog, (2, -9, 200));
        map.Prop(Animals.Duck, (39, -40, 120));
        map.Prop(Animals.Parrot, (-2, 6, South));
    }

    private static Landscape Land()
    {
        var land = new Landscape(Meadow, country: 0x80BC50);
        land.Rect((-24, -17), (-5, -6), Ploughed);
        land.Rect((-58, -30), (-30, -12), Ploughed);
        land.Rect((-58, -58), (-8, -40), Wheat);
        land.Rect((-58, 34), (-26, 58), Wheat);
        land.Rect((8, -58), (28, -40), Lavender);
        land.Rect((-20, 44), (10, 58), Ploughed);
        land.Path(5, Dirt, [(0, -208), (0, 6)], grain: 0.5f);
        // Two wheel tracks, each half a unit wide and centred 1 unit from the middle of the lane.
        // They are painted after the lane, which would otherwise cover them, and before the road
        // that crosses at z = -35.
        land.Rect((-1.25f, -60), (-0.75f, -3), Track);
        land.Rect((0.75f, -60), (1.25f, -3), Track);
        land.Path(5, Dirt, [(-208, -35), (30, -35), (42, -20), (42, 4), (208, 4)]);
        // This short, wide stroke is the yard itself. The narrower paths below lead off it.
        land.Path(18, Dirt, [(-12, 8), (6, 9)]);
        land.Path(4, Dirt, [(6, 6), (42, 4)]);
        land.Path(4, Dirt, [(13, 10), (14, 36), (26, 44)]);
        land.Path(3, Dirt, [(-26, 6), (-12, 6)]);
        land.Disc((22, -14), 3, Mud, grain: 0.5f);
        land.Path(16, Shore, [(45, -50), (51, -42)]);
        land.Path(14, Water, [(45, -50), (51, -42)]);

        // These fields lie at least 72 units out on one axis, beyond all the buildings, and serve
        // as the view around the farm.
        land.Rect((-40, 72), (8, 96), Wheat);
        land.Rect((16, 72), (56, 88), Lavender);
        land.Rect((72, 16), (104, 56), Wheat);
        land.Rect((-104, -24), (-72, 24), Wheat);
        land.Rect((8, -104), (48, -72), Ploughed);
        land.Hills(terrace: 3, cliff: 0x68A444, 0x88C454, 0x94C858, 0xB0CC5C, 0xD0C860, 0x94C858, 0x88C454);
        land.Woods(density: 0.9f, 0x489840, 0x58A83C, 0x78B038, 0xD89030);
        land.Boundary(0x4C9840, 0x54A044);
        land.Strew(1800, blade: 0x60A43C, 0xF4F2EC, 0xFCCC3C, 0xE0453A);
        return land;
    }

    private static void Buildings(MapBuilder map)
    {
        map.Building("Barn", MaterialLevel.tree, (-9, 24, South), (52, 18, South));
        map.Building("Silo", MaterialLevel.plaster, (3, 24, South), (8, 30, South), (-20, 34, East));
        // Each mill gets its own sails, turning once in 20 seconds, and its own check for damage,
        // so one can lose its sails while the other keeps turning.
        map.Mill("Windmill", "Sails", degreesPerSecond: new(0, 0, 18), (20, 17, 205), (-42, 46, 160));
        map.Building("Farmhouse", MaterialLevel.tree, (-30, 10, East));
        map.Building("Stable", MaterialLevel.tree, (33, -11, West), (-2, 39, North));
        map.Building("ToolShed", MaterialLevel.tree, (-28, -4, East), (32, -46, West), (-22, -28, East));
        map.Building("Greenhouse", MaterialLevel.plant, (-48, 2, East), (-48, 12, East));
        map.Building("WaterTower", MaterialLevel.tree, (-26, 24));
        map.Building("HenHouse", MaterialLevel.tree, (10, 13, 215), (-17, -1, 120));
        // Cubeshire places these two cottage models through Carved. Here they are ordinary
        // buildings, which follow the height of the ground and are built behind the building
        // screen.
        map.Building("WhiteCottage", MaterialLevel.tree, (54, -12, West));
        map.Building("RoseCottage", MaterialLevel.tree, (-48, 25, East));
        map.Building("FarmGate", MaterialLevel.tree, (0, -31));
    }

    private static void Fields(MapBuilder map)
    {
        // Panels 8 units apart close three sides of the paddock: z = -19, z = -3 and x = 5. The
        // stable at (33, -11) stands at the open east side.
        map.Fixture("WhiteFence", [.. Row((9, -19), 3, east: 8), .. Row((9, -3), 3, east: 8), .. Row((5, -15, East), 2, north: 8)]);
        map.Fixture("WoodFence", [.. Row((-52, -38.5f), 6, east: 8), (-16, 42.5f)]);
        map.Tree("Sunflowers", [.. Row((-10, -14, South), 3, north: 3), .. Row((-19, -14, South), 3, north: 3)]);
        // Three starting spots at x = -53, -44 and -35 each grow into a row of five going north, z
        // = -27 to -15. That makes 15 plants, all within the ploughed field.
        map.Tree("Maize", [.. Row((-53, -27, South), 3, east: 9).SelectMany(first => Row(first, 5, north: 3))]);
        // With the call below, this makes three rows of four trees. The second row starts 2 units
        // further east than the first, so the trees don't line up.
        map.Tree("AppleTree", [.. Row((32, 36), 4, east: 8), .. Row((34, 45, East), 4, east: 8)]);
        map.Tree("AppleTree", Row((24, 54, South), 4, east: 9));
        map.Tree("OakTree", (-21, 16), (30, 30, East), (56, -28), (-38, -6, South), (14, -28, West), (36, -57));
        map.Tree("BirchTree", (38, 27), (38, 12), (-10, -26), (58, -56));
        map.Fixture("Scarecrow", (-5.5f, -5, 160), (-30, -48), (-5, 51, South));
        map.Fixture("Haystack", (-16, -50), (-44, -46), (-32, 40), (28, 10), (-52, 52));
        map.Fixture("RowingBoat", (47, -46, 30));
        // The first four lie in the ploughed patch in the north, the last two beside the
        // sunflowers.
        map.Prop(Props.Pumpkin, (-14, 48), (-10, 53), (0, 47), (4, 54), (-3.8f, -12, 20), (-4, -13.2f));
    }

    private static void Yard(MapBuilder map)
    {
        map.Fixture("Well", (-15, 9));
        map.Fixture("HayCart", (7, 2, 230));
        map.Tree("Bush", (-24, 1), (-23, 17, East), (3.8f, -20.5f, East), (48, -4));
        map.Prop(Vehicles.Excavator, (24, -27, 300));
        // The plane stands on the road at z = -35 and faces west, where the road runs straight on
        // to x = -208.
        map.Prop(Vehicles.Plane, (-72, -35, West));
        map.Prop(Vehicles.Car, (-19, 11.5f, 100));
        map.Prop(Props.HayBale, (-3, 14.5f), (-1.4f, 14.2f, 20), (26, -6), (-14, 14, 70));
        map.Prop(Props.Barrel, (0, 17), (-24.5f, -7.5f));
        // One barrel stands close to the silos and the other beside the tool shed.
        map.Prop(Explosives.Barrel, (6.5f, 20), (-25, -1));
        map.Prop(Props.Wheelbarrow, (-4.5f, -2, 140));
    }
}
