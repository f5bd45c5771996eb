/*
 * Checks the art pipeline from painting to what the game loads. The tests write painted grids to
 * VOX bytes and read them back, cut a building into fragments, nest the painter's transforms and
 * masks, and look through the scenery recipes for voxels with nothing to hold them.
 */
using Knockabout.Art;
using static Knockabout.Art.Palette;
using Axis = Knockabout.Art.Axis;
using Cell = Knockabout.Art.Cell;

namespace Knockabout.Tests;

public sealed class BakingTests : EngineTest
{
    [Fact]
    public void TheGameShowsABakedPartAsItWasPainted()
    {
        var painted = new Painter();
        // Box ends are exclusive, so the three legs run 7, 5 and 9 cells along x, y and z. Their
        // unequal lengths and colours make a swapped or flipped axis show up.
        painted.Box((-3, 1, 2), (4, 2, 3), Red);
        painted.Box((3, 1, 2), (4, 6, 3), Blue);
        painted.Box((3, 5, -7), (4, 6, 2), GlowGreen);
        var stored = new StoredPart("Hook", painted.Grid);

        var read = Cubeloom.Cubeloom.Read(VoxWriter.Write(stored)).Models.Single();

        var shown = read.Voxels.Select(voxel => (At: Vector3.Round(VoxelObject.Upright * voxel.Position), voxel.Color)).ToList();
        // The stored voxels have lost the painted origin, so the lowest corners are lined up
        // before cells are compared.
        var shift = stored.Box.Min.Corner - shown.Select(voxel => voxel.At).Aggregate(Vector3.Min);
        Assert.Equal(painted.Grid.SolidCells().Count, shown.Count);
        Assert.All(shown, voxel =>
            Assert.Equal(painted.Grid[Cell.At(voxel.At + shift)].Rgb, new(voxel.Color.R, voxel.Color.G, voxel.Color.B)));
    }

    [Fact]
    public void ALayoutPutsEveryVoxelIntoOneSmallConnectedFragment()
    {
        var stored = new StoredPart("Bakery", CityBuildings.Shops().First().Grid);
        var cells = stored.Cells.ToDictionary(stored.IndexOf);

        var fragments = Art.FragmentCutter.Cut(stored, fragmentSize: 4).Split(';')
            .Select(text => text.Split(',').Select(int.Parse).ToList()).ToList();

        // Comparing the sorted indices catches both a voxel left out and one put into two
        // fragments.
        Assert.Equal(cells.Keys.Order(), fragments.SelectMany(fragment => fragment).Order());
        Assert.All(fragments, fragment =>
        {
            var piece = new Grid();
            // Rebuilds the fragment alone, with its first cell at the origin, so that it can't
            // lean on its neighbours to count as connected.
            fragment.ForEach(index => piece[cells[index] - cells[fragment[0]]] = Red.At(default));
            Assert.Empty(piece.LooseCells());
            Assert.InRange(fragment.Count, 1, 200);
        });
    }

    [Fact]
    public void TurnsAndMirrorsNestAndMasksSpareCells()
    {
        var m = new Painter();
        // The dot's cell turns from (0, 0, 2) to (2, 0, -1), moves to (12, 0, -1), and is mirrored
        // to (-13, 0, -1).
        m.Mirror(() => m.At((10, 0, 0), () => m.Turn(Axis.Y, 90, () => m.Dot((0, 0, 2), Red))));
        // Recolours cells that exist and adds none: of the pair, only the one at x = 12 lies in
        // the box.
        m.Recolour(() => m.Box((0, -5, -5), (20, 5, 5), Blue));
        // Fills empty cells only, so the mirrored dot stays red and just the cell above it turns
        // green.
        m.Behind(() => m.Box((-13, 0, -1), (-12, 2, 0), Green));

        Assert.Equal(
            [(new(-13, 0, -1), Red.At(default)), (new(12, 0, -1), Blue.At(default)), (new Cell(-13, 1, -1), Green.At(default))],
            m.Grid.SolidCells().Select(cell => (cell, m.Grid[cell])));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.37f)]
    [InlineData(1.6f)]
    public void ShadingNeitherMakesNorLosesGlow(float brightness)
    {
        Assert.True(GlowOrange.Shade(brightness).At(default).Glows);
        Assert.False(Paint.Flat(0x414243).Shade(brightness).At(default).Glows);
    }

    [Fact]
    public void NoSceneryOrPropHasVoxelsThatWouldDropOffAtTheFirstHit()
    {
        string[] recipes = ["Buildings", "Trees", "StreetFurniture", "Countryside", "Fortifications", "Castle", "Village", "Props"];

        // Selecting names makes a failure list the offending models.
        Assert.Empty(
            from model in Recipes.Paint(recipes).AsParallel()
            where model.Parts.Any(part => part.Painter.Grid.LooseCells().Count > 0)
            select model.Name);
    }
}
