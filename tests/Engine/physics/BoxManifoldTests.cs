namespace Knockabout.Tests;

public sealed class BoxManifoldTests : EngineTest
{
    // A slab whose top is at height 0, and unit cubes.
    private static readonly OrientedBox Slab = Box(new Vector3(0, -0.5f, 0), new Vector3(2, 0.5f, 2));

    private static readonly float Diagonal = MathF.Sqrt(0.5f);

    private static readonly Dictionary<string, (OrientedBox A, OrientedBox B, Vector3 Normal, float Depth, Vector3[] OnA)> Touching = new()
    {
        ["a cube resting flat on the slab"] = (
            Slab, Box(new Vector3(0, 0.49f, 0), new Vector3(0.5f)), Vector3.Up, 0.01f,
            [new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f)]),
        ["the same, the cube first"] = (
            Box(new Vector3(0, 0.49f, 0), new Vector3(0.5f)), Slab, Vector3.Down, 0.01f,
            [new(0.5f, -0.01f, 0.5f), new(-0.5f, -0.01f, 0.5f), new(-0.5f, -0.01f, -0.5f), new(0.5f, -0.01f, -0.5f)]),
        ["a cube turned about the vertical, its corners where they turned to"] = (
            Slab, Box(new Vector3(1, 0.48f, 1), new Vector3(0.5f), Turned(Vector3.UnitY)), Vector3.Up, 0.02f,
            [new(1 + Diagonal, 0, 1), new(1 - Diagonal, 0, 1), new(1, 0, 1 + Diagonal), new(1, 0, 1 - Diagonal)]),
        ["a cube on one edge, held at the two ends of it"] = (
            Box(new Vector3(0, Diagonal - 0.01f, 0), new Vector3(0.5f), Turned(Vector3.UnitZ)), Slab, Vector3.Down, 0.01f,
            [new(0, -0.01f, 0.5f), new(0, -0.01f, -0.5f)]),
        ["a wide plate on a narrow post, held at the post's corners"] = (
            Box(new Vector3(0, -1, 0), new Vector3(0.1f, 1, 0.1f)), Box(new Vector3(0.3f, 0.045f, 0), new Vector3(1, 0.05f, 1)),
            Vector3.Up, 0.005f, [new(0.1f, 0, 0.1f), new(-0.1f, 0, 0.1f), new(-0.1f, 0, -0.1f), new(0.1f, 0, -0.1f)]),
        ["two cubes meeting edge across edge"] = (
            Box(Vector3.Zero, new Vector3(0.5f), Turned(Vector3.UnitZ)),
            Box(new Vector3(0, (2 * Diagonal) - 0.02f, 0), new Vector3(0.5f), Turned(Vector3.UnitX)),
            Vector3.Up, 0.02f, [new(0, Diagonal, 0)]),
    };

    private static readonly Dictionary<string, (OrientedBox A, OrientedBox B)> Apart = new()
    {
        ["a cube just above the slab"] = (Slab, Box(new Vector3(0, 0.501f, 0), new Vector3(0.5f))),
        ["a cube beside the slab"] = (Slab, Box(new Vector3(2.6f, -0.5f, 0), new Vector3(0.5f))),
        ["two edges that pass just apart, though no face parts the cubes"] = (
            Box(Vector3.Zero, new Vector3(0.5f), Turned(Vector3.UnitZ)),
            Box(new Vector3(0, (2 * Diagonal) + 0.02f, 0), new Vector3(0.5f), Turned(Vector3.UnitX))),
    };

    public static TheoryData<string> TouchingCases => [.. Touching.Keys];

    public static TheoryData<string> ApartCases => [.. Apart.Keys];

    [Theory]
    [MemberData(nameof(TouchingCases))]
    public void TouchingBoxesMeetAtTheRightPointsDepthAndNormal(string what)
    {
        var (a, b, normal, depth, onA) = Touching[what];
        Span<(Vector3 OnA, Vector3 OnB)> points = stackalloc (Vector3, Vector3)[BoxManifold.MostPoints];
        Assert.True(BoxManifold.Find(a, b, points, out var count, out var found), what);
        AssertNear(normal, found, 1e-4f);
        Assert.Equal(onA.Length, count);
        foreach (var (pointA, pointB) in points[..count].ToArray())
        {
            Assert.Equal(depth, Vector3.Dot(pointA - pointB, found), 1e-4f);
            Assert.Equal(0, Vector3.Cross(pointA - pointB, found).Length(), 1e-4f);
            Assert.Contains(onA, expected => Vector3.Distance(expected, pointA) < 1e-3f);
        }

        Assert.Equal(count, points[..count].ToArray().Select(point => point.OnA).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(ApartCases))]
    public void BoxesApartMeetNowhere(string what)
    {
        var (a, b) = Apart[what];
        Span<(Vector3 OnA, Vector3 OnB)> points = stackalloc (Vector3, Vector3)[BoxManifold.MostPoints];
        Assert.True(BoxManifold.Find(a, b, points, out var count, out _), what);
        Assert.Equal(0, count);
    }

    [Fact]
    public void AnEightCorneredPatchKeepsFourCornersThatSpanMostOfIt()
    {
        // A cube turned about the vertical on a narrower square post: their faces overlap in an octagon of 0.74 m².
        var post = Box(new Vector3(0, -1, 0), new Vector3(0.45f, 1, 0.45f));
        var cube = Box(new Vector3(0, 0.49f, 0), new Vector3(0.5f), Turned(Vector3.UnitY));
        Span<(Vector3 OnA, Vector3 OnB)> points = stackalloc (Vector3, Vector3)[BoxManifold.MostPoints];
        Assert.True(BoxManifold.Find(post, cube, points, out var count, out _));
        Assert.Equal(4, count);
        var kept = points.ToArray().Select(point => new Vector2(point.OnA.X, point.OnA.Z)).ToArray();
        Assert.All(kept, point => Assert.True(
            MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) < 0.4501f && MathF.Abs(point.X) + MathF.Abs(point.Y) < 0.7072f));
        var around = kept.OrderBy(point => MathF.Atan2(point.Y, point.X)).ToArray();
        var area = Enumerable.Range(0, 4).Sum(k => (around[k].X * around[(k + 1) % 4].Y) - (around[k].Y * around[(k + 1) % 4].X)) / 2;
        Assert.InRange(area, 0.4f, 0.74f);
    }

    private static OrientedBox Box(Vector3 center, Vector3 half) => Box(center, half, Quaternion.Identity);

    private static OrientedBox Box(Vector3 center, Vector3 half, Quaternion rotation) => new(
        center, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation),
        Vector3.Transform(Vector3.UnitZ, rotation), half);

    private static Quaternion Turned(Vector3 axis) => Quaternion.CreateFromAxisAngle(axis, MathF.PI / 4);
}
