namespace Knockabout.Tests;

/// <summary>A world with a ground whose top is at height 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Ground = Block(new Vector3(0, -2, 0), new Vector3(1000, 4, 1000));

    protected BoxCollider Ground { get; }

    protected static SceneObject At(Vector3 position) => new("Thing") { Transform = { Position = position } };

    protected static BoxCollider Block(Vector3 center, Vector3 size) => At(center).Add<BoxCollider>(box => box.Size = size);

    protected static RigidBody Crate(Vector3 center, float size = 1) => Block(center, new Vector3(size)).Owner.Add<RigidBody>();

    protected static SolidCells Cells(int x, int y, int z, Func<int, int, int, bool> isSolid) =>
        SolidCells.From<int>(x, y, z, [.. Enumerable.Range(0, x * y * z)], i => isSolid(i % x, i / x % y, i / (x * y)));

    protected static VoxelMeshCollider Voxels(Vector3 corner, SolidCells cells, float cellSize = 0.25f) =>
        At(corner).Add<VoxelMeshCollider>(collider => collider.SetCells(cells, Vector3.Zero, cellSize));

    protected sealed class Recorder : Component, ICollisionListener, ITriggerListener
    {
        public List<Collision> Collisions { get; } = [];

        public List<string> Events { get; } = [];

        public void OnCollisionEnter(in Collision collision) => Collisions.Add(collision);

        public void OnCollisionExit(Collider other) => Events.Add("parted");

        public void OnTriggerEnter(Collider other) => Events.Add("enter");

        public void OnTriggerStay(Collider other) => Events.Add("stay");

        public void OnTriggerExit(Collider other) => Events.Add("exit");
    }
}
