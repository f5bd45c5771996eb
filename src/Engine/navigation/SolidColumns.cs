namespace Knockabout.Engine;

/// <summary>For each cell of a ground plan, the heights that are solid. Walls are thickened by a walker's radius.</summary>
internal sealed class SolidColumns(GroundPlan plan)
{
    // More than half a cell, so that no wall can slip between two cell centres.
    private const float WalkerRadius = 0.26f;

    // Linked lists, lowest span first. Index 0 ends a list.
    private readonly int[] first = new int[plan.Count];
    private Span[] spans = new Span[plan.Count + (plan.Count / 2) + 2];
    private int count = 1;

    public GroundPlan Plan => plan;

    public void Fill(List<SolidBox> boxes)
    {
        Array.Clear(first);
        count = 1;
        foreach (var box in boxes)
            Add(box);
    }

    /// <summary>Adds the column's floors that have at least <paramref name="headroom"/> above them.</summary>
    public void CollectFloors(int column, float headroom, List<(float Floor, float Ceiling)> floors)
    {
        for (var at = first[column]; at != 0; at = spans[at].Next)
        {
            var ceiling = spans[at].Next == 0 ? float.MaxValue : spans[spans[at].Next].Bottom;
            if (ceiling - spans[at].Top >= headroom)
                floors.Add((spans[at].Top, ceiling));
        }
    }

    /// <summary>Where a line enters and leaves a box, all in the box's space.</summary>
    private static bool Pierce(Vector3 origin, Vector3 direction, Vector3 half, out float enter, out float leave)
    {
        (enter, leave) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) > 1e-4f)
            {
                var middle = -origin[axis] / direction[axis];
                var spread = half[axis] / MathF.Abs(direction[axis]);
                enter = MathF.Max(enter, middle - spread);
                leave = MathF.Min(leave, middle + spread);
            }
            else if (MathF.Abs(origin[axis]) > half[axis])
                return false;
        }

        return enter <= leave;
    }

    private void Add(in SolidBox box)
    {
        var turn = Matrix4x4.CreateFromQuaternion(box.Rotation);
        var rise = new Vector3(turn.M12, turn.M22, turn.M32);
        var alongX = new Vector3(turn.M11, turn.M21, turn.M31);
        var alongZ = new Vector3(turn.M13, turn.M23, turn.M33);
        var half = box.HalfSize + (Vector3.SquareRoot((alongX * alongX) + (alongZ * alongZ)) * WalkerRadius);
        var reach = new Vector3(Vector3.Dot(Vector3.Abs(alongX), half), 0, Vector3.Dot(Vector3.Abs(alongZ), half));
        var (minX, minZ, maxX, maxZ) = plan.CellsBetween(box.Center - reach, box.Center + reach);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var offset = plan.Center(x, z, 0) - box.Center;
                if (Pierce((alongX * offset.X) + (alongZ * offset.Z), rise, half, out var bottom, out var top))
                    Insert(plan.Index(x, z), box.Center.Y + bottom, box.Center.Y + top);
            }
        }
    }

    private void Insert(int column, float bottom, float top)
    {
        if (count == spans.Length)
            Array.Resize(ref spans, count * 2);

        ref var link = ref first[column];
        while (link != 0 && spans[link].Top < bottom)
            link = ref spans[link].Next;

        var (slot, next) = (0, link);
        for (; next != 0 && spans[next].Bottom <= top; next = spans[next].Next)
        {
            bottom = MathF.Min(bottom, spans[next].Bottom);
            top = MathF.Max(top, spans[next].Top);
            slot = next;
        }

        link = slot != 0 ? slot : count++;
        spans[link] = new Span { Bottom = bottom, Top = top, Next = next };
    }

    private struct Span
    {
        public float Bottom;
        public float Top;
        public int Next;
    }
}
