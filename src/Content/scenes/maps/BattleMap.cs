/*
 * Lays out one map from coordinates in metres. Build sets the sky, has Land paint the ground and
 * hands it to a MapBuilder, which the other methods fill with buildings, cover, plants and pickups
 * before Finish; townsfolk, monsters and turrets follow. Later strokes in Land cover earlier ones,
 * so their order matters. Placements are tuples that convert to Spot: two numbers face north, and
 * a third is a heading in degrees.
 */
using static Knockabout.Content.Spot;
using static Knockabout.Content.Surfaces;

namespace Knockabout.Content;

/// <summary>A desert arena among mesas: two camps face each other across an old monument.</summary>
public static class BattleMap
{
    /// <summary>
    /// Colours both the country outside the map and the Ground of the sky, so that the two stay
    /// alike.
    /// </summary>
    private const int Desert = 0xDCB878;

    /// <summary>
    /// Shared by the MonsterCage building and the call to Lairs, so that both move together.
    /// </summary>
    private static readonly Spot Cage = (10, 1);

    public static void Build(SceneObject scene)
    {
        scene.Child("Sky").Add<Atmosphere>(sky =>
        {
            (sky.SunHeight, sky.SunBearing, sky.Cloudiness) = (46, 228, 0.4f);
            sky.SunColor = new(0.62f, 0.53f, 0.36f);
            (sky.Zenith, sky.Horizon, sky.Ground) = (Color.Hex(0x3894E8), Color.Hex(0xFCE8CC), Color.Hex(Desert));
        });
        var map = new MapBuilder(scene, Land());
        Buildings(map);
        Cover(map);
        Wilderness(map);
        Armoury(map);
        map.Finish(start: (0, -26), respawns: [(0, -26), (-30, -42), (32, -32), (0, 40)]);
        map.Townsfolk(4, (-12, 30), (12, 20), (-30, 0), (30, 16));
        MonstersAndTurrets(map);
    }

    private static Landscape Land()
    {
        var land = new Landscape(Sand, Desert);
        // Both tracks reach out to 208 m, which is CountryReach, so they do not stop at the side
        // of the map 64 m out.
        land.Path(5, Track, [(-12, -208), (-12, -80), (0, -56), (0, 44)]);
        land.Path(6, Track, [(-208, -8), (-64, -8), (-34, -4), (0, 6), (34, -6), (64, -20), (208, -20)]);
        // Two ruts, each half a metre wide, where the track runs straight along x = 0. They end at
        // z = -12, about a metre inside the court painted next, which hides their ends.
        land.Rect((-1.5f, -56), (-1, -12), Ruts);
        land.Rect((1, -56), (1.5f, -12), Ruts);
        // Each disc covers all but the rim of the one before: 19 less 18 leaves a 1 m ring of red,
        // and 12 less 11 one of blue.
        land.Disc((0, 6), 19, RedTiles);
        land.Disc((0, 6), 18, Flagstones);
        land.Disc((0, 6), 12, BlueTiles);
        land.Disc((0, 6), 11, Flagstones);
        land.Rect((-52, 28), (12, 60), Concrete);
        land.Rect((16, -58), (56, -38), Concrete);
        Helipad(land, 25, -48);
        foreach (var crater in (Spot[])[(-9, -17), (30, 10), (-30, 14), (14, -34), (-48, -24), (22, 38)])
        {
            land.Disc(crater, 3, Track, grain: 0.5f);
            // Sinks the inner 2 m to -0.2, a shallow pit within a 1 m ring of Track.
            land.Disc(crater, 2, Scorched, grain: 0.5f);
        }

        land.Disc((48, 48), 12, Meadow);
        land.Disc((48, 48), 8, Shore);
        land.Disc((48, 48), 7, Water);
        land.Hills(terrace: 7, cliff: 0xC87448, 0xDCA468, 0xD8945C, 0xE0AC70, 0xD8945C, 0xE4B478);
        land.Boundary(0xC07C50, 0xCC8858, 0xB87048);
        // Comes last because Strew skips places that no longer show the soil's colour; tufts
        // strewn earlier would stand on whatever was painted over them. With no blossoms given,
        // each tuft gets a second, shorter blade instead.
        land.Strew(900, blade: 0xA0A050);
        return land;
    }

    private static void Helipad(Landscape land, float x, float z)
    {
        land.Disc((x, z), 6, Kerb, grain: 0.5f);
        land.Disc((x, z), 5.5f, BlueTiles, grain: 0.5f);
        // A block of 4 by 6 m loses a notch of 2 by 2.5 m at each end, which leaves two uprights
        // joined by a 1 m bar: the letter H.
        land.Rect((x - 2, z - 3), (x + 2, z + 3), Kerb);
        land.Rect((x - 1, z - 3), (x + 1, z - 0.5f), BlueTiles);
        land.Rect((x - 1, z + 0.5f), (x + 1, z + 3), BlueTiles);
    }

