/*
 * Reads a fixed table of 256 colours of four bytes each, so content under 1,024 bytes throws.
 */
using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

public sealed class PaletteChunk : Chunk, IPaletteChunk
{
    private const int ColorCount = 256;

    public PaletteChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth) =>
        Colors = ParseContent().ParseColors(ColorCount);

    public Color[] Colors { get; }
}
