/*
 * Checks each carving job in isolation by comparing its output with a slow, simple calculation of
 * the same result. Most tests go through ForRandomGrids, which supplies a grid and a seeded random
 * source and afterwards looks for leaked buffers. The usual path is to turn the plain grid into
 * voxel data, create the job, start it, read its results and compare them in order. Fragmenter
 * tests must also predict the job's random numbers, so Draws repeats its generator, and the draws
 * must be made in the same sequence as the job makes them.
 */
namespace Knockabout.Tests;

using Shardmere;

using Origin = Shardmere.IsoSettings.IsolationOrigin;
using Shape = Shardmere.DestructionData.DestructionType;

/// <summary>Each job against plain reference code.</summary>
public class CarvingJobTests : CarvingTest
{
    /// <summary>
    /// A cell exactly at the range counts as inside. Around cell 2 with range 1, the distance test
    /// gives 7 cells, and the line gives the same 7 because both of its ends are equal. The cube
    /// gives 27.
    /// </summary>
    [Theory]
    [InlineData(Shape.Sphere, 7)]
    [InlineData(Shape.Line, 7)]
    [InlineData(Shape.Cube, 27)]
    public void ShapesIncludeTheirBounds(Shape shape, int cells)
    {
        using var destructor = new VoxelDestructor(new Int3(5));
        destructor.Prepare(new(shape, new(2), new(2), 1));
        Assert.Equal(cells, destructor.GetData().Count);
    }

