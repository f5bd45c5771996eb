namespace Knockabout.Game;

/// <summary>Filled cells that hang together through shared faces, as runs in index order.</summary>
public readonly struct CellGroup
{
    private static readonly Int3[] Steps = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(-1, 0, 0), new(0, -1, 0), new(0, 0, -1)];

    private readonly ArraySegment<CellRun> runs;

    internal CellGroup(ArraySegment<CellRun> runs)
    {
        this.runs = runs;
        var bounds = new CellBox(runs[0].First, runs[0].First);
        foreach (var run in Runs)
        {
            CellCount += run.Length;
            bounds = bounds.Including(new(run.First, new(run.End, run.Y + 1, run.Z + 1)));
        }
        Bounds = bounds;
    }

    public ReadOnlySpan<CellRun> Runs => runs;

    public int CellCount { get; }

    public CellBox Bounds { get; }

    /// <summary>
    /// Lists the group's flat indices breadth first from its lowest cell (neighbours in the order +x, +y, +z, -x, -y, -z)
    /// and clears them in <paramref name="unlisted"/>, a scratch copy of the labelled mask.
    /// </summary>
    public void ListOutward(CellMask unlisted, Span<int> indices)
    {
        var size = unlisted.Size;
        unlisted[runs[0].First] = false;
        indices[0] = size.IndexOf(runs[0].First);
        for (int expanded = 0, count = 1; count < CellCount; expanded++)
        {
            var cell = size.CellAt(indices[expanded]);
            foreach (var step in Steps)
            {
                var neighbour = cell + step;
                if (unlisted[neighbour])
                {
                    unlisted[neighbour] = false;
                    indices[count++] = size.IndexOf(neighbour);
                }
            }
        }
    }
}
