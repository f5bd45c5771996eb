/*
 * Tests the cutting of meshes by a plane, first on bare meshes with Split and then on scene
 * objects with CutIntoPieces. The random test cuts convex shapes repeatedly and relies on two
 * helpers: Volume, to see that nothing is lost, and AssertClosed, to see that the cut is filled
 * without gaps. The other tests fix a cube and check world placement, materials, cap direction and
 * a plane that misses.
 */
using CsCheck;

namespace Knockabout.Tests;

using Brindlewake;

public class MeshSlicerTests : EngineTest
{
    private static readonly Material Cap = new() { Color = Color.Black };

    [Fact]
    public void CuttingConvexMeshesAgainAndAgainKeepsTheirVolumeAndLeavesThemClosed() => Gen.Int.Sample(seed =>
    {
        // Shapes and planes all come from this one seed, so a failing seed repeats the whole chain
        // of cuts.
        var random = new Random(seed);
        float Between(float min, float max) => min + (max - min) * random.NextSingle();
        var mesh = random.Next(3) switch
        {
            0 => Shapes.Box(new(Between(0.2f, 3), Between(0.2f, 3), Between(0.2f, 3))),
            1 => Lathe.Turn(random.Next(3, 20), Lathe.Egg(Between(0.2f, 2), Between(0.2f, 3), random.Next(3, 9)), (_, _) =>
                Color.White),
            _ => Lathe.Turn(random.Next(3, 20), Lathe.Drum(Between(0.3f, 2), Between(0.3f, 3), 0.1f), (_, _) => Color.White),
        };
        for (int cut = 0; cut < 4; cut++)
        {
            // Half of the planes lie along an axis and through a vertex, where whole edges and faces fall on them.
            bool awkward = random.Next(2) == 0;
            var normal = awkward
                ? Vector3.Zero.WithElement(random.Next(3), 1 - 2 * random.Next(2))
                : Vector3.Normalize(new(Between(-1, 1), Between(-1, 1), Between(-1, 1)));
            // At zero the point is the vertex itself. Otherwise it lies between a vertex and the
            // centre of the bounds, which makes the plane likely to pass through the body.
            var point = Vector3.Lerp(
                mesh.Positions[random.Next(mesh.Positions.Length)], mesh.Bounds.Center, awkward ? 0 : Between(0, 1));
            // With this distance the plane equation is zero at the chosen point. Left is the side
            // where it is positive, right where it is negative, with a small tolerance.
            var plane = new Plane(normal, -Vector3.Dot(normal, point));

            var (left, right) = MeshSlicer.Split(mesh, plane, capSubmesh: 1);

            Assert.Equal(Volume(mesh), Volume(left) + Volume(right), 1e-3);
            Assert.All(left.Positions, p => Assert.True(Plane.DotCoordinate(plane, p) > -1e-4f));
            Assert.All(right.Positions, p => Assert.True(Plane.DotCoordinate(plane, p) < 1e-4f));
            AssertClosed(left);
            AssertClosed(right);
            // Going on with the larger half keeps four cuts in a row from wearing the mesh down to
            // slivers.
            mesh = Volume(left) > Volume(right) ? left : right;
        }
    }, iter: 300, threads: 1);

    [Fact]
    public void AScaledAndTurnedCubeIsCutWhereThePlaneMeetsItInTheWorld()
    {
        var cube = Cube();
        cube.Transform.SetPose(new(5, 1, 0), Rotations.Euler(10, 40, 20));
        cube.Transform.LocalScale = new(1, 4, 2);
        var normal = Vector3.Normalize(new(1, 2, 0));

        var pieces = MeshSlicer.CutIntoPieces(cube, cube.Transform.Position, normal, Cap);

        Assert.Equal(["left side", "right side"], pieces.Select(piece => piece.Name));
        foreach (var (piece, side) in pieces.Zip([-1, 1]))
        {
            var look = piece.Require<MeshRenderer>();
            // Height above the cut, measured in the world. The sign makes it positive inside
            // either piece: the left one lies against the normal, the right one along it.
            float Height(Vector3 p) => side * Vector3.Dot(piece.Transform.PointToWorld(p) - cube.Transform.Position, normal);
            Assert.Equal([Material.Default, Cap], look.Materials);
            // The mesh stays in local space, so the scale of 1, 4 and 2 does not enter: half a
            // unit cube is 0.5.
            Assert.Equal(0.5, Volume(look.Mesh), 1e-4);
            Assert.Equal(0, look.Mesh.Positions.Min(Height), 1e-4);
            // Submesh 1 is the cap. A step along its normal must lead out of the piece, to a
            // negative height.
            Assert.All(look.Mesh.Indices[look.Mesh.Submeshes[1]], i =>
                Assert.True(Height(look.Mesh.Positions[i] + look.Mesh.Normals[i]) < -0.5f));
        }
    }

    [Fact]
    public void ASecondCutReusesTheCapMaterialAndAMissLeavesOnePieceEmpty()
    {
        var cube = Cube();
        MeshSlicer.CutIntoPieces(cube, Vector3.Zero, Vector3.Up, Cap);
        int triangles = cube.Require<MeshRenderer>().Mesh.Indices.Length;

        // The first cut left one half in the cube itself, below this plane at Y = 1. The second
        // therefore gives the left piece every triangle and the right none, and must not append
        // Cap again.
        var pieces = MeshSlicer.CutIntoPieces(cube, Vector3.Up, Vector3.Up, Cap);

        Assert.Equal([Material.Default, Cap], cube.Require<MeshRenderer>().Materials);
        Assert.Equal([triangles, 0], pieces.Select(piece => piece.Require<MeshRenderer>().Mesh.Indices.Length));
    }

    private static SceneObject Cube() => new SceneObject("Cube").Add<MeshRenderer>(look => look.Mesh = Shapes.Cube).Owner;

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3);

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. Parts outside the body
    /// cancel, but only if the mesh is closed and wound one way throughout.
    /// </summary>
    private static double Volume(Mesh mesh) => Triangles(mesh).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6.0);

    /// <summary>Closed means that every edge is walked as often one way as the other.</summary>
    private static void AssertClosed(Mesh mesh)
    {
        // Edges are keyed by position and not by index, so triangles that have separate vertices
        // at the same place still match. An edge without its reverse is looked up as zero and
        // fails.
        var walks = Triangles(mesh).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).CountBy(edge => edge)
            .ToDictionary();
        Assert.All(walks, walk => Assert.Equal(walk.Value, walks.GetValueOrDefault((walk.Key.Item2, walk.Key.Item1))));
    }
}
