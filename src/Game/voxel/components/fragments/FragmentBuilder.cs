namespace Rubblekit;

/// <summary>Finds, on a worker, the fragments that a hit releases, and has the meshes of those that will be seen ready.</summary>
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

        // Of a great blast so few are shown that meshing them all ahead would be a waste.
        var meshesAhead = Debris.Current.IsQuiet;
        handle = Job.Run(() =>
        {
            outputIndex = FindNearest(layout, gone.Span, getCount, reach);
            for (var i = 0; meshesAhead && i < outputIndex.Length; i += Debris.StrideFor(outputIndex.Length, Debris.ShownPerHit))
                layout.ShapeOf(outputIndex[i]);
        });
    }

    /// <summary>The slots, nearest first; at equal distances the earlier slot comes first.</summary>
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
        var inReach = nearby ??= [];
        inReach.Clear();
        var nearest = (Distance: float.MaxValue, Slot: -1);
        for (var slot = 0; slot < gone.Length; slot++)
        {
            if (gone[slot] || layout.Cells[slot].Length == 0)
                continue;
            var distance = Vector3.DistanceSquared(layout.Centres[slot], reach.centerPoint);
            if (distance <= reach.radius * reach.radius)
                inReach.Add((distance, slot));
            if (distance < nearest.Distance)
                nearest = (distance, slot);
        }

        // A hit of short range still knocks out the very piece that it lands on.
        var fellShort = inReach.Count == 0 && reach.radius > 0 && nearest.Slot >= 0;
        if (fellShort && Touches(layout.ShapeOf(nearest.Slot), reach.centerPoint))
            inReach.Add(nearest);
        inReach.Sort();
        var slots = new int[Math.Clamp(getCount, 0, inReach.Count)];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = inReach[i].Slot;
        return slots;
    }

    private static bool Touches(FragmentShape? shape, Vector3 point) =>
        shape is { Piece: var piece }
        && new Bounds((piece.Min - Int3.One).ToVector3(), (piece.Min + piece.Data.Size).ToVector3()).Contains(point);
}
