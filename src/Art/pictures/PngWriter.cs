/*
 * Encodes a Picture in memory as a PNG: the signature, then the header, data and end chunks in the
 * order the format demands, with Compressed packing the pixels and WriteChunk framing each chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Knockabout.Art;

/// <summary>Writes 8-bit RGBA, unfiltered and not interlaced.</summary>
public static class PngWriter
{
    /// <summary>
    /// Entry n is byte n after eight steps of the reflected CRC-32, which lets WriteChunk take a
    /// whole byte per lookup.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
        Enumerable.Range(0, 8).Aggregate((uint)n, (crc, _) => (crc & 1) * 0xEDB88320 ^ crc >> 1))];

    public static byte[] Write(Picture picture)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), 8, 6, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. Compressed(picture)]);
        WriteChunk(file, [.. "IEND"u8]);
        return file.ToArray();
    }

    private static byte[] Compressed(Picture picture)
    {
        using var packed = new MemoryStream();
        // The zlib stream must be closed before packed is read, as closing it writes the last
        // bytes and the checksum.
        using (var zip = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            // Each row starts with its filter, which stays 0.
            var row = new byte[1 + 4 * picture.Width];
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    var pixel = picture[x, y];
                    // PNG wants colour not multiplied by alpha, so it is divided out: 0.25 at
                    // alpha 0.5 becomes 0.5 and is stored as 128. Alpha 0 skips the division by
                    // zero.
                    var straight = pixel.W > 0 ? (pixel / pixel.W) with { W = pixel.W } : pixel;
                    for (var channel = 0; channel < 4; channel++)
                        row[1 + 4 * x + channel] = (byte)Math.Clamp(straight[channel] * 255 + 0.5f, 0, 255);
                }
                zip.Write(row);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, byte[] typeAndData)
    {
        // The checksum covers type and data, while the length counts data alone, hence the 4 taken
        // off below.
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
            crc = CrcTable[(crc ^ value) & 255] ^ crc >> 8;
        file.Write(BigEndian((uint)typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian(~crc));
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
