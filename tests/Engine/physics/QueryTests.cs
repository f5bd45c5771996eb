using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Knockabout.Tests;

public class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Up * 5, Vector3.Forward);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("voxels")]
    public void EveryShapeAnswersEveryQueryUnderScaleAndRotation(string shape)
    {
        var thing = At(Ahead.At(20));
        (thing.Transform.LocalScale, thing.Transform.Rotation) = (new Vector3(2, 2, 1), Rotations.Yaw(90));
        var collider = AddUnitShape(thing, shape);

        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(Ahead.At(19), hit.Point, 0.01f);
        AssertNear(Vector3.Back, hit.Normal, 0.01f);
        Assert.True(Physics.SphereCast(Ahead, 0.5f, out hit));
        Assert.Equal(18.5f, hit.Distance, 0.01f);
        AssertNear(Ahead.At(19), collider.ClosestPoint(Ahead.Origin), 0.01f);
        Assert.Equal([collider], Physics.OverlapSphere(Ahead.At(18), 1.05f));

        Assert.Empty(Physics.OverlapSphere(Ahead.At(18), 0.95f));
        Assert.False(Physics.Raycast(Ahead, out _, 18.9f));
        Assert.False(Physics.Raycast(Ahead.At(19.5f), Vector3.Forward, out _));
        Assert.False(Physics.Raycast(Ahead.Origin + Vector3.Up * 2.05f, Vector3.Forward, out _));
    }

    [Fact]
    public void HitsComeNearestFirstOnePerColliderAndObeyTheFilters()
    {
        var far = Voxels(new Vector3(-1, 4, 30), Cells(8, 8, 40, (_, _, z) => z % 2 == 0));
        var (near, trigger) = (Block(Ahead.At(5), Vector3.One), Block(Ahead.At(10), Vector3.One));
        const int nearLayer = 7;
        (near.Owner.Layer, trigger.IsTrigger) = (nearLayer, true);
        var hits = new List<RayHit>();

        Physics.RaycastAll(Ahead, hits, includeTriggers: true);
        Assert.Equal([near, trigger, far], hits.Select(hit => hit.Collider));
        Physics.SphereCastAll(Ahead, 0.3f, hits, 100);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        Physics.RaycastAll(Ahead, hits, mask: LayerMask.Of(nearLayer));
        Assert.Same(near, Assert.Single(hits).Collider);
        Physics.RaycastAll(Ahead, hits, ignore: near.Transform);
        Assert.Equal(30, Assert.Single(hits).Distance, 0.001f);
    }

    [Fact]
    public void TheBoxSearchFindsWhatTheTreeFindsInItsOrder()
    {
        var dice = new Random(7);
        for (var i = 0; i < 400; i++)
        {
            var center = new Vector3(dice.NextSingle() * 60 - 30, dice.NextSingle() * 10, dice.NextSingle() * 60 - 30);
            var size = new Vector3(0.2f + dice.NextSingle() * 3, 0.2f + dice.NextSingle() * 3, 0.2f + dice.NextSingle() * 3);
            if (i % 3 == 0)
                Crate(center, size.X);
            else
                Block(center, size);
        }

        RunFrames(30);
        var tree = PhysicsWorld.Current.Solver.DynamicTree;
        var (ours, theirs) = (new List<IDynamicTreeProxy>(), new List<IDynamicTreeProxy>());
        for (var i = 0; i < 2000; i++)
        {
            var min = new Vector3(dice.NextSingle() * 70 - 35, dice.NextSingle() * 12 - 1, dice.NextSingle() * 70 - 35);
            var max = min + new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * (i % 10 == 0 ? 20 : 2);
            ours.Clear();
            WorldQueries.Collect(tree, min, max, ours);
            theirs.Clear();
            tree.Query(theirs, new JBoundingBox(min, max));
            Assert.Equal(theirs, ours);
        }
    }

    [Fact]
    public void ALimbIsFoundWhereItWasPosedBeforeTheStepSortsItIntoTheTree()
    {
        var limb = Crate(new Vector3(0, 5, 10));
        (limb.IsKinematic, limb.IsUnlinked) = (true, true);
        var box = limb.Owner.Get<BoxCollider>()!;
        RunFrames(2);
        var (old, posed) = (new Ray(new Vector3(0, 5, 0), Vector3.Forward), new Ray(new Vector3(3, 5, 0), Vector3.Forward));
        var hits = new List<RayHit>();

        // Far from its place in the tree, which the animation of a standing figure does to a limb at every step.
        limb.Transform.Position = new Vector3(3, 5, 30);
        Assert.True(Physics.Raycast(posed, out var hit));
        Assert.Same(box, hit.Collider);
        Assert.Equal(29.5f, hit.Distance, 0.01f);
        Assert.True(Physics.Raycast(posed.At(28), Vector3.Forward, out hit, 2));
        Assert.Equal(1.5f, hit.Distance, 0.01f);
        Physics.RaycastAll(posed, hits);
        Assert.Equal(29.5f, Assert.Single(hits).Distance, 0.01f);
        Assert.True(Physics.SphereCast(posed, 0.25f, out hit));
        Assert.Equal(29.25f, hit.Distance, 0.01f);
        Assert.Equal([box], Physics.OverlapSphere(posed.At(30), 0.2f));
        Assert.False(Physics.Raycast(old, out _));
        Assert.Empty(Physics.OverlapSphere(old.At(10), 1));

        box.Enabled = false;
        Assert.False(Physics.Raycast(posed, out _));
        Assert.Empty(Physics.OverlapSphere(posed.At(30), 0.2f));
        box.Enabled = true;
        RunFrames(2);
        Assert.True(Physics.Raycast(posed, out hit));
        Assert.Equal(29.5f, hit.Distance, 0.01f);
    }

    [Fact]
    public void AnOutrunLimbIsSortedInWithRoomAheadAndKeepsATightBoxOfItsOwn()
    {
        var limb = Crate(new Vector3(0, 5, 10));
        (limb.IsKinematic, limb.IsUnlinked) = (true, true);
        RunFrames(2);
        var piece = limb.Owner.Get<BoxCollider>()!.Pieces.Single();
        limb.Transform.Position = new Vector3(3, 5, 10);
        RunFrames();

        var tree = PhysicsWorld.Current.Solver.DynamicTree;
        var (tight, room) = (piece.WorldBoundingBox, tree.Nodes[((IDynamicTreeProxy)piece).NodePtr].ExpandedBox);
        Assert.Equal(1, tight.Max.X - tight.Min.X, 1e-3f);
        Assert.InRange(room.Max.X - tight.Max.X, 0.8f, 1.5f);
        Assert.InRange(tight.Min.X - room.Min.X, 0, 0.5f);
    }

    private static Collider AddUnitShape(SceneObject thing, string shape) => shape switch
    {
        "box" => thing.Add<BoxCollider>(),
        "sphere" => thing.Add<SphereCollider>(),
        "capsule" => thing.Add<CapsuleCollider>(),
        "hull" => thing.Add<MeshCollider>(hull => hull.Mesh = new Mesh(
            [new(0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0), new(-0.5f, 0, 0)], [])),
        _ => thing.Add<VoxelMeshCollider>(grid => grid.SetCells(Cells(20, 20, 20, (_, _, _) => true), new Vector3(-0.5f), 0.05f)),
    };
}
