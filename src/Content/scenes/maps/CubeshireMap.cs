/*
 * Lays out a village and a castle on either side of a river. Land paints the ground, then Castle,
 * Village and Greenery fill it through one MapBuilder, and Finish builds the result before the
 * townsfolk arrive. Most buildings here go through Carved, which sets them at height 0, while
 * fixtures, trees, props and the mill take the height of the ground at their spot. The watermill
 * is the only thing here that joins the group built behind the building screen.
 */
using static Knockabout.Content.Spot;
using static Knockabout.Content.Surfaces;

namespace Knockabout.Content;

/// <summary>A village street runs down to the bridge and on to the castle. Its buildings are carved voxel by voxel.</summary>
public static class CubeshireMap
{
    /// <summary>
    /// The shore and the water both follow this line, so a change moves them together. The stretch
    /// from x = -24 to 40 runs straight along z = -2, which is where StoneBridge crosses it.
    /// </summary>
    private static readonly Spot[] River = [(-208, 16), (-96, 10), (-52, -6), (-24, -2), (40, -2), (64, -10), (110, -14), (208, 8)];

    public static void Build(SceneObject scene)
    {
        // Only these four values are set; the sky's other settings, such as its cloudiness, keep
        // their defaults.
        scene.Child("Sky").Add<Atmosphere>(sky =>
        {
            (sky.SunHeight, sky.SunBearing) = (46, 210);
            (sky.Zenith, sky.Horizon) = (Color.Hex(0x4488EC), Color.Hex(0xE4E4F8));
        });
        var map = new MapBuilder(scene, Land());
        Castle(map);
        Village(map);
        Greenery(map);
        map.Finish(start: (0, -28), respawns: [(0, -28), (0, 13), (-34, -34), (34, -34)]);
        map.Townsfolk(5, (-2, -16), (2, -17), (0, 12), (-6, 28), (-26, -34), (26, -34));
        map.Prop(Animals.Sheep, (-50, -13, East), (28, -54, 300));
        map.Prop(Animals.Horse, (-12, 36, 150));
        map.Prop(Pickups.Showcase, (-10, 30));
    }

    private static Landscape Land()
    {
        var land = new Landscape(Grass, country: 0x70B04C);
        land.Path(5, Dirt, [(0, -208), (0, -50)]);
        land.Path(4, Dirt, [(-56, -30), (-30, -34), (30, -34), (56, -40)]);
        land.Path(3, Dirt, [(-42, 14), (-20, 11), (20, 11), (30, 10)]);
        land.Rect((-22, 20), (22, 51), Cobbles);
        land.Path(7, Cobbles, [(0, -54), (0, 20)], grain: 0.5f);
        land.Disc((0, -26), 12, Cobbles);
        land.Rect((-58, -58), (-34, -48), Wheat);
        land.Rect((36, -60), (58, -50), Lavender);
        // Painted after the village street, so that the river cuts through the cobbles and the
        // bridge closes the gap. The shore has to come before the narrower water, or it would
        // cover it.
        land.Path(11, Shore, River);
        land.Path(9, Water, River);
        land.Hills(terrace: 7, cliff: 0x8890A0, 0x68AC4C, 0x5CA050, 0x549458, 0x98A0AC, 0xB8C0CC, 0xF4F6FC, 0xF4F6FC);
        land.Woods(density: 1.4f, 0x2C7850, 0x388450, 0x489840);
        land.Boundary(0x989CA0, 0xA4A8AC, 0x8C9098);
        land.Strew(1400, blade: 0x589C3C, 0xBCA0E4, 0xF4F2EC, 0xF8A4BC);
        return land;
    }

    private static void Castle(MapBuilder map)
    {
        map.Prop(Turrets.Trebuchet, (-16, 12, 150));
        // Carved ignores the height of the river under the bridge's middle and keeps the bridge
        // level with the map.
        map.Carved("StoneBridge", (0, -2));
        map.Carved("Gatehouse", (0, 20, South));
        map.Carved("Keep", (0, 39, South));
        map.Carved("CastleTower", Mirrored((21.5f, 20, -45), (21.5f, 50, -135)));
        // The walls run between the gatehouse and the corner towers at x = 21.5, z = 20 and 50.
        // The back is a Row of its own at x = -12, 0 and 12, because it has a piece on the middle
        // line, which needs no mirroring.
        map.Carved("CastleWall", Mirrored((12.5f, 20, South), (21.5f, 29, East), (21.5f, 41, East)));
        map.Carved("CastleWall", Row((-12, 50), 3, east: 12));
        map.Carved("WizardTower", (33, 14, 220));
        map.Carved("Chapel", (-42, 26, South));
        map.Prop(Vehicles.Cannon, (-9, -10.5f, 10), (9.5f, -10.5f, -10), (8, 27, South));
        map.Prop(Props.Bullseye, (16, 34, West), (16, 38, West));
        map.Prop(Explosives.Barrel, (-16, 24), (-14.5f, 24), (15, 45));
        map.Prop(Props.Barrel, (-17, 28), (-16, 27.2f));
    }

    private static void Village(MapBuilder map)
    {
        map.Carved("Inn", (-18, -18, East));
        map.Carved("RedRoofHouse", (18.5f, -16, West), (-10, -47, East), (-34, -22, South), (48, -28, South));
        map.Carved("TealRoofHouse", (18, -26, West), (10, -47, West), (-48, -20, South));
        map.Carved("WhiteCottage", (-24, -43), (34, -27, South), (-44, 46, East));
        map.Carved("RoseCottage", (24, -43), (-42, -40), (46, 48, West));
        // The wheel turns once in 12 seconds about its x axis. When less than three quarters of
        // the mill's body is left, the turning stops and the wheel becomes a loose body that
        // falls. Both the model and its part are looked up by these names.
        map.Mill("Watermill", "Wheel", degreesPerSecond: new(30, 0, 0), (31, -11.5f, West));
        map.Fixture("FruitStall", (-7.5f, -17, 125));
        map.Fixture("FishStall", (8, -16, 235), (-9, -34, 60));
        map.Fixture("Well", (8, -31));
        map.Fixture("HayCart", (-8, 14, 100), (-30, -52, 20));
        map.Fixture("RowingBoat", (-14, -3, 80));
        // Fixture takes one array of spots, so the two rows are joined into one. Each runs 1.5
        // units north of its field, the wheat and the lavender painted in Land.
        map.Fixture("WoodFence", [.. Row((-54, -46.5f), 3, east: 8), .. Row((40, -48.5f), 3, east: 8)]);
        map.Prop(Props.Barrel, (-12, -13), (-11.6f, -14.2f));
        map.Prop(Props.Crate, (10.5f, -19, 20), (25, -17));
        map.Prop(Props.Pumpkin, (-5, -15), (-9.5f, -20, 30));
    }

    private static void Greenery(MapBuilder map)
    {
        map.Tree("CherryTree", (-13, -9.5f), (16, 7, South), (-30, 16));
        map.Tree("OakTree", (-28, -11), (-18, 8, East), (50, -16), (-56, -38), (20, -56), (-18, -57, South), (56, 6));
        // Tree stands its models just as Fixture does, in the same group and material, so these
        // too must come before Finish.
        map.Tree("PineTree", (-31, 36), (-32, 54), (-55, 34), (-56, 56), (-55, 12));
        map.Tree("PineTree", (31, 38), (33, 56), (54, 34), (56, 58), (44, 22));
        map.Tree("Bush", Mirrored((5.5f, -10), (7, 16.5f), (29, -38)));
        map.Fixture("Boulder", (48, 12), (-44, 6, East), (52, 22, South));
    }
}
