/*
 * Maps a block kind and a pixel (u, v), both from 0 to 15, to a paint. The kinds combine a few
 * helpers: Rim gives frames that look alike from every side, Mottled shades a whole patch by a
 * coarse key, and Grain varies single pixels on top. BlockBaker uses the dictionary's keys as file
 * names and looks up blueprint parts by them, so renaming a key affects both.
 */
namespace Knockabout.Art;

/// <summary>
/// The faces of build mode's blocks, pixel by pixel. A tile may land on a face turned or mirrored, so every pattern
/// looks right from all four sides.
/// </summary>
internal static class BlockFaces
{
    public const int Size = 16;

    private const int Last = Size - 1;

    public static readonly Dictionary<string, Func<int, int, Paint>> All = new()
    {
        ["Brick"] = (u, v) => Woven(u, v, Brick, Sandstone),
        ["Stone"] = Cobbles,
        ["Wood"] = (u, v) => Rim(u, v) switch
        {
            0 => DarkWood,
            < 3 => Grain(PaleWood, u, v),
            3 => Wood.Dark,
            _ => (u + v) % 5 == 0 ? Wood.Dark : Grain(Wood, u, v),
        },
        ["Roof"] = (u, v) => (u + v) % 8 == 7 || (u - v + Size) % 8 == 0 ? Navy : Mottled(Blue, (u + v) / 8, (u - v + Size) / 8),
        ["Glass"] = (u, v) => Rim(u, v) == 0 ? White : u + v is 9 or 10 or 13 or 22 ? Glass.Light.Light : Glass,
        ["Steel"] = (u, v) => Rim(u, v) == 0 ? Gunmetal
            : IsRivet(u) && IsRivet(v) ? DarkGrey
            : Rim(u, v) == 1 ? Silver : Grain(Steel, u, v),
        ["Hedge"] = (u, v) => Noise(u, v) > 0.975f ? Pink : Noise(u / 2, v / 2 + 40) < 0.25f ? Forest : Mottled(Green, u, v),
        ["Gold"] = (u, v) => Rim(u, v) switch
        {
            0 or 4 => Gold.Dark,
            1 or 5 => Lemon,
            _ => Grain(Gold, u, v),
        },
    };

    /// <summary>Pairs of bricks laid crosswise.</summary>
    private static Paint Woven(int u, int v, Paint brick, Paint mortar)
    {
        // Alternate quarters of the tile swap the axes. Pixel (9, 2) is in the second quarter, so
        // along is 2 and across is 9: a brick. At (9, 7) along is 7, which is mortar.
        var (along, across) = (u / 8 + v / 8) % 2 == 0 ? (u, v) : (v, u);
        return along % 8 == 7 || across % 4 == 3 ? mortar : Grain(Mottled(brick, along / 8 + 3, across / 4), u, v);
    }

    private static Paint Cobbles(int u, int v)
    {
        // A joint runs where the two nearest stones are almost equally far. Pixel (7, 3) is 3.16
        // from (10, 2) and 4 from (3, 3); the difference of 0.84 is under 0.9, so it is a joint.
        Vector2[] stones = [new(3, 3), new(10, 2), new(7, 8), new(14, 8), new(1, 11), new(10, 14), new(4, 15)];
        var nearest = stones.Select(stone => Vector2.Distance(stone, new Vector2(u, v))).Index().OrderBy(stone => stone.Item).ToList();
        var isJoint = Rim(u, v) == 0 || nearest[1].Item - nearest[0].Item < 0.9f;
        return isJoint ? Stone.Dark : Grain(Mottled(Stone.Light, nearest[0].Index, 0), u, v);
    }

    /// <summary>
    /// True at 3 and 12, equally far from either edge, so the four rivets survive turning and
    /// mirroring.
    /// </summary>
    private static bool IsRivet(int at) => at is 3 or Last - 3;

    /// <summary>Pixels from the nearest edge.</summary>
    private static int Rim(int u, int v) => Math.Min(Math.Min(u, v), Last - Math.Max(u, v));

    private static Paint Mottled(Paint paint, int u, int v) => paint.Shade(0.86f + 0.22f * Noise(u, v));

    private static Paint Grain(Paint paint, int u, int v) => paint.Shade(0.96f + 0.07f * Noise(u, v));

    private static float Noise(int u, int v) => new Cell(u, v, 0).Noise();
}