    private static void Buildings(MapBuilder map)
    {
        map.Building("Monument", MaterialLevel.plaster, (0, 6));
        map.Building("MonsterCage", MaterialLevel.plaster, Cage);
        // Mirrored adds a twin at (-24, -18) that also faces north, since negating a heading of 0
        // changes nothing.
        map.Building("BlueBunker", MaterialLevel.brick, Mirrored((24, -18, North)));
        map.Building("RedBunker", MaterialLevel.brick, (-22, 24, South), (20, 28, South));
        map.Building("Watchtower", MaterialLevel.tree, (-21, 2, East), (23, 14, West), (10, 38, South));
        map.Building("Watchtower", MaterialLevel.tree, (-10, -44), (50, -28, West));
        map.Building("CommandPost", MaterialLevel.plaster, (-12, 50, South));
        map.Building("Hangar", MaterialLevel.plaster, (-40, 48, South), (46, -48, West));
        map.Building("TallRuin", MaterialLevel.plaster, (38, 22, South), (-52, -18, East));
        map.Building("PaleRuin", MaterialLevel.plaster, (-39, 12, East), (42, 3, West));
        map.Building("AdobeHouse", MaterialLevel.plaster, (54, 16, West), (-54, 4, East), (30, 52, South), (-40, -32, North));
        map.Building("FuelTank", MaterialLevel.plaster, (4, 55), (18, 50, West));
        map.Building("Tent", MaterialLevel.plant, Row((-40, -52), 3, east: 9));
    }

    private static void Cover(MapBuilder map)
    {
        map.Fixture("OrangeContainer", (13, -9, 200), (-28, 34, East));
        map.Fixture("TealContainer", (33, -30, West), (-13, 22, 160));
        map.Fixture("RedContainer", (-33, -13, 20), (14, -52));
        map.Fixture("Sandbags", (-6, -13, 15), (6.5f, -17, -15), (-14, -8, 40), (8, 22, South), (-6, 26, South), (30, -8, -40));
        map.Fixture("RoadBlock", (-7, -22, 70), (9, -23, 110), (-4, 33), (4, -38), (-28, -4, East), (30, 2, East));
        map.Fixture("TankTrap", (-12, -15, 20), (15, -16, 50), (-32, 22), (29, 36, 30), (44, -14), (-46, -8, 45));
        map.Fixture("BlastWall", (-50, 27), (-22, 58), (22, -37), (-22, -32), (12, 46, East));
        map.Prop(Vehicles.Tank, (-5.5f, -6, 115), (-40, 35, South));
        // Stands on the middle of the helipad painted in Land, so move the two together.
        map.Prop(Vehicles.Helicopter, (25, -48));
        map.Prop(Props.Crate, (8.5f, -11), (9.6f, -12.2f, 25), (-24, 38), (-17, -46), (36, -40));
        map.Prop(Props.OilDrum, (-10, -10), (-10.8f, -9.2f), (9, 52), (10, 50.8f));
        map.Prop(Explosives.Barrel, (-18, -2), (-17.5f, -0.5f), (10, -5), (20, 17), (11, 55), (12.5f, 54), (36, -26), (-31, 27));
        // The negative step makes the row run south: z = -36, -40 and -44.
        map.Prop(Props.Bullseye, Row((-56, -36, East), 3, north: -4));
    }

    /// <summary>The big monster stays put until its cage is broken. The small ones roam, so turrets cover the start.</summary>
    private static void MonstersAndTurrets(MapBuilder map)
    {
        // The next two monsters stand at (50, 28) and (-50, 14) as well, so keep these numbers in
        // step with theirs.
        map.Lairs(Cage, (26, 42), (50, 28), (-50, 14));
        map.Prop(Monsters.Sporecap, (50, 28, West));
        map.Prop(Monsters.GrimGourd, (-50, 14, East));
        map.Prop(Turrets.Gun, (-10.5f, -26));
        map.Prop(Turrets.Rail, (11, -27.5f));
        map.Prop(Turrets.Missile, (14, -14));
    }

    private static void Armoury(MapBuilder map)
    {
        map.Prop(Pickups.Spawner, (0, -2));
        map.Prop(Pickups.Showcase, (-5, -30));
        map.Prop(Pickups.FreeShowcase(Guns.Rifle), (5, -30));
    }

    private static void Wilderness(MapBuilder map)
    {
        map.Tree("PalmTree", (39, 44), (43, 57, East), (57, 42, South), (47, 38, West), (-16, 14), (18, 4, South), (58, 54));
        map.Tree("Cactus", (-13, -22), (16, -25, East), (-58, 20), (56, -6, East), (-52, -54), (8, -58), (32, 42), (-30, -24));
        map.Fixture("Boulder", (-56, -28), (57, 30, East), (-30, 5, South), (10, -42, West), (-58, 56));
    }
}
