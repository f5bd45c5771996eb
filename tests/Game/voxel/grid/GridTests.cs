using CsCheck;

namespace Knockabout.Tests;

public class GridTests
{
    [Fact]
    public void FacesMergeLikeThePlainMesherWholeOrPlaneByPlane()
    {
        // Plane by plane the mask is one filled anew, a larger one whose words past the grid's are all set.
        var spare = CellMask.Of<byte>([.. Enumerable.Repeat((byte)1, 131 * 131 * 8)], new(131, 131, 8));
        PlainGrid.Random.Sample(grid => MergeLikeThePlainMesher(grid, spare), iter: 200, threads: 1);
    }

    private static void MergeLikeThePlainMesher(PlainGrid grid, CellMask spare)
    {
        int[] wideKeys = [.. grid.Cells.Select(cell => cell << 24)];
        List<Quad> whole = [], byPlane = [];
        FaceMerger.Merge<byte>(grid.Mask, grid.Cells, whole);
        var mask = CellMask.Of<int>(wideKeys, grid.Size, reuse: spare);
        Assert.Same(spare, mask);
        Assert.Equal(grid.Mask.Words, mask.Words);
        for (int axis = 0; axis < 3; axis++)
        {
            for (int plane = 0; plane <= grid.Size[axis]; plane++)
            {
                FaceMerger.Merge<int>(mask, wideKeys, byPlane, axis, plane, 1);
            }
        }

        Assert.Equal(grid.Quads(), whole);
        Assert.Equal(whole, byPlane);
    }

    [Fact]
    public void TrianglesOfOneCellWindClockwiseSeenFromOutside()
    {
        List<Quad> quads = [];
        FaceMerger.Merge<byte>(CellMask.Of<byte>([1], Int3.One), [1], quads);
        var corners = new Vector3[4];
        var indices = new int[6];

        Assert.Equal(6, quads.Count);
        foreach (var quad in quads)
        {
            quad.WriteVertices(corners, cellSize: 2);
            quad.WriteTriangles(indices, 0);
            Assert.Equal(quad.Facing > 0 ? [0, 3, 1, 3, 0, 2] : [0, 1, 3, 3, 2, 0], indices);
            Assert.Equal(quad.Normal * 4, corners.Aggregate(Vector3.Add));
            Assert.Equal(quad.Normal * 4, Vector3.Cross(corners[indices[1]] - corners[0], corners[indices[2]] - corners[0]));
        }
    }

    [Fact]
    public void CellsForAColliderShareOnlyTheChunksThatAreUnchanged() => PlainGrid.Random.Sample(grid =>
    {
        var mask = grid.Mask;
        var earlier = mask.ToSolidCells();
        var carved = grid.Size.CellAt(grid.Cells.Length / 3);
        mask[carved] = false;
        var later = mask.ToSolidCells(earlier);

        for (int i = 0; i < grid.Cells.Length; i++)
        {
            var cell = grid.Size.CellAt(i);
            Assert.Equal(mask[cell], later.IsSolid(cell.X, cell.Y, cell.Z));
        }
        Assert.All(later.Chunks.Zip(earlier.Chunks), pair =>
            Assert.Equal(pair.First is not null && pair.Second is not null && pair.First.Rows.SequenceEqual(pair.Second.Rows),
                pair.First is not null && ReferenceEquals(pair.First, pair.Second)));
    }, iter: 200, threads: 1);

    [Fact]
    public void GroupsAreThoseOfAFloodFill() => PlainGrid.Random.Sample(grid =>
    {
        var expected = grid.Groups();

        // Runs left over from an earlier call, which a small grid's groups reuse.
        CellRun[]? kept = [.. Enumerable.Repeat(new CellRun(9, 9, 9, 9), 5)];
        var groups = CellGroups.Of(grid.Mask, ref kept);
        var unlisted = grid.Mask;

        Assert.Equal(expected.Count, groups.Length);
        Assert.Equal(groups.Sum(group => group.Runs.Length), CellGroups.CountRuns(grid.Mask));
        foreach (var (cells, group) in expected.Zip(groups))
        {
            var listed = new int[group.CellCount];
            group.ListOutward(unlisted, listed);
            Assert.Equal(cells, listed);
            Assert.Equal(cells.Order(),
                group.Runs.ToArray().SelectMany(run => Enumerable.Range(grid.Size.IndexOf(run.First), run.Length)));
            var points = cells.Select(grid.Size.CellAt).ToList();
            Assert.Equal(new(points.Aggregate(Int3.Min), points.Aggregate(Int3.Max) + Int3.One), group.Bounds);
        }
    }, iter: 200, threads: 1);
}
