using System.Buffers;

namespace Knockabout.Game;

/// <summary>
/// The filled cells seen across one axis: layer by layer along it, and in each layer one row of bits along the next
/// axis for each cell of the axis after that. Across z that is the mask as it lies; across x and y it is the mask turned
/// over, 64 by 64 cells at a time, so that the faces of a plane come out of two layers a word at a time.
/// </summary>
internal readonly ref struct AxisLayers : IDisposable
{
    private readonly ReadOnlySpan<ulong> words;
    private readonly ulong[]? turned;

    public AxisLayers(CellMask filled, int axis)
    {
        var size = filled.Size;
        Layers = size[axis];
        Rows = size[(axis + 2) % 3];
        RowWords = (size[(axis + 1) % 3] + 63) >> 6;
        if (axis == 2)
        {
            words = filled.Words;
            return;
        }

        turned = ArrayPool<ulong>.Shared.Rent(Layers * LayerLength);
        int wordsPerRow = filled.WordsPerRow;
        if (axis == 0)
        {
            // A slice of the mask for each z, with rows along y of bits along x, becomes row z of every layer x.
            BitBlock.TransposeSlices(filled.Words, turned, slices: size.Z, rows: size.Y, columns: size.X,
                from: (size.Y * wordsPerRow, wordsPerRow), to: (RowWords, Rows * RowWords));
        }
        else
        {
            // A slice for each y, with rows along z, becomes layer y, whose rows run along z, one for each x.
            BitBlock.TransposeSlices(filled.Words, turned, slices: size.Y, rows: size.Z, columns: size.X,
                from: (wordsPerRow, size.Y * wordsPerRow), to: (LayerLength, RowWords));
        }
        words = turned.AsSpan(0, Layers * LayerLength);
    }

    public int Layers { get; }

    public int Rows { get; }

    public int RowWords { get; }

    public int LayerLength => Rows * RowWords;

    /// <summary>Empty outside the grid, where every cell is.</summary>
    public ReadOnlySpan<ulong> Layer(int layer) =>
        (uint)layer < (uint)Layers ? words.Slice(layer * LayerLength, LayerLength) : default;

    public void Dispose()
    {
        if (turned is not null)
        {
            ArrayPool<ulong>.Shared.Return(turned);
        }
    }
}
