/*
 * Serialises parts into a VOX file held in memory: a header, then a MAIN chunk that wraps a size
 * and a voxel chunk for each part, the scene graph and the palette. Write first collects the
 * distinct colours of all parts into one list, since voxels store colour numbers instead of
 * colours. Voxels and Colours must both see that list in the same order, or the model comes out in
 * the wrong colours.
 */
using System.Buffers.Binary;
using System.Text;

namespace Knockabout.Art;

/// <summary>Writes a VOX file of one model for each part, with the smallest scene graph that places them.</summary>
public static class VoxWriter
{
    private const int Version = 150;
    private const int PaletteSize = 256;
    private const int NoAttributes = 0;
    private const int None = -1;

    public static byte[] Write(params StoredPart[] parts)
    {
        var palette = parts.SelectMany(part => part.Colours).Distinct().ToList();
        // Colour number 0 means no voxel in this format, which leaves 255 of the 256 entries for
        // use.
        if (palette.Count >= PaletteSize)
            throw new InvalidOperationException($"{parts[0].Name} has more than {PaletteSize - 1} colours.");
        byte[] chunks =
        [
            .. parts.SelectMany(part =>
                Chunk("SIZE", Integers(part.Size.X, part.Size.Y, part.Size.Z)).Concat(Chunk("XYZI", Voxels(part, palette)))),
            .. Chunk("nTRN", Transform(node: 0, layer: None)),
            .. Chunk("nGRP", Integers(1, NoAttributes, 1, 2)),
            .. Chunk("nTRN", Transform(node: 2, layer: 0)),
            .. Chunk("nSHP", Integers([3, NoAttributes, parts.Length, .. parts.SelectMany((_, i) => new[] { i, NoAttributes })])),
            .. Chunk("RGBA", Colours(palette)),
        ];
        // MAIN has no content of its own, hence the 0; the second length covers all the chunks
        // nested in it.
        return [.. "VOX "u8, .. Integers(Version), .. "MAIN"u8, .. Integers(0, chunks.Length), .. chunks];
    }

    /// <summary>A node with one frame that moves nothing, whose child is the next node.</summary>
    private static byte[] Transform(int node, int layer) => Integers(node, NoAttributes, node + 1, None, layer, 1, NoAttributes);

    private static byte[] Voxels(StoredPart part, List<Swatch> palette)
    {
        // Numbers start at 1, while the palette chunk starts with the colour numbered 1: the
        // list's entry 0 is written first and found as 1.
        var numbers = palette.Index().ToDictionary(entry => entry.Item, entry => entry.Index + 1);
        var records = part.Cells.Zip(part.Colours, (cell, colour) => Pack(cell.X, cell.Y, cell.Z, numbers[colour]));
        return Integers([part.Cells.Count, .. records]);
    }

    /// <summary>
    /// The chunk has a fixed length, so default swatches fill the entries past the end of the list.
    /// </summary>
    private static byte[] Colours(List<Swatch> palette) =>
        Integers([.. Enumerable.Range(0, PaletteSize).Select(palette.ElementAtOrDefault).Select(c => Pack(c.R, c.G, c.B, 255))]);

    /// <summary>
    /// The first value lands in the lowest byte and so comes first in the little-endian file. Each
    /// must lie in 0 to 255, which StoredPart's limit of 256 voxels a side ensures for cells within
    /// its box.
    /// </summary>
    private static int Pack(int first, int second, int third, int fourth) => first | second << 8 | third << 16 | fourth << 24;

    private static byte[] Chunk(string id, byte[] content) =>
        [.. Encoding.ASCII.GetBytes(id), .. Integers(content.Length, 0), .. content];

    private static byte[] Integers(params int[] values)
    {
        var bytes = new byte[4 * values.Length];
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4 * i), values[i]);
        return bytes;
    }
}
