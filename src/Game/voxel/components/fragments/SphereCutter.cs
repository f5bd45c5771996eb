namespace Rubblekit;

/// <summary>Computes a fragment layout by biting spheres out of a grid until nothing is left.</summary>
public sealed class SphereCutter(VoxelData grid)
{
    public const string OutOfRounds = "Calculating fragments caused Stackoverflow, make sure values are correct!";

    private readonly CellMask left = grid.ToMask();

    // The seed search is a scan in index order. Its state after each layer is kept, so a bite costs only a few layers.
    private readonly Int3?[] seedAfterLayer = new Int3?[grid.Size.Z];
    private int firstChangedLayer;
    private int lastChangedLayer = grid.Size.Z - 1;

    /// <summary>Null when it took as many rounds as the grid has cells: the radii are too small to be meant.</summary>
    public List<int[]>? Cut(float minRadius, float maxRadius)
    {
        var fragments = new List<int[]>();
        for (var seed = GetNext(); seed >= 0; seed = GetNext())
            fragments.Add(Bite(grid.Size.CellAt(seed), MathF.Abs(Rng.Range(minRadius, maxRadius))));
        return fragments.Count < grid.Size.Volume ? fragments : null;
    }

    /// <summary>
    /// The index of the next seed, or -1. Of the cells left, in index order, each replaces the candidate when it is
    /// smaller in some coordinate; within a row only the first can.
    /// </summary>
    public int GetNext()
    {
        var size = grid.Size;
        for (var z = firstChangedLayer; z < size.Z; z++)
        {
            var seed = z > 0 ? seedAfterLayer[z - 1] : null;
            for (var y = 0; y < size.Y; y++)
            {
                var x = BitRow.NextSet(left.Row(y, z), 0);
                if (x < size.X && (seed is not { } candidate || x < candidate.X || y < candidate.Y))
                    seed = new Int3(x, y, z);
            }
            if (z > lastChangedLayer && seed == seedAfterLayer[z])
                break;
            seedAfterLayer[z] = seed;
        }
        return seedAfterLayer is [.., { } last] ? size.IndexOf(last) : -1;
    }

    private int[] Bite(Int3 seed, float radius)
    {
        var sphere = new SimpleSphere(seed.ToVector3(), radius);
        var min = Int3.Max(seed - new Int3((int)radius), Int3.Zero);
        var max = Int3.Min(seed + new Int3((int)radius), grid.Size - Int3.One);
        (firstChangedLayer, lastChangedLayer) = (min.Z, max.Z);

        var around = max - min + Int3.One;
        var cells = new List<int>();
        for (var i = 0; i < around.Volume; i++)
        {
            var cell = min + around.CellAt(i);
            if (!left[cell] || !sphere.IsInsideSphere(cell.ToVector3()))
                continue;
            left[cell] = false;
            cells.Add(grid.Size.IndexOf(cell));
        }
        return [.. cells];
    }
}
