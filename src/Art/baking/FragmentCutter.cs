using System.Text;

namespace Knockabout.Art;

/// <summary>
/// Cuts a part into the pieces that a hit knocks out. Cells go to the nearest of some scattered seeds, which gives
/// chunky shards of about one size; a shard that air divides becomes several.
/// </summary>
public static class FragmentCutter
{
    /// <summary>The layout text: cell indices parted by commas, fragments by semicolons.</summary>
    public static string Cut(StoredPart part, int fragmentSize)
    {
        var shards = new int[part.Size.Volume];
        foreach (var cell in part.Cells)
            shards[part.IndexOf(cell)] = NearestSeed(cell, fragmentSize);

        var text = new StringBuilder();
        var open = new Stack<Cell>();
        foreach (var start in part.Cells)
        {
            var shard = shards[part.IndexOf(start)];
            if (shard == 0)
                continue;
            Take(start, shard);
            while (open.TryPop(out var cell))
            {
                for (var side = 0; side < Cell.Sides.Count; side++)
                    Take(cell + Cell.Sides[side], shard);
            }
            text[^1] = ';';
        }
        return text.ToString(0, text.Length - 1);

        void Take(Cell cell, int shard)
        {
            var index = part.IndexOf(cell);
            if (index < 0 || shards[index] != shard)
                return;
            shards[index] = 0;
            text.Append(index).Append(',');
            open.Push(cell);
        }
    }

    /// <summary>Each block of the grid has one seed; the answer numbers it, and is never 0.</summary>
    private static int NearestSeed(Cell cell, int blockSize)
    {
        var p = cell.Centre / blockSize + Vector3.One;
        var first = Cell.At(p - new Vector3(0.5f));
        var (nearest, least) = (first, float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var block = first + new Cell(i & 1, i >> 1 & 1, i >> 2);
            var seed = block.Centre + (new Vector3(block.Noise(1), block.Noise(2), block.Noise(3)) - new Vector3(0.5f)) * 0.8f;
            if (Vector3.DistanceSquared(p, seed) is var distance && distance < least)
                (nearest, least) = (block, distance);
        }
        return 1 + (nearest.X | nearest.Y << 10 | nearest.Z << 20);
    }
}
