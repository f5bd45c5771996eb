namespace Shardmere;

/// <summary>A voxel object that sheds whatever no longer hangs together with its anchor face.</summary>
public class IsolatedVoxelObj : VoxelObjBase
{
    public IsoSettings? isoSettings;
    public IsoSettings.IsolationOrigin isolationOrigin = IsoSettings.IsolationOrigin.YNeg;

    /// <summary>The parent of the parts and fragments that it spawns.</summary>
    public Transform? fragmentParent;

    protected bool isolatorRequested;

    /// <summary>Set while a destruction request is about to clear voxels: no isolation starts, and none asks for a mesh.</summary>
    protected bool lockIsolatorRun, lockIsolatorRebuild;

    // A hole throws out dozens of objects that are seldom carved in turn, so these jobs are only planned along with the
    // others and made on first use.
    private IsoSettings.IsolationOrigin? isolatorOrigin;
    private bool processesParts;
    private CCL_Isolator? isolator;
    private IsolationProcessor? isolationProcessor;
    private bool isolatorActive;
    private bool isolationProcessorActive;
    private bool rebuildOwed;

    public event Action<SceneObject>? onIsolationFragmentCreated;

    /// <summary>Raised with the labels of <see cref="IVoxIsolation.GetResults"/>, which are only made for listeners.</summary>
    public event Action<int[]>? onIsolationDataReturned;

    public override bool IsSettled => base.IsSettled && !(isolatorRequested || isolatorActive || isolationProcessorActive);

    protected bool Isolates => isoSettings is { isolationMode: not IsoSettings.IsolationMode.None };

    public override void QuickSetup(VoxelManager? manager)
    {
        base.QuickSetup(manager);
        if (manager is not null)
            (isoSettings, fragmentParent) = (manager.standardIsolationSettings, manager.fragmentParent);
    }

    protected override void OnStart()
    {
        base.OnStart();
        isolatorRequested |= isValidObject && Isolates && isoSettings!.runIsolationOnStart;
    }

    protected override void OnFrame()
    {
        if (rebuildOwed && !lockIsolatorRebuild)
        {
            meshRegenerationRequested = true;
            rebuildOwed = false;
        }

        base.OnFrame();
        if (!isValidObject || isolatorOrigin is not { } origin)
            return;
        if (isolatorRequested && !isolatorActive && !isolationProcessorActive && !lockIsolatorRun && Isolates)
        {
            isolatorRequested = false;
            isolatorActive = true;
            (isolator ??= new CCL_Isolator(origin, voxelData!)).Begin(voxelData!);
        }
        if (isolatorActive && isolator!.IsFinished())
            FinishIsolation(isolator, voxelData!);
        if (isolationProcessorActive && isolationProcessor!.ProcessorCompleted())
            FinishProcessing(isolationProcessor);
    }

    protected override void CreateJobs()
    {
        base.CreateJobs();
        if (Isolates)
            isolatorOrigin ??= isolationOrigin;
        processesParts |= isoSettings!.isolationMode == IsoSettings.IsolationMode.Fragment;
    }

    protected override bool CanDestroyObject() => !isolatorActive && !isolationProcessorActive;

    protected override void DisposeAll()
    {
        Free(ref isolationProcessor);
        Free(ref isolator);
        (isolatorOrigin, processesParts) = (null, false);
        isolatorRequested = isolatorActive = isolationProcessorActive = false;
        lockIsolatorRun = lockIsolatorRebuild = rebuildOwed = false;
        base.DisposeAll();
    }

    protected override bool AssertVoxelObject() =>
        Check(isoSettings is not null, "No isolation settings assigned!") && base.AssertVoxelObject();

    /// <summary>Places a copy of a template at voxel coordinates, turned like this object.</summary>
    protected SceneObject SpawnAt(Template template, Vector3 cell)
    {
        var copy = InstantiateVox(template, VoxelToWorld(cell), Transform.Rotation);
        copy.Transform.SetParent(fragmentParent.IfLive());
        return copy;
    }

    /// <summary>Gives a grid to a spawned copy, or frees it when the copy has no voxel object.</summary>
    protected void HandOver(VoxelData grid, SceneObject copy)
    {
        if (copy.Get<VoxelObjBase>() is not { } heir)
        {
            grid.Dispose();
            return;
        }
        heir.scaleType = ScaleType.Voxel;
        heir.objectScale = GetSingleVoxelSize();
        (heir as IsolatedVoxelObj)?.fragmentParent = fragmentParent;
        heir.AssignVoxelData(grid);
    }

    private void FinishIsolation(CCL_Isolator finished, VoxelData grid)
    {
        isolatorActive = false;
        var looseParts = finished.GetLooseParts();
        if (looseParts.Count > 0)
        {
            if (processesParts)
                (isolationProcessor ??= new IsolationProcessor(grid)).ProcessIsolationData(looseParts);
            isolationProcessorActive = processesParts;
            foreach (var part in looseParts)
            {
                foreach (var run in part.Runs)
                    grid.Filled.Clear(run);
            }
            rebuildOwed = true;
        }
        onIsolationDataReturned?.Invoke(finished.GetResults());
    }

    private void FinishProcessing(IsolationProcessor finished)
    {
        isolationProcessorActive = false;
        using var parts = new UnspawnedGrids(finished.CreateFragments(voxelData!, out var positions));
        for (int i = 0; i < parts.Count && isValidObject; i++)
        {
            if (isoSettings!.isolationFragmentPrefab is not { } prefab || !parts[i].ActiveCountLarger(isoSettings.minVoxelCount))
                continue;
            var copy = SpawnAt(prefab, positions![i]);
            copy.Get<VoxelObjBase>()?.setPivot = false;
            HandOver(parts.Take(i), copy);
            onIsolationFragmentCreated?.Invoke(copy);
        }
    }
}
