/*
 * Sets up a ground whose top is at height 0 and a house on it, then times three things in turn:
 * swapping the house's cells, casting rays, and stepping the physics while boxes fall. The rays
 * and the boxes meet the house as the last swap left it.
 */
namespace Knockabout.Bench;

/// <summary>A heap of debris (500 pieces unless told otherwise) raining onto a hollow voxel house of 64³ cells.</summary>
internal sealed class PhysicsBenchmark : Benchmark
{
    private const int Side = 64;
    private const float CellSize = 0.25f;

    public override void Run(string? argument)
    {
        var pieces = argument is null ? 500 : int.Parse(argument, System.Globalization.CultureInfo.InvariantCulture);
        using var runtime = new Runtime(new());
        new SceneObject("Ground") { Transform = { Position = Vector3.Down } }.Add<BoxCollider>().Size = new Vector3(400, 2, 400);
        var house = new SceneObject("House").Add<VoxelMeshCollider>();
        SolidCells[] states = [House(holeRadius: 0), House(holeRadius: 6)];
        // Alternates the whole house and the holed one, so that no rebuild is given the cells it
        // already has.
        var turn = 0;
        Report("rebuild_ms", MedianMilliseconds(() =>
        {
            house.SetCells(states[turn++ % 2], Vector3.Zero, CellSize);
            // Read inside the timing, so that any work the collider puts off until it is asked
            // counts as well.
            _ = house.Bounds;
        }));
        Report("ray_us", MedianMilliseconds(() => CastRays(1000)));

        // The first heap only warms the code up.
        Rain(runtime, pieces);
        var steps = Rain(runtime, pieces);
        Report("step_median_ms", Percentile(steps, 50));
        Report("step_p99_ms", Percentile(steps, 99));
    }

    private static SolidCells House(float holeRadius)
    {
        // Each cell's value is its own index, from which IsSolid works out the position.
        return SolidCells.From<int>(Side, Side, Side, [.. Enumerable.Range(0, Side * Side * Side)], IsSolid).Bake();

        bool IsSolid(int i)
        {
            // X runs fastest, then Y, then Z: index 4161 is 4096 + 64 + 1, the cell (1, 1, 1).
            var cell = new Vector3(i % Side, i / Side % Side, i / (Side * Side));
            // Walls stand at 0 and 63 in X and Z, floors at heights 0, 21, 42 and 63.
            var isWall = cell.X % (Side - 1) == 0 || cell.Z % (Side - 1) == 0 || cell.Y % 21 == 0;
            // The hole is a ball around the middle of the wall at Z = 0. With radius 0 no cell is
            // nearer than that, so the house stays whole.
            return isWall && Vector3.Distance(cell, new Vector3(32, 32, 0)) >= holeRadius;
        }
    }

    private static void CastRays(int count)
    {
        for (var i = 0; i < count; i++)
            Physics.Raycast(new Vector3(8, 2, -10), new Vector3(Rng.Range(-1f, 1f), Rng.Range(-0.2f, 1f), 1), out _);
    }

    /// <summary>The time of each step in the three seconds in which the pieces fall, bounce and pile up.</summary>
    private static List<double> Rain(Runtime runtime, int pieces)
    {
        var heap = new SceneObject("Heap");
        for (var i = 0; i < pieces; i++)
        {
            var piece = heap.Child("Piece", new Vector3(Rng.Range(2f, 14f), Rng.Range(17f, 24f), Rng.Range(2f, 14f)));
            piece.Transform.Rotation = Rotations.Euler(i * 37, i * 53, 0);
            piece.Add<BoxCollider>().Size = new Vector3(0.5f);
            piece.Add<RigidBody>();
        }

        // ToList runs the steps here; left lazy, they would run only after the heap is destroyed.
        // Destroying it lets the next round start without these pieces.
        var steps = Enumerable.Range(0, 150).Select(_ => Milliseconds(() => runtime.Tick(Clock.PhysicsStep))).ToList();
        heap.DestroyNow();
        return steps;
    }
}
