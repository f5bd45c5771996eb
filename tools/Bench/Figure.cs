namespace Knockabout.Bench;

/// <summary>
/// One measured figure. Its unit is the last word of its name (ms, us, s, mb, bytes). The aim is an upper bound; the
/// meaning is the line that the README's table shows for it, and a figure with neither stays out of the table.
/// </summary>
public sealed record Figure(string Name, double Value, double? AtMost = null, string? Meaning = null)
{
    public bool Missed => Value > AtMost;

    public override string ToString() => AtMost is { } aim ? $"{Name} {Value:0.###} aim {aim:0.###}{(Missed ? " MISSED" : "")}"
        : $"{Name} {Value:0.###}";
}
