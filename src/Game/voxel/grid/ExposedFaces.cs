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

    public ExposedFaces(CellMask filled, int axis, int firstPlane, int planeCount)
    {
        this.firstPlane = firstPlane;
        endPlane = firstPlane + planeCount;
        RowLength = WordOf(filled.Size[(axis + 1) % 3]) + 2;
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

    // The mask's rows run along x but these planes' rows do not, so their faces are moved over one bit at a time.
    private void FindAcrossX(CellMask filled)
    {
        for (int z = 0; z < filled.Size.Z; z++)
        {
            for (int y = 0; y < filled.Size.Y; y++)
            {
                var row = filled.Row(y, z);
                int target = z * RowLength + WordOf(y) - firstPlane * planeLength;
                ulong carry = 0;
                for (int word = 0; word <= row.Length; word++)
                {
                    ulong ahead = word < row.Length ? row[word] : 0;
                    ulong behind = ahead << 1 | carry;
                    carry = ahead >> 63;
                    for (ulong faces = ahead ^ behind; faces != 0; faces &= faces - 1)
                    {
                        int x = word * 64 + BitOperations.TrailingZeroCount(faces);
                        if (x >= firstPlane && x < endPlane)
                        {
                            bits[target + x * planeLength + (int)(behind >> x & 1)] |= 1ul << y;
                        }
                    }
                }
            }
        }
    }

    private void FindAcrossY(CellMask filled)
    {
        for (int y = firstPlane; y < endPlane; y++)
        {
            for (int z = 0; z < filled.Size.Z; z++)
            {
                int target = (y - firstPlane) * planeLength + WordOf(z);
                for (int word = 0; word < filled.WordsPerRow; word++)
                {
                    ulong ahead = y < filled.Size.Y ? filled.Row(y, z)[word] : 0;
                    ulong behind = y > 0 ? filled.Row(y - 1, z)[word] : 0;
                    for (ulong faces = ahead ^ behind; faces != 0; faces &= faces - 1)
                    {
                        int x = word * 64 + BitOperations.TrailingZeroCount(faces);
                        bits[target + x * RowLength + (int)(behind >> x & 1)] |= 1ul << z;
                    }
                }
            }
        }
    }

    private void FindAcrossZ(CellMask filled)
    {
        for (int z = firstPlane; z < endPlane; z++)
        {
            for (int y = 0; y < filled.Size.Y; y++)
            {
                int target = (z - firstPlane) * planeLength + y * RowLength;
                for (int word = 0; word < filled.WordsPerRow; word++)
                {
                    ulong ahead = z < filled.Size.Z ? filled.Row(y, z)[word] : 0;
                    ulong behind = z > 0 ? filled.Row(y, z - 1)[word] : 0;
                    bits[target + 2 * word] = ahead & ~behind;
                    bits[target + 2 * word + 1] = behind & ~ahead;
                }
            }
        }
    }
}
