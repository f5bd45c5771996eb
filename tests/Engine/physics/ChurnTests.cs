namespace Knockabout.Tests;

/// <summary>The game adds, removes, switches and reparents things at any moment, also from inside a collision.</summary>
public class ChurnTests : PhysicsTest
{
    private readonly List<SceneObject> things = [];

    private static Action<SceneObject, SceneObject>[] Changes =>
    [
        (a, _) => a.SetActive(!a.IsActiveSelf),
        (a, _) => a.Destroy(),
        (a, _) => a.DestroyNow(),
        (a, _) => a.GetOrAdd<RigidBody>(),
        (a, _) => a.Get<RigidBody>()?.RemoveNow(),
        (a, _) => a.Get<RigidBody>()?.IsKinematic = Rng.Range(0, 3) == 0,
        (a, _) => a.Get<RigidBody>()?.Constraints = (BodyConstraints)Rng.Range(0, 64),
        (a, _) => a.Get<RigidBody>()?.AddForceAt(Anywhere() * 5, a.Transform.Position, ForceMode.VelocityChange),
        (a, b) => a.Get<RigidBody>()?.IgnoreUntilClear(b.Require<Collider>()),
        (a, b) => a.GetOrAdd<SpringJoint>().ConnectedBody = b.Get<RigidBody>(),
        (a, _) => a.Require<Collider>().Enabled ^= true,
        (a, _) => a.Require<Collider>().IsTrigger ^= true,
        (a, _) => a.Get<VoxelMeshCollider>()?.SetCells(Rng.Range(0, 4) == 0 ? null : Rubble(), Vector3.Zero, 0.1f),
        (a, _) => a.Get<VoxelMeshCollider>()?.Convex ^= true,
        (a, _) => a.Get<CharacterController>()?.Move(Anywhere() / 4),
        (a, _) => a.Layer = Rng.Range(0, 2),
        (a, _) => a.Transform.Position = Anywhere(),
        (a, _) => a.Transform.LocalScale = new Vector3(Rng.Range(-1, 3), 1, Rng.Range(0, 2)),
        (a, b) => a.Transform.SetParent(b.Transform.IsWithin(a.Transform) ? null : b.Transform),
    ];

    [Fact]
    public void AnyOrderOfChangesLeavesTheWorldWholeAndRepeatsExactly()
    {
        var first = Churn();
        Restart();
        Block(new Vector3(0, -2, 0), new Vector3(1000, 4, 1000));
        Assert.Equal(first, Churn());
    }

    private static Vector3 Anywhere() => new(Rng.Range(-2f, 2f), Rng.Range(0f, 3f), Rng.Range(-2f, 2f));

    private static SolidCells Rubble() => Cells(18, 3, 4, (_, _, _) => Rng.Range(0, 9) > 0);

    private List<Vector3> Churn()
    {
        things.Clear();
        for (var frame = 0; frame < 600; frame++)
        {
            AddThing();
            for (var i = 0; i < 8; i++)
                ChangeSomething();
            RunFrames();
        }

        things.RemoveAll(thing => !thing.IsLive());
        var places = things.ConvertAll(thing => thing.Transform.Position);
        Assert.All(places, place => Assert.True(place.IsFinite()));
        things.ForEach(thing => thing.DestroyNow());
        Assert.Equal(0, Physics.BodyCount);
        Assert.Single(Physics.OverlapSphere(Vector3.Zero, 1e6f, includeTriggers: true));
        return places;
    }

    private void AddThing()
    {
        var thing = At(Anywhere());
        _ = Rng.Range(0, 5) switch
        {
            0 => thing.Add<SphereCollider>(),
            1 => thing.Add<CharacterController>(),
            2 => thing.Add<VoxelMeshCollider>(grid => grid.SetCells(Rubble(), Vector3.Zero, 0.1f)),
            _ => (Collider)thing.Add<BoxCollider>(),
        };
        thing.Add<RigidBody>();
        thing.Add<Meddler>(meddler => meddler.Meddle = ChangeSomething);
        things.Add(thing);
    }

    private void ChangeSomething()
    {
        things.RemoveAll(thing => !thing.IsLive());
        if (things.Count > 0)
            Rng.Pick(Changes)(Rng.Pick(things.ToArray()), Rng.Pick(things.ToArray()));
    }

    private sealed class Meddler : Component, ICollisionListener, ITriggerListener
    {
        public Action Meddle = null!;

        public void OnCollisionEnter(in Collision collision) => Meddle();

        public void OnTriggerEnter(Collider other) => Meddle();
    }
}
