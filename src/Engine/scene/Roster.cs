using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>The running components of one kind, for the system that serves them. They join and leave in constant time.</summary>
public static class Roster<T> where T : class
{
    /// <summary>In no particular order, and valid only until one joins or leaves.</summary>
    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(Runtime.State<Table>().Members);

    public static void Join(T member)
    {
        var table = Runtime.State<Table>();
        if (table.Places.TryAdd(member, table.Members.Count))
            table.Members.Add(member);
    }

    /// <summary>
    /// Grows the tables now for <paramref name="count"/> more members than run, for a system that knows how many will
    /// join at once later: thousands of pieces of rubble would otherwise grow them, as large objects, mid-fight.
    /// </summary>
    public static void MakeRoomFor(int count)
    {
        var table = Runtime.State<Table>();
        table.Places.EnsureCapacity(table.Members.Count + count);
        table.Members.EnsureCapacity(table.Members.Count + count);
    }

    public static void Leave(T member)
    {
        var table = Runtime.State<Table>();
        if (!table.Places.Remove(member, out var place))
            return;
        var last = table.Members[^1];
        table.Members[place] = last;
        table.Members.RemoveAt(table.Members.Count - 1);
        if (last != member)
            table.Places[last] = place;
    }

    private sealed class Table
    {
        public List<T> Members { get; } = [];

        public Dictionary<T, int> Places { get; } = new(ReferenceEqualityComparer.Instance);
    }
}
