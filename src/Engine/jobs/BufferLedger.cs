namespace Knockabout.Engine;

/// <summary>Counts a runtime's live buffers, on whichever thread they are rented or freed.</summary>
internal sealed class BufferLedger
{
    [ThreadStatic]
    private static BufferLedger? ofRunningJob;

    private int live;

    public static BufferLedger Current => ofRunningJob ?? Runtime.Current.Buffers;

    public int Live => Volatile.Read(ref live);

    public void Count(int change) => Interlocked.Add(ref live, change);

    /// <summary>Books what the work rents to this ledger.</summary>
    public void Run(Action work)
    {
        var previous = ofRunningJob;
        ofRunningJob = this;
        try
        {
            work();
        }
        finally
        {
            ofRunningJob = previous;
        }
    }
}
