/*
 * Holds the kinds of ground that maps paint with. Their patterns depend on the place on the map,
 * not on the area painted, so two areas of one surface continue the same pattern. Heights set the
 * steps between neighbours and, against WaterLevel, what Landscape floods. No colour may be 0,
 * which Heightfield reads as a hole.
 */
namespace Knockabout.Content;

public static class Surfaces
{
    /// <summary>Roads lie a kerb's height below everything else.</summary>
    public const float RoadLevel = -0.1f;

    /// <summary>Ground that lies lower is under water.</summary>
    public const float WaterLevel = -0.28f;

    public static readonly Surface Grass = new Surface(0x74B84E).Patched(0x6CAE48, 0.35f);
    public static readonly Surface Lawn = new Surface(0x7CC050).Furrowed(0x70B448, 2);
    public static readonly Surface Meadow = new Surface(0x88C454).Patched(0x7CBA4C, 0.45f);
    public static readonly Surface Dirt = new(0xD0AC78);
    public static readonly Surface Mud = new(0x94704C);
    public static readonly Surface Ploughed = new Surface(0x84603E).Furrowed(0x705034, 1);
    public static readonly Surface Wheat = new Surface(0xE8C458, 0.25f).Furrowed(0xD8B048, 1);
    public static readonly Surface Lavender = new Surface(0xA080D0, 0.25f).Furrowed(0x649C48, 1);
    public static readonly Surface Sand = new Surface(0xE0BC7C).Patched(0xD8B070, 0.4f);
    public static readonly Surface Track = new Surface(0xCCA068).Patched(0xC49860, 0.4f, grain: 1);
    public static readonly Surface Ruts = new(0xB48850);
    public static readonly Surface Scorched = new(0x886848, -0.2f);
    /// <summary>
    /// At -0.25 this stays just above WaterLevel, and so dry.
    /// </summary>
    public static readonly Surface Shore = new(0xE0CC94, -0.25f);
    /// <summary>
    /// This is the bed, not the water's face: at -0.5 it lies 0.22 m under the sheet that Landscape
    /// draws over it.
    /// </summary>
    public static readonly Surface Water = new Surface(0x2884C8, -0.5f).Patched(0x50B0D0, 0.35f, grain: 1);

    public static readonly Surface Asphalt = new(0x585C68, RoadLevel);
    /// <summary>
    /// Shares the height of Asphalt, so markings lie flush and no bank is drawn round them.
    /// </summary>
    public static readonly Surface RoadPaint = new(0xECEAE0, RoadLevel);
    public static readonly Surface Kerb = new(0xDCDAD2);
    public static readonly Surface Pavement = new(0xBCBAB4);
    public static readonly Surface Concrete = new Surface(0xA8A69E).Checked(0xA09E98, 4);
    public static readonly Surface Flagstones = new Surface(0xDCC8A4).Checked(0xD0BA94, 2);
    public static readonly Surface RedTiles = new(0xC87858);
    public static readonly Surface BlueTiles = new(0x58A0A8);
    public static readonly Surface Cobbles = new Surface(0xD0C0A4).Patched(0xC4B094, 0.4f, grain: 1);
}
