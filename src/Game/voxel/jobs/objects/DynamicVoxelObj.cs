/*
 * Carves an object in stages that span frames. AddDestruction vets a request, makes the workers it
 * needs and starts a routine that waits for the destructor's list of covered cells. RemoveVoxels
 * passes that list to the fragmenter and empties the cells, OnFrame notices when the fragmenter is
 * done, and FinishFragmenting spawns the copies over further frames. A flag for each stage lets
 * IsBusy turn new requests away in the meantime.
 */
using Mode = Shardmere.DynSettings.DestructionMode;
using Shape = Shardmere.DestructionData.DestructionType;

namespace Shardmere;

/// <summary>
/// A voxel object that can be carved. Points are in the world and ranges in voxels. It takes one request at a time, from its
/// acceptance until its last fragment has appeared; each request answers whether it was taken.
/// </summary>
public class DynamicVoxelObj : IsolatedVoxelObj
{
    public DynSettings? dynamicSettings;

    // Planned with the other jobs; the destructor and the fragmenter are made at the first request (see IsolatedVoxelObj).
    private Mode? plannedMode;
    private VoxelDestructor? destructor;
    private IFragmenter? fragmenter;
    /// <summary>
    /// One flag for each stage in turn: finding the cells, cutting the fragments, spawning them.
    /// Without a fragmenter only the first is used.
    /// </summary>
    private bool destructionActive;
    private bool fragmenterActive;
    private bool fragmentProcessingActive;

    /// <summary>Raised before a request is accepted; a listener may veto it.</summary>
    public event EventHandler<VoxDestructionEventArgs>? onVoxelsDestroyed;

    /// <summary>Raised with the indices of all covered cells, once they are empty.</summary>
    public event Action<List<int>>? onVoxelsRemoved;

    public event Action<SceneObject>? onFragmentSpawned;

    /// <summary>Where in the world the last accepted request landed.</summary>
    public Vector3 lastDestructionPoint { get; private set; }

    public override bool IsSettled => base.IsSettled && !IsBusy;

    private bool IsBusy => destructionActive || fragmenterActive || fragmentProcessingActive;

    public bool AddDestruction_Sphere(Vector3 position, float sphereRadius, object? fragmenterSettings = null) =>
        AddDestruction(new(Shape.Sphere, position, Vector3.Zero, sphereRadius), fragmenterSettings);

    public bool AddDestruction_Cube(Vector3 position, float cubeHalfExtends, object? fragmenterSettings = null) =>
        AddDestruction(new(Shape.Cube, position, Vector3.Zero, cubeHalfExtends), fragmenterSettings);

    public bool AddDestruction_Line(Vector3 start, Vector3 end, float radius, object? fragmenterSettings = null) =>
        AddDestruction(new(Shape.Line, start, end, radius), fragmenterSettings);

    /// <param name="fragmenterSettings">Takes the place of the default settings when it is of the kind that the mode needs.</param>
    public bool AddDestruction(DestructionData data, object? fragmenterSettings = null)
    {
        // These checks come before the event, so listeners hear only of requests that could be
        // taken. A null plannedMode means that CreateJobs has not planned the jobs, or that
        // DisposeAll has dropped them.
        if (IsBusy || !isValidObject || !data.IsValidData || !IsRunning || plannedMode is not { } mode)
            return false;
        var request = new VoxDestructionEventArgs(data);
        onVoxelsDestroyed?.Invoke(this, request);
        if (request.BlockDestruction)
            return false;

        destructor ??= new VoxelDestructor(voxelData.length);
        // Kept for later requests until DisposeAll frees it. Mode Remove ends up with null, and
        // its voxels vanish without fragments.
        fragmenter ??= mode switch
        {
            Mode.SingleFragment => new SingleFragmenter(voxelData),
            Mode.SphereBasedFragments => new SphereFragmenter(voxelData),
            Mode.VoxelFragment => new VoxelFragmenter(voxelData),
            _ => null,
        };

        // Set before the routine starts, so a second request is refused from here on. RemoveVoxels
        // releases the two locks once the cells are empty.
        lockIsolatorRun = lockIsolatorRebuild = destructionActive = true;
        // Read before the routine turns the start into voxel coordinates.
        lastDestructionPoint = data.start;
        StartTask(_AddDestruction(data, fragmenterSettings));
        return true;
    }

    public override void QuickSetup(VoxelManager? manager)
    {
        base.QuickSetup(manager);
        if (manager is not null)
            dynamicSettings = manager.standardDynamicSettings;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (fragmenterActive && fragmenter!.IsFinished())
        {
            // Cleared first, so that the next frame does not collect the same result again.
            fragmenterActive = false;
            StartTask(FinishFragmenting(fragmenter));
        }
    }

    protected override void CreateJobs()
    {
        base.CreateJobs();
        plannedMode ??= dynamicSettings!.destructionMode;
    }