    [Fact]
    public void ShapesCoverWhatAScanOfTheWholeGridFinds() => ForRandomGrids((grid, random) =>
    {
        // Points run from -3 to 3 past the grid's size on each axis, so shapes also stick out of
        // the grid or miss it.
        Vector3 Point() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle())
            * (grid.Size + new Int3(6)).ToVector3() - new Vector3(3);
        var (shape, a, b, range) = ((Shape)random.Next(3), Point(), Point(), 1 + 4 * random.NextSingle());
        float Distance(Vector3 p) => shape switch
        {
            Shape.Sphere => Vector3.Distance(p, a),
            Shape.Cube => Math.Max(Math.Abs(p.X - a.X), Math.Max(Math.Abs(p.Y - a.Y), Math.Abs(p.Z - a.Z))),
            _ => Vector3.Distance(p, a.LerpTo(b, Vector3.Dot(p - a, b - a) / Vector3.DistanceSquared(a, b))),
        };
        // Cells within 0.001 of the surface are left out on both sides, since rounding may put
        // them in or out.
        bool IsClearCase(int i) => Math.Abs(Distance(grid.Size.CellAt(i).ToVector3()) - range) > 1e-3f;
        using var destructor = new VoxelDestructor(grid.Size);

        destructor.Prepare(new(shape, a, b, range));

        var expected = Enumerable.Range(0, grid.Cells.Length).Where(i => Distance(grid.Size.CellAt(i).ToVector3()) <= range);
        // The sequences are compared in order, so the job must list its cells by ascending index.
        Assert.Equal(expected.Where(IsClearCase), destructor.GetData().Where(IsClearCase));
    });

    [Fact]
    public void BothMeshersWriteTheQuadsOfThePlainMesher() => ForRandomGrids((grid, random) =>
    {
        using var data = Grid(grid);
        using MesherBase mesher = random.Next(2) == 0 ? new GreedyMesher(2, data) : new TripleGreedyMesher(2, data);

        mesher.Prepare(data);
        var mesh = mesher.CreateMeshInstantly()!;

        var quads = grid.Quads();
        // The mesher is created with scale 2, hence the doubled corners. Four vertices per quad
        // are expected in the order bottom left, bottom right, top left, top right, and the
        // colours and normals below repeat four times to match.
        Assert.Equal(quads.SelectMany(q => new[] { q.BottomLeft, q.BottomRight, q.TopLeft, q.TopRight }).Select(p => 2 * p),
            mesh.Positions);
        Assert.Equal(quads.SelectMany(q => Enumerable.Repeat(data.palette[grid.Cells[q.Cell]].ToBytes(), 4)), mesh.Colors);
        Assert.Equal(quads.SelectMany(q => Enumerable.Repeat(q.Normal, 4)), mesh.Normals);
        // Six indices in a row must all point into the four vertices of one quad: indices 6 to 11
        // may only name vertices 4 to 7. The order within a quad is not checked here.
        Assert.Equal(Enumerable.Range(0, 6 * quads.Count).Select(i => i / 6), mesh.Indices.Select(vertex => vertex / 4));
    });

    [Fact]
    public void LabelsKeepWhatTouchesTheAnchorFace() => ForRandomGrids((grid, random) =>
    {
        var origin = (Origin)random.Next(7);
        // Halving the origin's number gives the axis, and its remainder the face: even means the
        // last layer, odd means layer 0. Number 3, for example, is axis 1 at layer 0. Label 1 is
        // kept for whatever stays, so loose groups count up from 2.
        int axis = (int)origin / 2, nextLabel = 2;
        var expected = new int[grid.Cells.Length];
        foreach (var (number, group) in grid.Groups().Index())
        {
            // Without an anchor face only the first group stays. Otherwise one cell on the face is
            // enough to keep a whole group, and several groups can share label 1.
            bool stays = origin == Origin.None
                ? number == 0
                : group.Exists(i => grid.Size.CellAt(i)[axis] == ((int)origin % 2 == 0 ? grid.Size[axis] - 1 : 0));
            int label = stays ? 1 : nextLabel++;
            group.ForEach(i => expected[i] = label);
        }
        using var data = Grid(grid);
        using var isolator = new CCL_Isolator(origin, data);

        isolator.Begin(data);

        Assert.Equal(expected, isolator.GetResults());
    });

    [Fact]
    public void LabelsDoNotOverflow()
    {
        // In a chequered grid no two filled cells share a face, so each is a group of its own.
        // Half of 52³ = 140,608 cells is 70,304 labels, more than 16 bits can hold.
        using var chequered = Grid(Cells(new Int3(52), cell => (cell.X + cell.Y + cell.Z) % 2 == 0));
        using var isolator = new CCL_Isolator(Origin.None, chequered);
        isolator.Begin(chequered);
        Assert.Equal(Enumerable.Range(1, 70_304), isolator.GetResults().Where(label => label != 0));
    }

    [Fact]
    public void SphereFragmentsAreThoseOfTheListSearch() => ForRandomGrids((grid, random) =>
    {
        var settings = new SphereFragmenterData { minSphereRadius = random.Next(3), maxSphereRadius = random.Next(2, 6) };
        using var data = Grid(grid);
        using var fragmenter = new SphereFragmenter(data);
        var draw = Draws();
        var left = Contents(data).ToList();

        fragmenter.StartFragmenting(data, [.. Enumerable.Range(0, data.Volume)], settings);
        var fragments = fragmenter.CreateFragments(data, out var positions) ?? [];

        // The number of spheres is half the filled cells divided by the mean radius: 100 cells
        // with radii 1 and 3 give 0.5 × 100 / 2 = 25. The loop ends sooner if the cells run out.
        int spheres = (int)(0.5f * (left.Count / ((settings.minSphereRadius + settings.maxSphereRadius) * 0.5f))), made = 0;
        for (; made < spheres && left.Count > 0; made++)
        {
            // The centre is drawn before the radius, and each sphere's cells leave the list before
            // the next draw. Any other order would shift all later draws away from the job's.
            var centre = left[draw(left.Count)].Cell;
            // The maximum is exclusive. With equal radii the bound is 0, so the draw yields 0 and
            // the radius is the minimum.
            int radius = settings.minSphereRadius + draw(settings.maxSphereRadius - settings.minSphereRadius);
            // Only cells at or beyond the centre on all three axes count, so the shape is one
            // eighth of a ball with the centre as its lowest corner.
            var inside = left.FindAll(v =>
                Int3.Min(v.Cell, centre) == centre && (v.Cell - centre).ToVector3().LengthSquared() <= radius * radius);
            // Layers are counted upwards from the centre until the first one with no cell inside.
            // Cells past that gap stay in the list for later spheres.
            int filledLayers = Enumerable.Range(0, radius + 1)
                .TakeWhile(k => inside.Exists(v => v.Cell.Z == centre.Z + k)).Count();
            inside.RemoveAll(v => v.Cell.Z >= centre.Z + filledLayers);
            left.RemoveAll(inside.Contains);

            using var fragment = fragments[made];
            Assert.Equal(centre.ToVector3(), positions![made]);
            // The Z length shrinks when layers are missing: with radius 2, three filled layers
            // give 3, but one filled layer gives 2.
            Assert.Equal(new(radius + 1, radius + 1, Math.Min(filledLayers, radius) + 1), fragment.length);
            Assert.Equal(inside, Contents(fragment, centre));
        }
        Assert.Equal(made, fragments.Length);
    }, count: 40);

    /// <summary>
    /// Five of the six cells are filled. A cover of 0.5 gives 2.5, cut to 2; 1.5 is capped at all
    /// 5; and a negative cover gives none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1.5f, 5)]
    [InlineData(-1, 0)]
    public void VoxelFragmenterDrawsItsShareOfTheFilledCells(float cover, int count)
    {
        using var data = Grid(Cells(new(6, 1, 1), cell => cell.X != 2));
        using var fragmenter = new VoxelFragmenter(data);
        var draw = Draws();

        fragmenter.StartFragmenting(data, [0, 1, 2, 3, 4, 5], new VoxelFragmenterData { cover = cover });

        Assert.Null(fragmenter.CreateFragments(data, out var positions));
        List<float> left = [0, 1, 3, 4, 5];
        Assert.Equal(count, positions!.Length);
        foreach (var position in positions)
        {
            Assert.Equal(left[draw(left.Count)], position.X);
            // Each drawn cell is taken out without disturbing the order of the rest, so no
            // position can come twice and the next draw indexes the same list as the job's.
            left.Remove(position.X);
        }
        Assert.Throws<InvalidOperationException>(() => fragmenter.StartFragmenting(data, [], new SphereFragmenterData()));
    }

    [Fact]
    public void SingleFragmenterBoxesOnlyWhatWasRemoved()
    {
        using var data = Grid(Cells(new(4, 4, 1)));
        using var fragmenter = new SingleFragmenter(data);

        fragmenter.StartFragmenting(data, [5, 6, 9], null);
        using var fragment = Assert.Single(fragmenter.CreateFragments(data, out var positions)!);

        // In a grid 4 wide, cells 5, 6 and 9 are (1,1), (2,1) and (1,2). Their box starts at
        // (1,1,0) and has four cells; the fourth, (2,2), was not removed and so must be empty.
        Assert.Equal([new(1, 1, 0)], positions!);
        Assert.Equal([data[5], data[6], data[9], Voxel.emptyVoxel], fragment.ToCachedVoxelData().voxels);
    }

    /// <summary>The draws that the first fragmenter of this runtime will make.</summary>
    private Func<int, int> Draws()
    {
        uint state = (uint)(new Random(Runtime.Options.Seed).NextSingle() * 123456792f);
        return bound =>
        {
            // This is a 32-bit xorshift step. The state carries over between calls, so every call
            // counts, even one whose result is not used.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            // The high 32 bits of the product scale the state to 0 up to bound - 1: a state of 2³¹
            // with bound 5 gives 2. A bound of 0 gives 0.
            return (int)((ulong)state * (ulong)bound >> 32);
        };
    }
}
