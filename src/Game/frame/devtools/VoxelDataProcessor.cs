/*
 * OnStart fills the voxel list, and Encode turns it into bytes that are written in one go. Encode
 * nests its parts through Chunk, which puts the lengths ahead of the data, while Record and Grey
 * supply the voxel and palette bytes.
 */
using System.Text;

namespace Knockabout.Game;

/// <summary>Writes a sample VOX file into the packaged folder when it starts: a cube of graded colours.</summary>
public sealed class VoxelDataProcessor : Component
{
    public const string FileName = "complexVoxelData.vox";

    private const int Side = 10, DeclaredSide = 128, Version = 150, PaletteEntries = 256;

    public readonly List<Voxel> voxels = [];

    protected override void OnStart()
    {
        var steps = Enumerable.Range(0, Side);
        // Gives 10 × 10 × 10 = 1000 voxels, with z changing fastest and channels running from 0 to
        // 0.9.
        voxels.AddRange(
            from x in steps
            from y in steps
            from z in steps
            select new Voxel(x, y, z, new Color((float)x / Side, (float)y / Side, (float)z / Side)));

        string path = PackagedFiles.Locate(FileName)!;
        try
        {
            File.WriteAllBytes(path, Encode());
            Log.Info("Voxel data saved to: " + path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An installed game may sit in a folder that its player cannot write to.
            Log.Warning($"Voxel data could not be saved to {path}: {error.Message}");
        }
    }

    private static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// Both lengths leave out the 12-byte header: for 1000 voxels, XYZI declares 4 + 4 × 1000 =
    /// 4004 bytes of content and no children.
    /// </summary>
    private static byte[] Chunk(string id, byte[] content, params byte[] children) =>
        [.. Encoding.ASCII.GetBytes(id), .. Ints(content.Length, children.Length), .. content, .. children];

    /// <summary>
    /// The index is the sum of the three channel levels, cut to its low eight bits. Voxel (2, 4, 6)
    /// gives 51 + 102 + 153 = 306, stored as 50.
    /// </summary>
    private static byte[] Record(Voxel voxel)
    {
        static int Level(float channel) => (int)MathF.Round(channel * byte.MaxValue);
        int colorIndex = Level(voxel.color.R) + Level(voxel.color.G) + Level(voxel.color.B);
        return [(byte)voxel.x, (byte)voxel.y, (byte)voxel.z, (byte)colorIndex];
    }

    private static byte[] Grey(int level) => [(byte)level, (byte)level, (byte)level, byte.MaxValue];

    private byte[] Encode() =>
    [
        .. "VOX "u8, .. Ints(Version),
        .. Chunk("MAIN", [],
        [
            .. Chunk("SIZE", Ints(DeclaredSide, DeclaredSide, DeclaredSide)),
            .. Chunk("RGBA", [.. Enumerable.Range(0, PaletteEntries).SelectMany(Grey)]),
            .. Chunk("XYZI", [.. Ints(voxels.Count), .. voxels.SelectMany(Record)]),
        ]),
    ];

    public readonly record struct Voxel(int x, int y, int z, Color color);
}
