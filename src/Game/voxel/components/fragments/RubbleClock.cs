namespace Rubblekit;

/// <summary>
/// Wakes each fragment as its last seconds begin. Rubble lies about for most of its life with nothing to do, and
/// the thousands of pieces of a great blast would otherwise each look at the clock in every frame.
/// </summary>
/// <remarks>
/// On an object of its own in the scene of the rubble, so that it ends with the scene and holds on to nothing of it.
/// </remarks>
internal sealed class RubbleClock : Component
{
    private readonly PriorityQueue<VoxelFragment, float> sleeping = new();

    /// <param name="realTime">In real seconds, as <see cref="Clock.RealTime"/> counts them.</param>
    public void WakeAt(VoxelFragment fragment, float realTime)
    {
        sleeping.Enqueue(fragment, realTime);
        IsIdle = false;
    }

    public void MakeRoomFor(int count) => sleeping.EnsureCapacity(count);

    protected override void OnFrame()
    {
        var now = Clock.RealTime;
        while (sleeping.TryPeek(out var fragment, out var due) && due <= now)
        {
            sleeping.Dequeue();
            if (fragment.IsLive())
                fragment.Wake();
        }
        IsIdle = sleeping.Count == 0;
    }

    protected override void OnDestroy() => sleeping.Clear();
}
