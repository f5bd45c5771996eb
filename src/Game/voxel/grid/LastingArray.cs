using System.Runtime.CompilerServices;

namespace Knockabout.Game;

/// <summary>
/// Arrays that live for seconds at least, and often for good: meshes and the grids that objects keep as their own. A small
/// one goes to the pinned heap, which is swept with the oldest generation only, so that it is not copied from one young
/// generation to the next. A large one goes to the large object heap, which the young collections leave alone as well
/// and which hands out memory faster.
/// </summary>
internal static class LastingArray
{
    // Arrays from this size on are large objects to the collector.
    private const int LargeObjectBytes = 85_000;

    public static T[] Of<T>(int length) => length * Unsafe.SizeOf<T>() < LargeObjectBytes
        ? GC.AllocateUninitializedArray<T>(length, pinned: true)
        : GC.AllocateUninitializedArray<T>(length);
}
