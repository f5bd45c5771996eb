namespace Rubblekit;

/// <summary>Finds, on a worker, the fragments that a hit releases, and has their meshes ready.</summary>
public sealed class FragmentBuilder : IDisposable
{
    // Each worker keeps one list, as a search is over before the next begins.
    [ThreadStatic]
    private static List<(float Distance, int Slot)>? nearby;

    private readonly PooledBuffer<bool> gone;
    private readonly Job handle;
    private int[] outputIndex = [];

    /// <param name="layout">The object's fragments.</param>
    /// <param name="released">Which of them have left it.</param>
    /// <param name="getCount">How many to find at most.</param>
    /// <param name="reach">The hit point and the release distance, in cells.</param>
    public FragmentBuilder(FragmentLayout layout, ReadOnlySpan<bool> released, int getCount, SimpleSphere reach)
    {
        gone = new PooledBuffer<bool>(released);
        handle = Job.Run(() =>
        {
            outputIndex = FindNearest(layout, gone.Span, getCount, reach);
            foreach (var slot in outputIndex)
                layout.ShapeOf(slot);
        });
    }

    /// <summary>The slots within reach, nearest first; at equal distances the earlier slot comes first.</summary>
    public int[] GetFragments()
    {
        Dispose();
        return outputIndex;
    }

    public void Dispose()
    {
        using (gone)
            handle.Complete();
    }

    private static int[] FindNearest(FragmentLayout layout, ReadOnlySpan<bool> gone, int getCount, SimpleSphere reach)
    {
        // Of the nearest, those out of reach would be skipped: leaving them out first gives the same slots.
        var inReach = nearby ??= [];
        inReach.Clear();
        for (var slot = 0; slot < gone.Length; slot++)
        {
            if (gone[slot] || layout.Cells[slot].Length == 0)
                continue;
            var distance = Vector3.DistanceSquared(layout.Anchors[slot], reach.centerPoint);
            if (distance <= reach.radius * reach.radius)
                inReach.Add((distance, slot));
        }
        inReach.Sort();
        var slots = new int[Math.Clamp(getCount, 0, inReach.Count)];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = inReach[i].Slot;
        return slots;
    }
}
