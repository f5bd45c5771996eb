/*
 * Exercises a voxel object through its whole life: assigning a grid, building the mesh, splitting
 * off loose parts, carving, spawning fragments and being emptied or destroyed. A request returns
 * at once with whether it was accepted, while its work spreads over later frames, so the tests
 * call Settle before they count voxels. Expected numbers follow from the layers of small grids,
 * chiefly a tower of 3×12×3 voxels held at its bottom layer.
 */
namespace Knockabout.Tests;

using Shardmere;

using Mode = Shardmere.DynSettings.DestructionMode;

public class DynamicVoxelObjTests : CarvingTest
{
    private static readonly PlainGrid Tower = Cells(new(3, 12, 3));
    /// <summary>
    /// The middle of layer 4. A cube of range 1 or more here cuts right through the tower's 3×3
    /// section.
    /// </summary>
    private static readonly Vector3 Waist = new(1, 4, 1);

    [Fact]
    public void TakesOneRequestAtATimeAndOnlySoundOnes()
    {
        var block = Build(Cells(new Int3(12)));
        // A range below 1 is refused on an enabled object, and so is a range of exactly 1 while
        // the object is disabled.
        Assert.False(block.AddDestruction_Sphere(Waist, 0.9f));
        block.Enabled = false;
        Assert.False(block.AddDestruction_Sphere(Waist, 1));
        block.Enabled = true;

        Assert.True(block.AddDestruction_Sphere(Waist, 4));
        int fragments = 0;
        block.onFragmentSpawned += _ => fragments++;
        // Tries a second request in every frame until the first fragment appears; all must be
        // refused while the first is in progress.
        for (; fragments == 0; RunFrames())
            Assert.False(block.AddDestruction_Cube(Vector3.Zero, 1));
        Settle();

        int left = block.ActiveVoxelCount;
        // A handler can veto a request while AddDestruction is still running. The call then
        // returns false, and neither the voxel count nor the last destruction point changes.
        block.onVoxelsDestroyed += (_, request) => request.BlockDestruction = true;
        Assert.False(block.AddDestruction_Line(Vector3.Zero, new(11), 2));
        Settle();
        Assert.Equal((left, Waist), (block.ActiveVoxelCount, block.lastDestructionPoint));
    }

    [Fact]
    public void ACutTowerLosesItsTopWhereItStoodAndEveryVoxelIsAccountedFor()
    {
        Destruction.destructionMode = Mode.SingleFragment;
        var tower = Build(Tower, voxels =>
        {
            voxels.Transform.SetPose(new(5, 1, -3), Rotations.Euler(20, 70, 0));
            (voxels.objectScale, voxels.setPivot) = (0.25f, true);
        });
        var before = Contents(tower.CurrentVoxelData!).ToHashSet();

        // The centre is given in world space but the range in voxels: at a scale of 0.25, a range
        // of 1.1 still covers just 3×3×3 voxels.
        tower.AddDestruction_Cube(tower.VoxelToWorld(Waist), 1.1f);
        Settle();

        var all = Scenes.FindAll<DynamicVoxelObj>();
        // The cut takes layers 3 to 5 as one fragment of 27. Layers 0 to 2 stay with 27, and
        // layers 6 to 11 come loose with 54, which together make the original 108.
        Assert.Equal([27, 27, 54], all.Select(voxels => voxels.ActiveVoxelCount).Order());
        // Takes a cell through world space into the tower's own grid. Adding a half before the
        // floor rounds to the nearest cell, which absorbs the error from the rotated pose.
        Int3 InTower(VoxelObjBase voxels, Int3 cell) =>
            Int3.Floor(tower.WorldToVoxel(voxels.VoxelToWorld(cell.ToVector3())) + new Vector3(0.5f));
        // Since the counts add up to 108, equal sets mean that each voxel exists once, with its
        // colour, and where it stood before the cut.
        Assert.Equal(before,
            [.. all.SelectMany(voxels => Contents(voxels.CurrentVoxelData!).Select(v => (InTower(voxels, v.Cell), v.Color)))]);
        // Three layers of 0.25 remain, so the mesh must have been rebuilt for the stump alone.
        Assert.Equal(0.75f, tower.targetFilter!.Mesh.Bounds.Size.Y);
        // The ray runs down the tower's own axis from above, so the loose top must be the first
        // thing it meets.
        Assert.True(Physics.Raycast(new Ray(tower.VoxelToWorld(new(1, 20, 1)), -tower.Transform.Up), out var hit));
        Assert.Equal(54, hit.Collider.GetInParent<DynamicVoxelObj>()!.ActiveVoxelCount);
    }

