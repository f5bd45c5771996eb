using CsCheck;

namespace Knockabout.Tests;

public class MeshAndLayoutTests : VoxelTest
{
    // Each builder meshes grid after grid, as an object's does, so that nothing of one build may reach the next.
    [Fact]
    public void EveryBuilderGivesTheQuadsOfThePlainMesher()
    {
        var builders = Array.ConvertAll(Enum.GetValues<GenerationType>(), type => MeshBuilderBase.Of(type, bakesCollider: false));
        foreach (var plain in PlainGrid.Random.Array[60].Single())
        {
            var grid = ToData(plain);
            var expected = plain.Quads();
            var corners = expected.SelectMany(q => new[] { q.BottomLeft, q.BottomRight, q.TopLeft, q.TopRight });
            var colours = expected.SelectMany(q => Enumerable.Repeat(plain.Cells[q.Cell], 4));
            var triangles = expected.SelectMany((quad, k) =>
            {
                var six = new int[Quad.IndexCount];
                quad.WriteTriangles(six, k * Quad.VertexCount);
                return six;
            });
            foreach (var builder in builders)
            {
                builder.StartMeshDrawing(grid, parallel: expected.Count % 2 == 0);
                var mesh = builder.GetVoxelObject()!;

                Assert.Equal(corners, mesh.Positions);
                Assert.Equal(triangles, mesh.Indices);
                Assert.Equal(colours, mesh.Colors.Select(color => color.R));
            }
        }
        foreach (var builder in builders)
            builder.Dispose();
        Assert.Equal(0, Runtime.LiveBufferCount);
    }

    [Fact]
    public void ARebuildOnTheLastBuildsMaskAndCellsGivesWhatAFreshBuildGives()
    {
        foreach (var plain in PlainGrid.Random.Array[30].Single())
        {
            var before = ToData(plain);
            var after = before.Copy();
            Array.Clear(after.Blocks, 0, plain.Size.X);
            using var first = MeshBuilderBase.Of(GenerationType.Safe, bakesCollider: true);
            first.StartMeshDrawing(before);
            first.GetVoxelObject();
            using var second = MeshBuilderBase.Of(GenerationType.Safe, bakesCollider: true);
            second.StartMeshDrawing(after, earlier: first.Solid, spare: first.Mask);

            Assert.Equal(VoxelMesher.Build(after).Positions, second.GetVoxelObject()!.Positions);
            Assert.Same(first.Mask, second.Mask);
            var fresh = after.ToMask().ToSolidCells();
            Assert.All(Enumerable.Range(0, plain.Size.Volume).Select(plain.Size.CellAt), cell =>
                Assert.Equal(fresh.IsSolid(cell.X, cell.Y, cell.Z), second.Solid!.IsSolid(cell.X, cell.Y, cell.Z)));
        }
        Assert.Equal(0, Runtime.LiveBufferCount);
    }

