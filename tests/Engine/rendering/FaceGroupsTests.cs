namespace Knockabout.Tests;

public sealed class FaceGroupsTests
{
    private static readonly Mesh Crate = Shapes.Box(new Vector3(2, 4, 6));

    [Fact]
    public void NoTriangleThatFacesTheViewerIsLeftOut()
    {
        // Two boxes apart, so that faces of one direction lie in several planes, and a slanted triangle.
        var mesh = new Mesh(
            [.. Crate.Positions, .. Crate.Positions.Select(corner => corner + new Vector3(5, 3, -8))],
            [.. Crate.Indices, .. Crate.Indices.Select(index => index + Crate.Positions.Length), 0, 9, 42]);
        var dice = new Random(1);
        for (var i = 0; i < 200; i++)
        {
            var place = new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 24 - new Vector3(12);
            var viewer = new Vector4(place, i % 2);
            var facing = mesh.Indices.Chunk(3).Where(triangle => Faces(mesh, triangle, viewer));
            Assert.Superset(facing.Select(Name).ToHashSet(), Drawn(mesh, viewer));
        }
    }

    [Theory]
    [InlineData(9, 9, 9, 1, 6)]
    [InlineData(9, 0, 0, 1, 2)]
    [InlineData(1, -1, 1, 0, 6)]
    [InlineData(0, 0, 0, 0, 12)]
    public void SidesThatLookAwayAreLeftOut(float x, float y, float z, float w, int triangles) =>
        Assert.Equal(triangles, Drawn(Crate, new Vector4(x, y, z, w)).Count);

    private static string Name(int[] triangle) => string.Join(' ', triangle);

    private static bool Faces(Mesh mesh, int[] triangle, Vector4 viewer)
    {
        var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
        return Vector3.Dot(Vector3.Cross(b - a, c - a), viewer.AsVector3() - a * viewer.W) > 0;
    }

    private static HashSet<string> Drawn(Mesh mesh, Vector4 viewer)
    {
        var sorted = new int[mesh.Indices.Length];
        var groups = new FaceGroups(mesh, Range.All, sorted);
        return [.. Enumerable.Range(0, FaceGroups.Count).Select(group => groups.Facing(group, viewer))
            .SelectMany(run => sorted.Skip(run.First).Take(run.Length).Chunk(3)).Select(Name)];
    }
}
