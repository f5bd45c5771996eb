namespace Knockabout.Content;

/// <summary>A square of columns about the origin, each with a colour and a height, which merge into few faces and boxes.</summary>
internal sealed class Heightfield(float reach, float cellSize)
{
    /// <summary>Thick enough that nothing fast passes through.</summary>
    public const float Depth = -6;

    private readonly int side = (int)(2 * reach / cellSize);
    private readonly Column[] columns = new Column[(int)(2 * reach / cellSize) * (int)(2 * reach / cellSize)];

    /// <summary>The colour of banks higher than a step; lower ones take that of their top.</summary>
    public int? CliffColour { get; set; }

    public Column this[Vector2 at] => At(IndexOf(at.X), IndexOf(at.Y));

    /// <summary>Sets the columns between two corners whose middles pass a test. No surface leaves a hole.</summary>
    public void Paint(Vector2 from, Vector2 to, Surface? surface, Func<Vector2, bool> holds)
    {
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        for (var z = Math.Max(0, IndexOf(low.Y)); z <= Math.Min(side - 1, IndexOf(high.Y)); z++)
        {
            for (var x = Math.Max(0, IndexOf(low.X)); x <= Math.Min(side - 1, IndexOf(high.X)); x++)
            {
                var at = new Vector2(x + 0.5f, z + 0.5f) * cellSize - new Vector2(reach);
                if (Vector2.Clamp(at, low, high) == at && holds(at))
                    columns[x + z * side] = surface is null ? default : new(surface.ColourAt(at), surface.Height);
            }
        }
    }

    public void Draw(Blocks blocks)
    {
        foreach (var (box, column) in Merge(column => column))
            blocks.Face(box, Vector3.Up, column.Rgb);
        DrawBanks(blocks, 1, 0);
        DrawBanks(blocks, -1, 0);
        DrawBanks(blocks, 0, 1);
        DrawBanks(blocks, 0, -1);
    }

    /// <summary>Draws a sheet at a height over all ground that lies lower.</summary>
    public void Flood(Blocks blocks, float level, int rgb)
    {
        foreach (var (box, _) in Merge(column => !column.IsHole && column.Height < level ? new(rgb, level) : default))
            blocks.Face(box, Vector3.Up, rgb);
    }

    public IEnumerable<Bounds> Boxes() => Merge(column => column with { Rgb = Math.Sign(column.Rgb) }).Select(area => area.Box);

    private int IndexOf(float metres) => (int)MathF.Floor((metres + reach) / cellSize);

    private Column At(int x, int z) => (uint)x < side && (uint)z < side ? columns[x + z * side] : default;

    private Bounds BoxOf(int x, int z, int width, int length, float bottom, float top) => new(
        new(x * cellSize - reach, bottom, z * cellSize - reach),
        new((x + width) * cellSize - reach, top, (z + length) * cellSize - reach));

    /// <summary>Covers the field with rectangles of columns that have the same key.</summary>
    private List<(Bounds Box, Column Column)> Merge(Converter<Column, Column> key)
    {
        var open = Array.ConvertAll(columns, key);
        var areas = new List<(Bounds, Column)>();
        for (var start = 0; start < open.Length; start++)
        {
            var (column, x, z) = (open[start], start % side, start / side);
            if (column.IsHole)
                continue;
            var (width, length) = (1, 0);
            while (x + width < side && open[start + width] == column)
                width++;
            for (; z + length < side && !open.AsSpan(start + length * side, width).ContainsAnyExcept(column); length++)
                open.AsSpan(start + length * side, width).Clear();
            areas.Add((BoxOf(x, z, width, length, Depth, column.Height), column));
        }

        return areas;
    }

    /// <summary>Draws the upright faces that look one way, in runs.</summary>
    private void DrawBanks(Blocks blocks, int dx, int dz)
    {
        for (var line = 0; line < side; line++)
        {
            for (int start = 0, end = 1; start < side; start = end++)
            {
                var bank = BankAt(line, start);
                while (end < side && BankAt(line, end) == bank)
                    end++;
                if (bank.Top <= bank.Bottom)
                    continue;
                var box = dx != 0
                    ? BoxOf(line, start, 1, end - start, bank.Bottom, bank.Top)
                    : BoxOf(start, line, end - start, 1, bank.Bottom, bank.Top);
                blocks.Face(box, new(dx, 0, dz), bank.Rgb);
            }
        }

        (int Rgb, float Bottom, float Top) BankAt(int line, int along)
        {
            var (x, z) = dx != 0 ? (line, along) : (along, line);
            var (own, next) = (At(x, z), At(x + dx, z + dz));
            var bottom = next.IsHole ? -1 : next.Height;
            var rgb = own.Height > 1 ? CliffColour ?? own.Rgb : own.Rgb;
            return own.IsHole || own.Height <= bottom ? default : (rgb, bottom, own.Height);
        }
    }

    /// <summary>The default, which is black, stands for no ground at all.</summary>
    internal readonly record struct Column(int Rgb, float Height)
    {
        public bool IsHole => Rgb == 0;
    }
}