    [Fact]
    public void AGridOfSeveralChunksShowsTheFacesOfTheWholeAndAHitRemeshesOnlyTheChunksThatItChanged()
    {
        var size = new Int3(40, 36, 34);
        var random = new Random(7);
        var grid = new VoxelData(size, [.. Enumerable.Range(0, size.Volume).Select(size.CellAt).Select(cell =>
            new Voxel(new Color((cell.X / 5 + cell.Z / 7) % 3 * 0.25f, 0.5f, 0), random.Next(10) < 8))]);
        var layout = string.Join(';', Enumerable.Range(0, size.Volume)
            .GroupBy(index => size.CellAt(index) is var cell ? cell.X / 4 + 10 * (cell.Y / 4 + 10 * (cell.Z / 4)) : 0)
            .Select(fragment => string.Join(',', fragment)));
        var house = Built(grid, layout);
        var before = house.meshFiler!.Mesh;
        Assert.Equal(8, before.Parts.Count);
        Assert.Equal(Faces(VoxelMesher.Build(grid)), Faces(before));

        Knock(house, 29.5f, 17.5f, 5.5f, range: 3);

        var after = house.meshFiler.Mesh;
        Assert.True(house.GetVoxelCount() < grid.ActiveCount);
        Assert.Equal(Faces(VoxelMesher.Build(house.data)), Faces(after));
        Assert.Equal(before.Bounds, after.Bounds);
        Assert.Equal(6, after.Parts.Intersect(before.Parts).Count());

        // A second hit there replaces the parts that the first one made, which only the house showed, and they give
        // their corners back at once; the model's own parts, which every house of it shares, stay as they are.
        var madeByTheHit = after.Parts.Except(before.Parts).ToList();
        Knock(house, 29.5f, 17.5f, 5.5f, range: 4);
        var last = house.meshFiler.Mesh;
        Assert.Equal(Faces(VoxelMesher.Build(house.data)), Faces(last));
        Assert.All(madeByTheHit.Except(last.Parts), part => Assert.True(part.IsEmpty));
        Assert.All(before.Parts.Concat(last.Parts), part => Assert.False(part.IsEmpty));
        Assert.NotEmpty(madeByTheHit.Except(last.Parts));
    }

    /// <summary>Each cell face of a voxel mesh, by its centre (doubled, to be whole), its normal and its colour.</summary>
    private static HashSet<(Int3, Vector3, Color32)> Faces(Mesh mesh)
    {
        var faces = new HashSet<(Int3, Vector3, Color32)>();
        for (var first = 0; first < mesh.Positions.Length; first += 4)
        {
            var (from, to) = (mesh.Positions[first], mesh.Positions[first + 3]);
            var (min, max) = (Vector3.Min(from, to), Vector3.Max(from, to));
            for (var x = min.X; x < Math.Max(max.X, min.X + 1); x++)
            {
                for (var y = min.Y; y < Math.Max(max.Y, min.Y + 1); y++)
                {
                    for (var z = min.Z; z < Math.Max(max.Z, min.Z + 1); z++)
                    {
                        var centre = new Vector3(x, y, z) * 2 + Vector3.One - Vector3.Abs(mesh.Normals[first]);
                        Assert.True(faces.Add((Int3.Floor(centre + new Vector3(0.5f)), mesh.Normals[first], mesh.Colors[first])));
                    }
                }
            }
        }
        return faces;
    }

    [Fact]
    public void ALargeMeshDoesNotWrapItsIndicesAndEveryTriangleFacesOutward()
    {
        var mesh = VoxelMesher.Build(Grid(new Int3(20), cell => (cell.X + cell.Y + cell.Z) % 2 == 0));

        Assert.Equal(4000 * 24 - 1, mesh.Indices.Max());
        Assert.All(mesh.Indices.Chunk(3), corners => Assert.Equal(mesh.Normals[corners[0]], Vector3.Cross(
            mesh.Positions[corners[1]] - mesh.Positions[corners[0]], mesh.Positions[corners[2]] - mesh.Positions[corners[0]])));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(5)]
    public void AVoxelMeshsBoundsAndHindmostFacesAreThoseOfItsCorners(int side)
    {
        // Lopsided, so that no two directions share their hindmost plane; the larger one takes a pooled array.
        var mesh = VoxelMesher.Build(Grid(new Int3(side, side + 3, side + 1),
            cell => cell.X * cell.X + 2 * cell.Y * cell.Y + 3 * cell.Z * cell.Z < side * side * 2 && cell.X > 0 && (cell.Y + cell.Z) % 3 != 0));
        var faces = mesh.CellFaces!;

        Assert.Equal(Bounds.Of(mesh.Positions), mesh.Bounds);
        for (var group = 0; group < 6; group++)
        {
            var (first, length) = faces.All(group);
            var sign = group % 2 == 0 ? 1 : -1;
            var hindmost = mesh.CellVertices[(first / 6 * 4)..((first + length) / 6 * 4)].ToArray()
                .Min(vertex => sign * vertex.Position(1)[group / 2]);
            Assert.Equal(length, faces.Facing(group, Viewer(group, sign * (hindmost + 0.01f))).Length);
            Assert.Equal(0, faces.Facing(group, Viewer(group, sign * (hindmost - 0.01f))).Length);
        }

        static Vector4 Viewer(int group, float along)
        {
            var place = Vector4.UnitW;
            place[group / 2] = along;
            return place;
        }
    }

