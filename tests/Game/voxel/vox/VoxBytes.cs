/*
 * Builds VOX files in memory as byte arrays. Each chunk method lays out its content as integers
 * and texts and passes it to Chunk, which puts the id and the two lengths in front; File then
 * wraps finished chunks in the file header and a MAIN chunk.
 */
using System.Text;

namespace Knockabout.Tests;

/// <summary>Writes VOX files chunk by chunk, sound or not.</summary>
internal static class VoxBytes
{
    public static byte[] File(params byte[][] chunks) => [.. "VOX "u8, .. Ints(150), .. Chunk("MAIN", [], chunks)];

    /// <summary>
    /// The child length counts whole chunks, headers included: a MAIN around one Size has content 0
    /// and children 24, being 12 bytes of header and 12 of content.
    /// </summary>
    public static byte[] Chunk(string id, byte[] content, params byte[][] children) =>
    [
        .. Encoding.ASCII.GetBytes(id), .. Ints(content.Length, children.Sum(child => child.Length)),
        .. content, .. children.SelectMany(child => child),
    ];

    public static byte[] Size(int x, int y, int z) => Chunk("SIZE", Ints(x, y, z));

    /// <param name="records">Four bytes a voxel: x, y, z, colour index.</param>
    public static byte[] Voxels(params byte[] records) => Chunk("XYZI", [.. Ints(records.Length / 4), .. records]);

    /// <summary>Entry i is (i, 255 - i, 7, 255).</summary>
    public static byte[] Palette() =>
        Chunk("RGBA", [.. Enumerable.Range(0, 256).SelectMany(i => new byte[] { (byte)i, (byte)(255 - i), 7, 255 })]);

    public static byte[] Place(int id, int child, string translation = "0 0 0", params string[] attributes) =>
        Chunk("nTRN", [.. Ints(id), .. Pairs(attributes), .. Ints(child, -1, 0, 1), .. Pairs("_t", translation)]);

    public static byte[] Group(int id, params int[] children) => Chunk("nGRP", Ints([id, 0, children.Length, .. children]));

    /// <summary>
    /// Each model id is followed by a 0, its empty attribute list: Shape(5, 2) holds 5, 0, 1, 2, 0.
    /// </summary>
    public static byte[] Shape(int id, params int[] models) =>
        Chunk("nSHP", Ints([id, 0, models.Length, .. models.SelectMany(model => new[] { model, 0 })]));

    public static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// Texts alternate key and value, so they must come in twos: "_t", "0 0 0" gives 1, 2, _t, 5, 0
    /// 0 0.
    /// </summary>
    private static byte[] Pairs(params string[] texts) =>
        [.. Ints(texts.Length / 2), .. texts.SelectMany(text => Ints(text.Length).Concat(Encoding.ASCII.GetBytes(text)))];
}
