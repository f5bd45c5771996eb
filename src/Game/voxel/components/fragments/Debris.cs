namespace Rubblekit;

/// <summary>
/// Bounds what rubble may cost. Every cell that a hit takes leaves the grid, but of a large blast only some fragments
/// become bodies, more fly off without collisions, and the rest are never shown. Old rubble makes way for new.
/// </summary>
public sealed class Debris
{
    public const int ShownPerHit = 160;
    public const int BodiesPerHit = 28;
    public const int MaxBodies = 200;
    public const int MaxShown = 1200;
    public const int MaxSmallChunks = 120;

    private const int ShownPerFrame = 400;
    private const int BodiesPerFrame = 64;

    private readonly LinkedList<VoxelFragment> bodies = [];
    private readonly Queue<SceneObject> smallChunks = [];
    private int frame;
    private int shownThisFrame;
    private int bodiesThisFrame;

    public static Debris Current => Runtime.State<Debris>();

    /// <summary>Released fragments of every kind that are in the scene.</summary>
    public int ShownCount { get; private set; }

    public int BodyCount => bodies.Count;

    /// <summary>Taking every n-th of <paramref name="count"/> things takes at most <paramref name="limit"/>.</summary>
    internal static int StrideFor(int count, int limit) => Math.Max(1, (count + limit - 1) / limit);

    internal bool TryShow()
    {
        if (frame != Clock.Frame)
            (frame, shownThisFrame, bodiesThisFrame) = (Clock.Frame, 0, 0);
        return ShownCount < MaxShown && ++shownThisFrame <= ShownPerFrame;
    }

    /// <summary>For a fragment that <see cref="TryShow"/> has just allowed.</summary>
    internal bool TrySimulate() => ++bodiesThisFrame <= BodiesPerFrame;

    internal void CountShown(int change) => ShownCount += change;

    /// <summary>The fragment takes the node off its list when it starts to vanish.</summary>
    internal LinkedListNode<VoxelFragment> AddBody(VoxelFragment fragment)
    {
        if (bodies.Count >= MaxBodies)
            bodies.First!.Value.Vanish();
        return bodies.AddLast(fragment);
    }

    internal void AddSmallChunk(SceneObject chunk)
    {
        smallChunks.Enqueue(chunk);
        if (smallChunks.Count > MaxSmallChunks)
            smallChunks.Dequeue().IfLive()?.Destroy();
    }
}