    [Fact]
    public void AGridLongerThanACornerCanReachIsWrittenOutPlainWithTheSameCorners()
    {
        var size = new Int3(CellVertex.Reach + 89, 1, 2);
        var plain = new PlainGrid(size, [.. Enumerable.Range(0, size.Volume).Select(i => (byte)(1 + i % size.X / 100 % 2))]);
        var mesh = VoxelMesher.Build(ToData(plain));

        Assert.Null(mesh.CellFaces);
        Assert.Equal(plain.Quads().SelectMany(q => new[] { q.BottomLeft, q.BottomRight, q.TopLeft, q.TopRight }), mesh.Positions);
    }

    [Fact]
    public void AJoinedMeshOfRectanglesGivesTheNormalsAndCornersOfItsParts()
    {
        var grid = Grid(new Int3(40, 3, 5), cell => (cell.X * 7 + cell.Y + cell.Z * 3) % 5 != 0);
        var parts = ChunkMesher.BuildAll(grid.Keys, grid.Size);
        var mesh = Mesh.Join(parts).WithColors([.. Mesh.Join(parts).Colors]);
        var (normals, uvs) = (new Vector3[mesh.Positions.Length], new Vector2[mesh.Positions.Length]);

        Assert.True(mesh.WriteNormals(normals) && mesh.WriteUvs(uvs));
        Assert.Equal(parts.SelectMany(part => part.Normals), normals);
        Assert.Equal(normals, mesh.Normals);
        Assert.Equal(Enumerable.Range(0, uvs.Length).Select(i => new Vector2(i % 4 / 2, i % 2)), uvs);
        Assert.Equal(uvs, mesh.Uvs);
        Assert.All(mesh.Indices.Chunk(3), corners => Assert.Equal(mesh.Normals[corners[0]], Vector3.Normalize(Vector3.Cross(
            mesh.Positions[corners[1]] - mesh.Positions[corners[0]], mesh.Positions[corners[2]] - mesh.Positions[corners[0]]))));
    }

    [Fact]
    public void ConversionScalesColoursAndRefusesAVoxelOutsideItsModel()
    {
        static VoxelData Convert(Vector3 at) => VoxToVoxelData.GenerateVoxelData(
            new Cubeloom.Model(0, null, default, new Vector3(2), [new(at, new Color(255, 128, 0, 7))], false));

        Assert.Equal(new Color(1, 128 / 255f, 0), Convert(new Vector3(1, 0, 1)).Blocks[5].color);
        Assert.Throws<InvalidDataException>(() => Convert(new Vector3(2, 0, 0)));
        Assert.Contains(Logged, line => line.Contains("Voxel: 0, Array Position: 2/0/0"));
    }

    [Fact]
    public void SkippedEntriesOfALayoutKeepTheirNumbers()
    {
        var bar = Built(Grid(new Int3(4, 1, 1)), "0, 1; ;2;");
        Knock(bar, 1, range: 10);

        Assert.Equal(["Thing Fragment 0", null, "Thing Fragment 2", null], bar.fragmentsT.Select(fragment => fragment?.Owner.Name));
        Assert.Equal("0001", Picture(bar));
        Assert.Throws<FormatException>(() => bar.ProcessFragments("0,x"));
        Assert.Throws<ArgumentOutOfRangeException>(() => bar.ProcessFragments("4"));
    }

