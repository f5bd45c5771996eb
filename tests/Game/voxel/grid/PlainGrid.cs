using CsCheck;

namespace Knockabout.Tests;

/// <summary>A grid of colour numbers (0 is empty) with slow, obvious versions of the mesher and the labeller.</summary>
public sealed record PlainGrid(Int3 Size, byte[] Cells)
{
    /// <summary>Small grids from sparse to solid, half of them with one side that crosses a word of the bit masks.</summary>
    public static readonly Gen<PlainGrid> Random =
        from sides in Gen.Int[1, 7].Array[3]
        from longAxis in Gen.Int[0, 5]
        from longSide in OneOf(63, 64, 65, 128, 131)
        let size = new Int3(
            longAxis == 0 ? longSide : sides[0], longAxis == 1 ? longSide : sides[1], longAxis == 2 ? longSide : sides[2])
        from percentFilled in OneOf(10, 35, 70, 98, 100)
        from colours in Gen.Int[1, 3]
        from draws in Gen.Int[0, 99].Array[size.Volume]
        select new PlainGrid(size, [.. draws.Select(draw => (byte)(draw < percentFilled ? 1 + draw % colours : 0))]);

    public CellMask Mask => CellMask.Of<byte>(Cells, Size);

    public byte this[Int3 cell] => Size.Contains(cell) ? Cells[Size.IndexOf(cell)] : (byte)0;

    public List<Quad> Quads() =>
        [.. Enumerable.Range(0, 3).SelectMany(axis => Enumerable.Range(0, Size[axis] + 1).SelectMany(at => Quads(axis, at)))];

    /// <summary>The connected groups by lowest index, each listed breadth first.</summary>
    public List<List<int>> Groups()
    {
        Int3[] steps = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(-1, 0, 0), new(0, -1, 0), new(0, 0, -1)];
        var seen = new HashSet<int>();
        var groups = new List<List<int>>();
        foreach (int first in Enumerable.Range(0, Cells.Length).Where(i => Cells[i] != 0 && seen.Add(i)))
        {
            List<int> group = [first];
            for (int i = 0; i < group.Count; i++)
            {
                var cell = Size.CellAt(group[i]);
                group.AddRange(
                    steps.Select(step => cell + step).Where(next => this[next] != 0).Select(Size.IndexOf).Where(seen.Add));
            }
            groups.Add(group);
        }
        return groups;
    }

    private static Gen<int> OneOf(params int[] values) => Gen.Int[0, values.Length - 1].Select(i => values[i]);

    private IEnumerable<Quad> Quads(int axis, int plane)
    {
        Int3 At(int layer, int u, int v) => axis == 0 ? new(layer, u, v) : axis == 1 ? new(v, layer, u) : new(u, v, layer);
        var done = new HashSet<(int, int)>();
        // The colour of the face at (u, v), negative when it looks against the axis; 0 where there is none left.
        int Face(int u, int v) => (this[At(plane - 1, u, v)], this[At(plane, u, v)]) switch
        {
            _ when done.Contains((u, v)) => 0,
            (var behind, 0) => behind,
            (0, var ahead) => -ahead,
            _ => 0,
        };

        for (int v = 0; v < Size[(axis + 2) % 3]; v++)
        {
            for (int u = 0; u < Size[(axis + 1) % 3]; u++)
            {
                int face = Face(u, v), width = 1, height = 1;
                if (face == 0)
                {
                    continue;
                }
                while (Face(u + width, v) == face)
                {
                    width++;
                }
                while (Enumerable.Range(u, width).All(column => Face(column, v + height) == face))
                {
                    height++;
                }
                done.UnionWith(from column in Enumerable.Range(u, width)
                               from row in Enumerable.Range(v, height)
                               select (column, row));
                int cell = Size.IndexOf(At(face > 0 ? plane - 1 : plane, u, v));
                yield return new(
                    cell, (byte)axis, (sbyte)Math.Sign(face), (ushort)plane, (ushort)u, (ushort)v, (ushort)width, (ushort)height);
            }
        }
    }
}
