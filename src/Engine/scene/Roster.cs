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