    [Fact]
    public void TheCutterBitesWhereAPlainScanWould()
    {
        foreach (var plain in PlainGrid.Random.Array[40].Single().Where(plain => plain.Size.Volume > 1))
        {
            var left = Enumerable.Range(0, plain.Cells.Length).Where(index => plain.Cells[index] != 0)
                .Select(plain.Size.CellAt).ToList();
            foreach (var fragment in new SphereCutter(ToData(plain)).Cut(1.5f, 1.5f)!)
            {
                var seed = left.Aggregate((candidate, cell) => Int3.Min(candidate, cell) != candidate ? cell : candidate);
                Predicate<Int3> isBitten = cell => Vector3.Distance(cell.ToVector3(), seed.ToVector3()) <= 1.5f;
                Assert.Equal(left.FindAll(isBitten).Select(plain.Size.IndexOf), fragment);
                left.RemoveAll(isBitten);
            }
            Assert.Empty(left);
        }

        Assert.Null(new SphereCutter(Grid(new Int3(2))).Cut(0.1f, 0.9f));
    }

    [Fact]
    public void TheConnectivityCheckListsEachGroupAndEndsItWithMinusOne()
    {
        using var check = new CollapseBuilder(Grid(new Int3(3, 2, 1), cell => cell is (0, 0, 0) or (2, _, 0) or (1, 1, 0)));

        Assert.Equal([0, -1, 2, 5, 4, -1], check.GetResult());
    }

    // A newer rebuild stops an older one: what the older one made goes back to the pool, but never the parts that it
    // took over from the mesh on show, which every copy of the model may share.
    [Fact]
    public void AnAbandonedRebuildLeavesThePartsThatItTookOver()
    {
        var grid = Grid(new Int3(40, 6, 6));
        var shown = ChunkMesher.BuildAll(grid.Keys, grid.Size);
        var corners = shown.Select(part => part.CellVertices.ToArray()).ToList();
        grid.Blocks[grid.Size.IndexOf(35, 3, 3)] = default;

        using var builder = MeshBuilderBase.Of(GenerationType.Safe, bakesCollider: false);
        builder.StartMeshDrawing(grid, shown: (shown, [1]));
        builder.Abandon();

        Assert.Null(builder.GetVoxelObject());
        Assert.Equal(corners, shown.Select(part => part.CellVertices.ToArray()));
    }

    // An object keeps its builder from rebuild to rebuild: the parts of a house's last build must not pass for those of
    // the next, which meshed the whole.
    [Fact]
    public void ABuilderStartedAgainKeepsNothingOfItsLastBuild()
    {
        var house = Grid(new Int3(40, 6, 6));
        var small = Grid(new Int3(2, 1, 1));
        using var builder = MeshBuilderBase.Of(GenerationType.Safe, bakesCollider: true);
        builder.StartMeshDrawing(house, shown: (ChunkMesher.BuildAll(house.Keys, house.Size), [1]));
        Assert.NotNull(builder.GetVoxelObject());
        Assert.NotNull(builder.Parts);

        builder.StartMeshDrawing(small);
        var mesh = builder.GetVoxelObject()!;

        Assert.Null(builder.Parts);
        Assert.Equal(VoxelMesher.Build(small).Positions, mesh.Positions);
        Assert.Equal((2, 1, 1), builder.Solid!.Size);
    }

    // A limb that is made again after one was destroyed takes its builders, which must bring nothing of the dead one.
    [Fact]
    public void TheBuildersOfADestroyedObjectServeTheNextOneWithNothingOfItsOwn()
    {
        var first = Bar(7, v => v.collapse = true);
        Knock(first, 5);
        Assert.Equal("1111100", Picture(first));
        first.Owner.Destroy();
        RunFrames(2);
        Assert.Equal(3, SpareBuilders.Current.Count);

        var second = Bar(4, v => (v.collapse, v.Transform.Position) = (true, Aloft + new Vector3(0, 0, 3)));
        Knock(second, 1);

        Assert.Equal(0, SpareBuilders.Current.Count);
        Assert.Equal("0011", Picture(second));
        Assert.Equal(second.Owner.Name + " Fragment 1", Assert.Single(Fragments, f => f.voxOrigin == second).Owner.Name);
        Assert.Equal(VoxelMesher.Build(second.data).Positions, second.meshFiler!.Mesh.Positions);
    }

