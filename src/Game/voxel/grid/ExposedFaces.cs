using System.Buffers;

namespace Knockabout.Game;

/// <summary>
/// The faces across one axis where a filled cell meets an empty one, as bits: plane by plane, row by row. A row is a
/// list of word pairs (faces looking against the axis, faces looking along it) and ends in at least one clear bit.
/// </summary>
internal readonly struct ExposedFaces : IDisposable
{
    private readonly ulong[] bits;
    private readonly int firstPlane;
    private readonly int endPlane;
    private readonly int planeLength;
    private readonly int columns;
    private readonly int layers;

    public ExposedFaces(CellMask filled, int axis, int firstPlane, int planeCount)
    {
        this.firstPlane = firstPlane;
        endPlane = firstPlane + planeCount;
        columns = filled.Size[(axis + 1) % 3];
        layers = filled.Size[axis];
        RowLength = WordOf(columns) + 2;
        planeLength = RowLength * filled.Size[(axis + 2) % 3];
        bits = ArrayPool<ulong>.Shared.Rent(planeLength * planeCount);
        bits.AsSpan(0, planeLength * planeCount).Clear();
        switch (axis)
        {
            case 0:
                FindAcrossX(filled);
                break;
            case 1:
                FindAcrossY(filled);
                break;
            default:
                FindAcrossZ(filled);
                break;
        }
    }

    /// <summary>In words.</summary>
    public int RowLength { get; }

    /// <summary>Where in a row the pair of words that holds a column starts.</summary>
    public static int WordOf(int column) => column >> 6 << 1;

    public Span<ulong> Plane(int plane) => bits.AsSpan((plane - firstPlane) * planeLength, planeLength);

    public void Dispose() => ArrayPool<ulong>.Shared.Return(bits);

    /// <summary>Drops the faces of the cells of the grid's outermost layer on every side, which only hide their neighbours'.</summary>
    public void DropRim()
    {
        int lastPair = WordOf(columns - 1);
        ulong lastColumn = 1ul << ((columns - 1) & 63);
        for (int plane = firstPlane; plane < endPlane; plane++)
        {
            var faces = Plane(plane);
            faces[..RowLength].Clear();
            faces[^RowLength..].Clear();

            // The first layer's faces look along the axis from plane 1, the last one's against it from the one before last.
            ulong against = plane == layers - 1 ? 0 : ~0ul, along = plane == 1 ? 0 : ~0ul;
            for (int row = RowLength; row < faces.Length - RowLength; row += RowLength)
            {
                for (int pair = 0; pair < RowLength; pair += 2)
                {
                    ulong kept = (pair == 0 ? ~1ul : ~0ul) & (pair == lastPair ? ~lastColumn : ~0ul);
                    faces[row + pair] &= against & kept;
                    faces[row + pair + 1] &= along & kept;
                }
            }
            if (plane == 0 || plane == layers)
                faces.Clear();
        }
    }

    // The mask's rows run along x but these planes' rows do not, so their faces are moved over one bit at a time.
    private void FindAcrossX(CellMask filled)
    {
        var words = filled.Words;
        var bits = this.bits.AsSpan();
        int wordsPerRow = filled.WordsPerRow, rows = filled.Size.Y;
        int rowLength = RowLength, planeLength = this.planeLength, firstPlane = this.firstPlane;
        uint planeCount = (uint)(endPlane - firstPlane);
        for (int start = 0, rowNumber = 0; start < words.Length; start += wordsPerRow, rowNumber++)
        {
            var (z, y) = Math.DivRem(rowNumber, rows);
            int target = z * rowLength + WordOf(y) - firstPlane * planeLength;
            ulong bit = 1ul << y, carry = 0;
            for (int word = 0; word <= wordsPerRow; word++)
            {
                ulong ahead = word < wordsPerRow ? words[start + word] : 0;
                ulong behind = ahead << 1 | carry;
                carry = ahead >> 63;
                for (ulong faces = ahead & ~behind; faces != 0; faces &= faces - 1)
                {
                    int x = word * 64 + BitOperations.TrailingZeroCount(faces);
                    if ((uint)(x - firstPlane) < planeCount)
                    {
                        bits[target + x * planeLength] |= bit;
                    }
                }
                for (ulong faces = behind & ~ahead; faces != 0; faces &= faces - 1)
                {
                    int x = word * 64 + BitOperations.TrailingZeroCount(faces);
                    if ((uint)(x - firstPlane) < planeCount)
                    {
                        bits[target + x * planeLength + 1] |= bit;
                    }
                }
            }
        }
    }

    private void FindAcrossY(CellMask filled)
    {
        var words = filled.Words;
        int wordsPerRow = filled.WordsPerRow, rows = filled.Size.Y, layer = rows * wordsPerRow;
        int rowLength = RowLength;
        for (int y = firstPlane; y < endPlane; y++)
        {
            var plane = Plane(y);
            for (int z = 0; z < filled.Size.Z; z++)
            {
                int start = z * layer + y * wordsPerRow, target = WordOf(z);
                ulong bit = 1ul << z;
                for (int word = 0; word < wordsPerRow; word++)
                {
                    ulong ahead = y < rows ? words[start + word] : 0;
                    ulong behind = y > 0 ? words[start - wordsPerRow + word] : 0;
                    for (ulong faces = ahead & ~behind; faces != 0; faces &= faces - 1)
                    {
                        plane[target + (word * 64 + BitOperations.TrailingZeroCount(faces)) * rowLength] |= bit;
                    }
                    for (ulong faces = behind & ~ahead; faces != 0; faces &= faces - 1)
                    {
                        plane[target + (word * 64 + BitOperations.TrailingZeroCount(faces)) * rowLength + 1] |= bit;
                    }
                }
            }
        }
    }

    private void FindAcrossZ(CellMask filled)
    {
        var words = filled.Words;
        int wordsPerRow = filled.WordsPerRow, layer = filled.Size.Y * wordsPerRow, layers = filled.Size.Z;
        for (int z = firstPlane; z < endPlane; z++)
        {
            var plane = Plane(z);
            var ahead = z < layers ? words.Slice(z * layer, layer) : default;
            var behind = z > 0 ? words.Slice((z - 1) * layer, layer) : default;
            for (int row = 0, target = 0; row < layer; row += wordsPerRow, target += RowLength)
            {
                for (int word = 0; word < wordsPerRow; word++)
                {
                    ulong a = ahead.IsEmpty ? 0 : ahead[row + word], b = behind.IsEmpty ? 0 : behind[row + word];
                    plane[target + 2 * word] = a & ~b;
                    plane[target + 2 * word + 1] = b & ~a;
                }
            }
        }
    }
}