    /// <summary>
    /// Without cells 1 and 5 the pole has parts of 1, 3 and 4 voxels, and the bottom one is
    /// anchored. With a minimum of 3 the part of 3 is removed but not spawned, so a part needs more
    /// voxels than the minimum to become a fragment.
    /// </summary>
    [Theory]
    [InlineData(IsoSettings.IsolationMode.Fragment, 0, 1, new[] { 3, 4 })]
    [InlineData(IsoSettings.IsolationMode.Fragment, 3, 1, new[] { 4 })]
    [InlineData(IsoSettings.IsolationMode.Remove, 0, 1, new int[0])]
    [InlineData(IsoSettings.IsolationMode.None, 0, 8, new int[0])]
    public void LoosePartsGoAtTheStartAsTheSettingsSay(IsoSettings.IsolationMode mode, int least, int left, int[] parts)
    {
        (Isolation.isolationMode, Isolation.minVoxelCount) = (mode, least);
        List<int> spawned = [];

        // The handler is attached before the grid is assigned, because these parts already come
        // off during the first build.
        var pole = Build(Cells(new(1, 10, 1), cell => cell.Y is not (1 or 5)),
            voxels => voxels.onIsolationFragmentCreated += part => spawned.Add(part.Require<VoxelObjBase>().ActiveVoxelCount));

        Assert.Equal(left, pole.ActiveVoxelCount);
        Assert.Equal(parts, spawned);
    }

    [Fact]
    public void VoxelsCarvedWhileAnIsolationRunsDoNotComeBack()
    {
        Destruction.destructionMode = Mode.Remove;
        var tower = SetUp(new SceneObject("Tower"));
        tower.AssignVoxelData(Grid(Cells(Tower.Size, cell => cell.Y != 2)));
        RunFrames();

        // Changes the live grid after one frame, while the isolation is under way. Layers 3 to 11
        // hold 81 voxels, so the loose part must have 80; 81 would mean it was made from an
        // outdated copy.
        tower.CurrentVoxelData!.Remove(Tower.Size.IndexOf(1, 11, 1));
        Settle();

        Assert.Equal([18, 80], Scenes.FindAll<DynamicVoxelObj>().Select(voxels => voxels.ActiveVoxelCount));
    }

    /// <summary>
    /// By distance the sphere reaches only voxel (2,0,1) of the five in the bar, yet all five go.
    /// The event fires while they are still counted, so voxelsAtEnd is 5. In every case the grid's
    /// buffers are released, even if the object stays alive or active.
    /// </summary>
    [Theory]
    [InlineData(MeshSettingsObj.EmptyAction.Destroy, false, false)]
    [InlineData(MeshSettingsObj.EmptyAction.Deactive, true, false)]
    [InlineData(MeshSettingsObj.EmptyAction.None, true, true)]
    public void ARequestAsLargeAsTheObjectTakesItWhole(MeshSettingsObj.EmptyAction action, bool live, bool active)
    {
        (Meshing.emptyAction, Destruction.destructionMode) = (action, Mode.Remove);
        var bar = Build(Cells(new(5, 3, 3), cell => cell is { Y: 0, Z: 1 }));
        int voxelsAtEnd = 0;
        bar.onVoxelDestroy += () => voxelsAtEnd = bar.ActiveVoxelCount;

        bar.AddDestruction_Sphere(new(2, 1, 1), 1);
        Settle();

        Assert.Equal((5, live, active, false), (voxelsAtEnd, bar.IsLive(), bar.Owner.IsActive, bar.isValidObject));
        Assert.Equal(0, Runtime.LiveBufferCount);
    }