    // A fragment's cells go back with its shape, and the next piece of that box must not show them.
    [Fact]
    public void APieceOnTheGridThatAnotherGaveBackHoldsOnlyItsOwnCells()
    {
        var grid = Grid(new Int3(7, 5, 3));
        var whole = VoxelPiece.Of(grid, [.. Enumerable.Range(0, grid.Size.Volume)], lent: true)!;
        whole.GiveBack();

        int[] corners = [0, grid.Size.Volume - 1];
        var sparse = VoxelPiece.Of(grid, corners, lent: true)!;

        Assert.Equal(2, sparse.CellCount);
        Assert.Equal(VoxelPiece.Of(grid, corners)!.Data.Blocks, sparse.Data.Blocks);
    }

    // The shape's mesh goes back to the pool once no fragment shows it, and must not while one still does.
    [Fact]
    public void CopiesOfAModelShareAFragmentsShapeUntilTheLastFragmentOfItHasGone()
    {
        var asset = new ByteStored(Grid(new Int3(5, 1, 1)), "0;1;2;3;4");
        var bars = Enumerable.Range(0, 3).Select(n => Built(asset, v => v.Transform.Position = Aloft + new Vector3(0, 0, 3 * n))).ToArray();
        Mesh Shown(VoxelFragment fragment) => fragment.Owner.GetInChildren<MeshRenderer>()!.Mesh;
        void Tint(VoxelObject bar)
        {
            bar.AddDestruction(1, CellOf(bar, 2), Vector3.Up, 0.1f, new Color(0, 1, 0), timeDestroy: 2);
            RunFrames(2);
        }

        Tint(bars[0]);
        RunSeconds(1);
        Tint(bars[1]);
        var shape = Assert.Single(Fragments.Select(Shown).Distinct());
        var corners = shape.CellVertices.ToArray();
        Assert.Equal(24, corners.Length);

        RunSeconds(1.5f);
        var left = Assert.Single(Fragments);
        Assert.Same(bars[1], left.voxOrigin);
        Assert.Equal(corners, Shown(left).CellVertices.ToArray());

        RunSeconds(1);
        Assert.Empty(Fragments);
        Assert.True(shape.IsEmpty);
        Tint(bars[2]);
        var again = Shown(Assert.Single(Fragments));
        Assert.NotSame(shape, again);
        Assert.Equal(corners, again.CellVertices.ToArray());
    }

    // A swallowed thing leaves a copy that shows its meshes on the way in: the fragment's end must not empty them.
    [Fact]
    public void AFragmentsMeshThatAnotherRendererShowsOutlivesTheFragment()
    {
        var bar = Bar(5);
        bar.AddDestruction(1, CellOf(bar, 2), Vector3.Up, 0.1f, new Color(0, 1, 0), timeDestroy: 2);
        RunFrames(2);
        var shape = Assert.Single(Fragments).Owner.GetInChildren<MeshRenderer>()!.Mesh;
        var corners = shape.CellVertices.ToArray();
        var copy = At(Aloft).Add<MeshRenderer>(look => look.Mesh = shape);

        RunSeconds(2.5f);
        Assert.Empty(Fragments);
        Assert.Equal(corners, shape.CellVertices.ToArray());

        copy.Owner.Destroy();
        RunFrames(1);
        Assert.True(shape.IsEmpty);
    }

    private static VoxelData ToData(PlainGrid plain) =>
        new(plain.Size, Array.ConvertAll(plain.Cells, colour => new Voxel(new Color(colour, 0, 0), colour != 0)));
}