    /// <summary>
    /// The fragmenter's job reads the grid's colours on its worker, so the object has to outlast
    /// it.
    /// </summary>
    protected override bool CanDestroyObject() => !fragmenterActive && base.CanDestroyObject();

    protected override void DisposeAll()
    {
        Free(ref destructor);
        Free(ref fragmenter);
        // Makes AddDestruction refuse requests until CreateJobs plans anew.
        plannedMode = null;
        fragmenterActive = false;
        base.DisposeAll();
    }

    protected override bool AssertVoxelObject() =>
        Check(dynamicSettings is not null, "No dynamic Voxel object settings assigned!") && base.AssertVoxelObject();

    private IEnumerator<Wait> _AddDestruction(DestructionData data, object? fragmenterSettings)
    {
        try
        {
            data.start = WorldToVoxel(data.start);
            if (data.destructionType == Shape.Line)
                data.end = WorldToVoxel(data.end);
            destructor!.Prepare(data);
            while (!destructor.isFinished())
                yield return Wait.NextFrame;

            var removed = destructor.GetData();
            var settings = SettingsFor(fragmenterSettings);
            // Here no cells are cleared and no fragments cut; the object is only asked to go.
            if (TakesWholeObject(removed.Count, settings))
                objectDestructionRequested = true;
            else
                RemoveVoxels(voxelData!, removed, settings);
        }
        finally
        {
            // In a finally block, so that an exception does not leave the object busy for good.
            destructionActive = false;
        }
    }

    /// <summary>
    /// The request's settings come first, then the object's defaults, then a new instance. The
    /// sphere and voxel modes therefore never yield null, which their fragmenters would reject with
    /// an exception.
    /// </summary>
    private object? SettingsFor(object? requested) => dynamicSettings!.destructionMode switch
    {
        Mode.SphereBasedFragments => requested as SphereFragmenterData ?? dynamicSettings.defaultSphereSettings ?? new(),
        Mode.VoxelFragment => requested as VoxelFragmenterData ?? dynamicSettings.defaultVoxelSettings ?? new(),
        _ => requested,
    };

    /// <summary>
    /// Covered cells may include empty ones, so the count can exceed the voxels really hit. In
    /// sphere mode with a least radius of 5, the object goes when at least 6 cells are covered and
    /// ActiveCountLarger(5) is false.
    /// </summary>
    private bool TakesWholeObject(int coveredCells, object? settings) => (dynamicSettings!.destructionMode, settings) switch
    {
        (Mode.Remove, _) => !voxelData!.ActiveCountLarger(coveredCells),
        (Mode.SphereBasedFragments, SphereFragmenterData { minSphereRadius: var least }) =>
            coveredCells > least && !voxelData!.ActiveCountLarger(least),
        _ => false,
    };

    private void RemoveVoxels(VoxelData grid, List<int> removed, object? settings)
    {
        // Has to run before the cells are emptied: it copies the filled mask, and afterwards the
        // mask would show nothing left to cut.
        fragmenter?.StartFragmenting(grid, removed, settings);
        fragmenterActive = fragmenter is not null;
        removed.ForEach(grid.Remove);
        lockIsolatorRun = lockIsolatorRebuild = false;
        // A request that covers no cell asks for no new mesh or isolation, but listeners still get
        // the empty list.
        if (removed.Count > 0)
        {
            meshRegenerationRequested = true;
            isolatorRequested |= Isolates;
        }
        onVoxelsRemoved?.Invoke(removed);
    }

    private IEnumerator<Wait> FinishFragmenting(IFragmenter finished)
    {
        fragmentProcessingActive = true;
        try
        {
            // The caller owns the grids from CreateFragments, so their holder is disposed when the
            // routine completes or throws.
            using var grids = new UnspawnedGrids(finished.CreateFragments(voxelData!, out var positions));
            yield return Wait.NextFrame;

            bool singleVoxels = finished.UseVoxelFragments();
            var prefab = singleVoxels ? dynamicSettings!.voxelPrefab : dynamicSettings!.fragmentPrefab;
            int perFrame = dynamicSettings.maxFragmentsPerFrame;
            // With null positions the comparison is false, so nothing is spawned.
            for (int i = 0; prefab is not null && i < positions?.Length; i++)
            {
                var copy = SpawnAt(prefab, positions[i]);
                if (singleVoxels)
                    copy.Transform.LocalScale = new Vector3(GetSingleVoxelSize());
                else
                    HandOver(grids.Take(i), copy);
                onFragmentSpawned?.Invoke(copy);
                // With 3 per frame it pauses after copies 0 to 3, then after every 3 more. A limit
                // of 0 or less spawns them all in one go.
                if (i > 0 && perFrame > 0 && i % perFrame == 0)
                    yield return Wait.NextFrame;
            }
        }
        finally
        {
            fragmentProcessingActive = false;
        }
    }
}
