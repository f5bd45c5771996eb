namespace Rubblekit;

/// <summary>
/// Bounds what rubble may cost. Every cell that a hit takes leaves the grid, but of a large blast only some fragments
/// become bodies, more fly off without collisions, and the rest are never shown. Old rubble makes way for new, and a
/// blast that hits a whole town at once takes effect over some frames.
/// </summary>
public sealed class Debris
{
    public const int ShownPerHit = 160;
    public const int BodiesPerHit = 28;
    public const int MaxBodies = 200;
    public const int MaxShown = 1200;
    public const int MaxSmallChunks = 120;

    /// <summary>Work is counted in cells of a grid to copy and mesh; the others are what a hit and a fragment come to.</summary>
    private const int WorkPerFrame = 500_000;
    private const int WorkPerHit = 8_000;
    private const int WorkPerFragment = 1_200;

    /// <summary>More hits under way than this are one great blast.</summary>
    private const int FewHits = 6;

    private readonly LinkedList<VoxelFragment> bodies = [];
    private readonly Queue<SceneObject> smallChunks = [];
    private int frame;
    private int workThisFrame;
    private int claims;
    private float claimed;

    public static Debris Current => Runtime.State<Debris>();

    /// <summary>Released fragments of every kind that are in the scene.</summary>
    public int ShownCount { get; private set; }

    public int BodyCount => bodies.Count;

    internal bool IsQuiet => claims <= FewHits;

    /// <summary>Taking every n-th of <paramref name="count"/> things takes at most <paramref name="limit"/>, or else one.</summary>
    internal static int StrideFor(int count, int limit) => 1 + Math.Max(0, count - 1) / Math.Max(1, limit);

    /// <summary>Notes a hit that is under way. Its claim grows with what there will be to see, so houses beat limbs.</summary>
    internal float Claim(int fragments, float cellSize)
    {
        var claim = Math.Min(fragments, ShownPerHit) * cellSize * cellSize;
        claims++;
        claimed += claim;
        return claim;
    }

    internal void Settle(float claim) => claimed = --claims > 0 ? claimed - claim : 0;

    /// <summary>How many fragments a hit may show: in a great blast, its share of the room that is left.</summary>
    internal int AllowanceFor(float claim)
    {
        var share = IsQuiet ? 1 : claim / MathF.Max(claim, claimed);
        return Math.Min(ShownPerHit, (int)MathF.Ceiling((MaxShown - ShownCount) * share));
    }

    /// <summary>Books the release of fragments from a grid, unless this frame has had its share of such work.</summary>
    internal bool TryBook(int gridCells, int fragments)
    {
        if (frame != Clock.Frame)
            (frame, workThisFrame) = (Clock.Frame, 0);
        if (workThisFrame >= WorkPerFrame)
            return false;
        workThisFrame += WorkPerHit + gridCells + WorkPerFragment * fragments;
        return true;
    }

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