    /// <summary>
    /// Range 2 about layer 4 covers layers 2 to 6, which is 5 × 9 = 45 voxels, and a cover of 1
    /// makes a cube of each. With a limit of 20 they come as 21, 20 and 4; a limit of 0 means no
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 21, 20, 4 })]
    [InlineData(0, new[] { 45 })]
    public void SpawningIsSpreadOverFrames(int perFrame, int[] expected)
    {
        (Destruction.destructionMode, Destruction.maxFragmentsPerFrame) = (Mode.VoxelFragment, perFrame);
        var tower = Build(Tower, voxels => voxels.objectScale = 0.5f);
        List<(int Frame, float Scale)> cubes = [];
        tower.onFragmentSpawned += cube => cubes.Add((Clock.Frame, cube.Transform.LocalScale.X));

        tower.AddDestruction_Cube(Waist / 2, 2, new VoxelFragmenterData { cover = 1 });
        Settle();

        Assert.Equal(expected, cubes.CountBy(cube => cube.Frame).Select(frame => frame.Value));
        Assert.All(cubes, cube => Assert.Equal(0.5f, cube.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoBufferOutlivesAnObjectDestroyedAtAnyStage(bool threaded)
    {
        (Destruction.maxFragmentsPerFrame, Destruction.defaultSphereSettings) =
            (2, new() { minSphereRadius = 1, maxSphereRadius = 2 });
        // Destroys everything after 0, 1, up to 11 frames, each time in a new runtime. The limit
        // of two fragments a frame stretches the spawning, so that some rounds stop in the middle
        // of it.
        for (int frames = 0; frames < 12; frames++)
        {
            Restart(new() { ThreadedJobs = threaded });
            var tower = SetUp(new SceneObject("Tower"));
            tower.AssignVoxelData(Grid(Tower));
            Assert.True(tower.AddDestruction_Cube(Waist, 2));
            RunFrames(frames);

            Scenes.FindAll<VoxelObjBase>().ForEach(voxels => voxels.Owner.DestroyNow());
            RunFrames(2);

            Assert.Equal((0, 0), (Runtime.LiveBufferCount, Runtime.RoutineCount));
        }
    }

    /// <summary>
    /// In units the scale fits the grid's diagonal: √(2² + 3² + 6²) = 7, so 14 makes each voxel 2
    /// wide and the object 4×6×12. The pivot centres it on X and Z and puts its base at Y 0.
    /// </summary>
    [Fact]
    public void ScaleAndPivotPlaceTheMeshAndABoxFollowsIt()
    {
        var block = Build(Cells(new(2, 3, 6)), voxels =>
        {
            (voxels.scaleType, voxels.objectScale) = (VoxelObjBase.ScaleType.Units, 14);
            (voxels.setPivot, voxels.pivotPlacement) = (true, new(0.5f, 0, 0.5f));
            voxels.targetCollider = voxels.targetFilter!.Owner.Add<BoxCollider>();
        });

        AssertNear(new(-2, 0, -6), block.targetCollider!.Bounds.Min, 0.05f);
        AssertNear(new(2, 6, 6), block.targetFilter!.WorldBounds.Max);
    }

    [Fact]
    public void AGridIsRefusedDuringABuildAndWaitsWhileTheObjectIsOff()
    {
        var tower = SetUp(new SceneObject("Tower"));
        tower.AssignVoxelData(Grid(Tower));
        tower.AssignVoxelData(Grid(Cells(Int3.One)));
        // The second grid is ignored, and its buffer is released too, since only the first one's
        // is still live.
        Assert.Equal((Tower.Size, 1), (tower.VoxelDataLength, Runtime.LiveBufferCount));

        tower.Clear();
        tower.Owner.SetActive(false);
        tower.AssignVoxelData(Grid(Cells(Int3.One)));
        tower.Owner.SetActive(true);
        Settle();
        // One voxel has six faces of four vertices, so 24 shows that the grid assigned to the
        // inactive object was built once it came back on.
        Assert.Equal(24, tower.targetFilter!.Mesh.Positions.Length);
    }

    [Fact]
    public void ASetUpFaultIsLoggedOnceAndLeavesTheObjectInvalid()
    {
        var faults = new (Action<DynamicVoxelObj> Spoil, string Error)[]
        {
            (voxels => voxels.dynamicSettings = null, "No dynamic Voxel object settings assigned!"),
            (voxels => voxels.isoSettings = null, "No isolation settings assigned!"),
            (voxels => voxels.objectScale = 0, "Object scale can not be zero!"),
            (voxels => voxels.targetFilter = null, "Target filter is null!"),
            (voxels => voxels.meshSettings = null, "Mesh settings not assigned!"),
        };
        foreach (var (spoil, error) in faults)
        {
            // A new runtime for each case keeps its log apart. The spoilt object then runs three
            // frames and gets a request, and must still log only one error.
            Restart();
            var spoilt = SetUp(new SceneObject("Spoilt"));
            spoil(spoilt);
            spoilt.AssignVoxelData(Grid(Tower));
            RunFrames(3);
            Assert.False(spoilt.AddDestruction_Sphere(Waist, 2));
            Assert.Equal([error], Logged);
        }
    }
}
