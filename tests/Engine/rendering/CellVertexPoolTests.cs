using System.Runtime.CompilerServices;

namespace Knockabout.Tests;

public sealed class CellVertexPoolTests
{
    // A length that no other test's mesh comes near, so that nothing else rents these arrays meanwhile.
    private const int Length = 200_004;

    [Fact]
    public void AMeshGivesItsCornersBackOnlyOnceNothingHoldsIt()
    {
        var array = CellVertexPool.Rent(Length);
        var other = RentWhileAMeshHolds(array);
        Assert.NotSame(array, other);
        Assert.InRange(other.Length, Length, Length * 9 / 8);

        Settle();
        Assert.Same(array, CellVertexPool.Rent(Length));
    }

    // A large array, and a small one of a length that no mesh has, as a mesh has four corners to a face.
    [Theory]
    [InlineData(Length + 1)]
    [InlineData(7)]
    public void ARecycledMeshGivesItsCornersBackAtOnceAndShowsNoneOfThem(int length)
    {
        var array = CellVertexPool.Rent(length);
        var mesh = new Mesh(array, length, Faces, default, 1, pooled: true);
        mesh.Recycle();
        mesh.Recycle();

        Assert.True(mesh.IsEmpty);
        Assert.Same(array, CellVertexPool.Rent(length));
        Assert.NotSame(array, CellVertexPool.Rent(length));
        GC.KeepAlive(mesh);
    }

    // A mesh rebuilt after a hit has a few faces fewer than the one whose array it could take: one of a lower length
    // takes it, one much shorter or any longer does not. Lengths far past any other mesh of the tests, whose arrays of
    // lower lengths would be taken first.
    [Theory]
    [InlineData(600_000, true)]
    [InlineData(500_000, true)]
    [InlineData(450_000, false)]
    [InlineData(700_000, false)]
    public void AnArrayGivenBackServesALengthUpToAboutAThirdShorter(int asked, bool isReused)
    {
        var array = CellVertexPool.Rent(600_000);
        CellVertexPool.Give(array);
        var rented = CellVertexPool.Rent(asked);

        Assert.Equal(isReused, ReferenceEquals(array, rented));
        Assert.True(rented.Length >= asked);
    }

    private static FaceGroups Faces => new(0, [Length / 4 * 6, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0]);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static CellVertex[] RentWhileAMeshHolds(CellVertex[] array)
    {
        var mesh = new Mesh(array, Length, Faces, default, 1, pooled: true);
        Settle();
        var other = CellVertexPool.Rent(Length);
        Assert.Equal(Length, mesh.CellVertices.Length);
        GC.KeepAlive(mesh);
        return other;
    }

    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
