namespace Knockabout.Engine;

/// <summary>
/// Large arrays of corners for voxel meshes, kept from mesh to mesh. A fresh large array costs more to fill than the
/// rest of a build: the collector hands the pages of the large arrays that it sweeps back to the system, and every page
/// of a new one faults in again (about 100 µs for a 62³ sphere's 300 kB). Safe on any thread.
/// </summary>
/// <remarks>
/// <para>
/// An array goes out to one <see cref="Mesh"/> only, which keeps it for its whole life. It comes back when the mesh's one
/// owner recycles it (<see cref="Mesh.Recycle"/>), or else, for a large one, when the collector finds the mesh
/// unreachable: then nothing can read it, however many objects, caches and jobs shared the mesh.
/// </para>
/// <para>
/// Smaller arrays, those of fragments and of the chunks of a large object, come back only when their mesh is recycled, as a
/// rebuild's meshes are: a finalizer for each would cost more than the array. They are made on the pinned heap, which
/// the young collections neither sweep nor copy.
/// </para>
/// </remarks>
public static class CellVertexPool
{
    /// <summary>From this length on an array is a large object to the collector, and comes back when its mesh is collected.</summary>
    public const int PooledLength = 85_000 / 8;

    // Arrays of meshes that are not recycled come back only when the collector runs, so enough for the meshes built
    // between two collections; the bytes kept are capped all the same. Of a short length more are kept: thousands of
    // fragments lie in the street at once, and give their corners back in bursts.
    private const int KeptPerLength = 32;
    private const long KeptBytesPerLength = 1L << 20;
    private const long KeptBytes = 64L << 20;

    private static readonly Dictionary<int, Stack<CellVertex[]>> kept = [];
    private static long keptBytes;

    /// <summary>
    /// An array of at least <paramref name="length"/> corners: a new one at most an eighth longer, a kept one at most
    /// about a third, or a small one twice as long. Its contents are left as they were.
    /// </summary>
    public static CellVertex[] Rent(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        int rounded = RoundUp(length);
        // A mesh that is built anew after a hit has a few faces more or fewer than the one that it replaces, and would
        // step past the length of the array that that one gave back. Fragments' meshes are of every size, and those that
        // come back seldom match the next one's: a small array twice as long costs little, a new one a young collection.
        int longest = rounded < PooledLength
            ? Math.Min(RoundUp(length * 2), PooledLength - 1)
            : RoundUp(length + length / 4);
        lock (kept)
        {
            for (int size = rounded; size <= longest; size = RoundUp(size + 1))
            {
                if (kept.TryGetValue(size, out var stack) && stack.TryPop(out var array))
                {
                    keptBytes -= (long)size * 8;
                    return array;
                }
            }
        }
        return GC.AllocateUninitializedArray<CellVertex>(rounded, pinned: rounded < PooledLength);
    }

    /// <summary>How many arrays wait to be rented again.</summary>
    public static int KeptCount
    {
        get
        {
            lock (kept)
            {
                return kept.Values.Sum(stack => stack.Count);
            }
        }
    }

    /// <summary>Lengths go up in eighths of a power of two, so that meshes of about one size share their arrays.</summary>
    private static int RoundUp(int length)
    {
        int step = 1 << Math.Max(0, BitOperations.Log2((uint)length - 1) - 3);
        return (length + step - 1) & -step;
    }

    /// <summary>Takes back an array of a mesh that its owner recycled.</summary>
    internal static void Give(CellVertex[] array)
    {
        lock (kept)
        {
            long bytes = (long)array.Length * 8;
            if (keptBytes + bytes > KeptBytes)
            {
                return;
            }
            if (!kept.TryGetValue(array.Length, out var stack))
            {
                kept[array.Length] = stack = new Stack<CellVertex[]>();
            }
            if (stack.Count < Math.Max(KeptPerLength, KeptBytesPerLength / bytes))
            {
                stack.Push(array);
                keptBytes += bytes;
            }
        }
    }

    /// <summary>Held by the mesh that has the array, and by nothing else: its finalizer runs once the mesh is gone.</summary>
    internal sealed class Lease(CellVertex[] array) : IDisposable
    {
        ~Lease() => Give(array);

        /// <summary>Gives the array back before the mesh is gone; only once.</summary>
        public void Dispose()
        {
            GC.SuppressFinalize(this);
            Give(array);
        }
    }
}
