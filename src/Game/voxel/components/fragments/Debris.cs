namespace Rubblekit;

/// <summary>
/// Keeps account of rubble, and paces a great blast. Every fragment that a hit releases becomes a body and lies in the
/// world until its time is up; a blast that hits a whole town at once releases its hits over a few frames, each whole
/// and in the order in which they came.
/// </summary>
public sealed class Debris
{
    /// <summary>Work is counted in cells of a grid to copy and mesh; the others are what a hit and a fragment come to.</summary>
    private const int WorkPerFrame = 500_000;
    private const int WorkPerHit = 8_000;
    private const int WorkPerFragment = 1_200;

    private int frame;
    private int workThisFrame;
    private RubbleClock? clock;

    public static Debris Current => Runtime.State<Debris>();

    /// <summary>Released fragments that are in the scene.</summary>
    public int ShownCount { get; private set; }

    /// <summary>Fragments released since the runtime began.</summary>
    public int ReleasedCount { get; private set; }

    /// <summary>
    /// Released fragments that did not become a body with a collider, or that were removed before their time: what
    /// the rules of rubble forbid, counted from what each fragment met.
    /// </summary>
    public int WithoutBodyCount { get; private set; }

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

    /// <summary>Wakes a fragment that has gone idle, in <paramref name="realTime"/> seconds of the real clock.</summary>
    internal void WakeAt(VoxelFragment fragment, float realTime) => LiveClock().WakeAt(fragment, realTime);

    /// <summary>Makes the clock, with room for <paramref name="count"/> sleepers, before a fight would grow it.</summary>
    internal void MakeRoomFor(int count) => LiveClock().MakeRoomFor(count);

    private RubbleClock LiveClock()
    {
        if (!clock.IsLive())
            clock = new SceneObject("Rubble clock").Add<RubbleClock>();
        return clock!;
    }

    internal void CountShown(int change) => ShownCount += change;

    internal void CountReleased() => ReleasedCount++;

    internal void CountWithoutBody() => WithoutBodyCount++;
}
