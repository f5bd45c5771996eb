/*
 * Lists the indices of the grid cells that a sphere, cube or line covers. Prepare picks the
 * shape's test and schedules Collect, which runs it over the bounding box and fills outputIndex;
 * GetData waits for that job and hands out the same list. The worker fills it without a lock, so
 * it is read only after Complete.
 */
namespace Shardmere;

/// <summary>Tests the cells of a shape's bounding box on a worker thread.</summary>
public sealed class VoxelDestructor(Int3 length) : VoxelJob, IDestructor
{
    private readonly List<int> outputIndex = [];

    public void Prepare(DestructionData data)
    {
        // The last job may still be adding to the list, so it has to end before the clear.
        Complete();
        outputIndex.Clear();
        var (start, end, range) = (data.start, data.end, data.range);
        switch (data.destructionType)
        {
            case DestructionData.DestructionType.Sphere:
                Schedule(() => Collect(start, start, range, cell => Vector3.DistanceSquared(cell, start) <= range * range));
                break;
            case DestructionData.DestructionType.Cube:
                Schedule(() =>
                    Collect(start, start, range, cell => Vector3.LessThanOrEqualAll(Vector3.Abs(cell - start), new(range))));
                break;
            case DestructionData.DestructionType.Line:
                Schedule(() => Collect(start, end, range, cell => IsPointWithinRadius(cell, start, end, range)));
                break;
        }
    }

    public List<int> GetData()
    {
        Complete();
        return outputIndex;
    }

    public bool isFinished() => IsJobDone;

    /// <summary>
    /// Measures to the nearest point of the segment. With start (0,0,0), end (10,0,0) and radius 2,
    /// point (12,0,0) gives t = 120/100, clamped to 1, so its distance is 2 and it is covered. A
    /// segment of no length would divide zero by zero, so t is set outright.
    /// </summary>
    private static bool IsPointWithinRadius(Vector3 point, Vector3 start, Vector3 end, float radius)
    {
        var along = end - start;
        float t = along == Vector3.Zero ? 1 : Math.Clamp(Vector3.Dot(point - start, along) / along.LengthSquared(), 0, 1);
        return Vector3.DistanceSquared(point, start + along * t) <= radius * radius;
    }

    private void Collect(Vector3 a, Vector3 b, float range, Func<Vector3, bool> covers)
    {
        // One cell of slack on each side, so that rounding never cuts off a cell that the exact test would take.
        var reach = new Vector3(range + 1);
        var min = Int3.Max(Int3.Floor(Vector3.Min(a, b) - reach), Int3.Zero);
        // A box wholly outside the grid leaves min above max on some axis, so the loops add
        // nothing.
        var max = Int3.Min(Int3.Floor(Vector3.Max(a, b) + reach), length - Int3.One);
        for (int z = min.Z; z <= max.Z; z++)
        {
            for (int y = min.Y; y <= max.Y; y++)
            {
                for (int x = min.X; x <= max.X; x++)
                {
                    if (covers(new(x, y, z)))
                    {
                        outputIndex.Add(length.IndexOf(x, y, z));
                    }
                }
            }
        }
    }
}
