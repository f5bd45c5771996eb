namespace Rubblekit;

// Keeping the mesh and the collider in step with the grid, as cells leave it.
public sealed partial class VoxelObject
{
    public GenerationType generationType = GenerationType.Safe;
    public bool scheduleParallel;

    /// <summary>Frames that a rebuild may run before the object waits for it.</summary>
    public int loadingTime = 1;

    /// <summary>Gives the fragment search a frame, and shows loose chunks only once the mesh is without them.</summary>
    public bool delayRecalculation = true;

    public bool destroyWhenFullyDestroyed = true;
    public Action? onFullyDestructed;

    private MeshBuilderBase? builder;

    // The builder of the last rebuild, which has ended, for the next: a house is rebuilt after every hit.
    private MeshBuilderBase? spareBuilder;

    // A house is meshed anew after every hit, and its mask would be a large allocation each time.
    private CellMask? spareMeshMask;
    private Routine? recalculationI;
    private int voxelCount;

    // Set while the grid is this object's own, rather than its model's.
    private bool ownsGrid;

    // Cells only ever leave a grid, so their count tells whether a mesh is up to date.
    private int meshedCount;
    private int meshingCount;

    // For a grid of several chunks: the shown mesh's part for each, and how often each has changed, in all and by then.
    private Mesh[]? parts;
    private int[] chunkChanges = [];
    private int[] meshedChanges = [];

    // The meshes that this object's rebuilds made and shows, which nothing else holds: once replaced, their corners go
    // straight back to the pool for the next build, rather than when the collector next runs.
    private readonly List<Mesh> rebuilt = [];

    private static readonly Int3[] Axes = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    /// <summary>Completes and frees the running mesh build and connectivity check.</summary>
    public void ForceJobDispose()
    {
        QuitRecalculation();
        fragmentBuilder?.Dispose();
        collapseBuilder?.Dispose();
        // A check cut short: nothing will read its groups.
        if (collapseBuilder?.Runs is { } runs)
            SpareRuns.Give(runs);
        needsCollapsing |= activeCollapsing;
        collapseBuilder = null;
    }

    public void QuitRecalculation() => recalculationI?.Stop();

    protected override void OnEnable()
    {
        // Being switched off ends a rebuild.
        if (meshedCount != voxelCount)
            Rebuild();
    }

    /// <summary>
    /// The pristine cells, in a grid of the object's own: a building's is made as it is set up rather than at its first
    /// hit, since a house's grid is a large allocation that a fight should not make; a smaller object's at its first hit.
    /// A grid of the same size is reused: the object's own, or one that a destroyed object left.
    /// </summary>
    private VoxelData Own(VoxelData pristine)
    {
        var blocks = ownsGrid && data.Blocks.Length == pristine.Blocks.Length
            ? data.Blocks
            : SpareGrids.Current.TakeGrid(pristine.Blocks.Length);
        ownsGrid = true;
        if (blocks is null)
            return pristine.Copy();
        pristine.Blocks.CopyTo(blocks, 0);
        return new VoxelData(pristine.Size, blocks);
    }

    /// <summary>Once the object is gone and its jobs have ended, for the next copy of a model of that size.</summary>
    private void GiveBackGrid()
    {
        if (spareMask is not null)
            SpareGrids.Current.Give(spareMask);
        if (spareMeshMask is not null)
            SpareGrids.Current.Give(spareMeshMask);
        (spareMask, spareMeshMask) = (null, null);
        SpareBuilders.Current.Give(spareBuilder, fragmentBuilder, collapseCheck);
        (spareBuilder, fragmentBuilder, collapseCheck) = (null, null, null);
        if (!ownsGrid)
            return;
        LetGoOfGrid();
        SpareGrids.Current.Give(data.Blocks);
        ownsGrid = false;
        data = model?.Data ?? new VoxelData(Int3.Zero);
    }

    /// <summary>For an object that never changes its cells: it reads its model's.</summary>
    private VoxelData Share(VoxelData pristine)
    {
        ownsGrid = false;
        return pristine;
    }

    /// <summary>Takes cells out of the grid, which becomes the object's own at the first of them if it is not yet.</summary>
    private void SwitchOff(ReadOnlySpan<int> cells)
    {
        if (!ownsGrid)
            data = Own(data);
        var blocks = data.Blocks;
        var before = voxelCount;
        foreach (var index in cells)
        {
            if (blocks[index].active)
            {
                if (voxelCount == before)
                    LetGoOfGrid();
                voxelCount--;
                blocks[index] = default;
            }
            if (parts is not null)
                Touch(data.Size.CellAt(index));
        }
    }

    /// <summary>Waits for the jobs that read the grid in place, before it changes.</summary>
    private void LetGoOfGrid()
    {
        builder?.Dispose();
        collapseBuilder?.LetGoOfGrid();
    }

    /// <summary>Marks the chunk of a cell that has changed, and any next to it whose faces the cell hid.</summary>
    private void Touch(Int3 cell)
    {
        var size = data.Size;
        chunkChanges[ChunkMesher.ChunkOf(size, cell)]++;
        for (var axis = 0; axis < 3; axis++)
        {
            var along = cell[axis] % ChunkMesher.Edge;
            if (along == 0 && cell[axis] > 0)
                chunkChanges[ChunkMesher.ChunkOf(size, cell - Axes[axis])]++;
            else if (along == ChunkMesher.Edge - 1 && cell[axis] + 1 < size[axis])
                chunkChanges[ChunkMesher.ChunkOf(size, cell + Axes[axis])]++;
        }
    }

    private void UseParts(Mesh[]? shown)
    {
        parts = shown;
        chunkChanges = new int[shown?.Length ?? 0];
        meshedChanges = new int[chunkChanges.Length];
    }

    private (Mesh[] Parts, int[] Changed)? ChangedParts(int[] changes)
    {
        if (parts is null)
            return null;
        var changed = new List<int>();
        for (var chunk = 0; chunk < changes.Length; chunk++)
        {
            if (changes[chunk] != meshedChanges[chunk])
                changed.Add(chunk);
        }
        return (parts, [.. changed]);
    }

    private void Rebuild()
    {
        if (builder is not null && meshingCount == voxelCount)
            return;
        QuitRecalculation();
        if (meshedCount != voxelCount)
            recalculationI = StartRoutine(CreateVoxelMesh());
        else if (voxelCount > 0)
            OnDrawVoxelCompleted?.Invoke();
    }

    private IEnumerator<Wait> CreateVoxelMesh()
    {
        var bakes = meshCollider is not null;
        var running = builder = spareBuilder?.Is(generationType, bakes) == true
            ? spareBuilder
            : SpareBuilders.Current.MeshBuilder(generationType, bakes);
        spareBuilder = null;
        int[] changes;
        (Mesh[] Parts, int[] Changed)? changedParts;
        var waited = false;
        try
        {
            meshingCount = voxelCount;
            changes = [.. chunkChanges];
            // A limb's first rebuild fills the mask that a destroyed limb of that size left.
            var spare = spareMeshMask ?? SpareGrids.Current.TakeMask(data.Size);
            spareMeshMask = null;
            changedParts = ChangedParts(changes);
            running.StartMeshDrawing(data, scheduleParallel, meshCollider.IfLive()?.Cells, spare, changedParts);
            for (var frames = 0; frames < loadingTime && !running.IsCompleted(); frames++)
                yield return Wait.NextFrame;
            waited = true;
        }
        finally
        {
            // Stopped on the way, as a newer rebuild or the object's end replaces it: nothing will show what it made.
            if (waited)
                running.Dispose();
            else
                (spareBuilder = running).Abandon();
            builder = null;
            spareMeshMask = running.Mask;
        }

        var (taken, solid, built) = (running.GetVoxelObject(), running.Solid, running.Parts);
        // It lets go of what it made, which the object now holds: were a later build of it stopped before it began, it
        // would give back the corners of a mesh on show.
        running.Forget();
        spareBuilder = running;
        if (taken is not { } mesh)
            yield break;
        meshedCount = meshingCount;
        if (built is not null)
            (parts, meshedChanges) = (built, changes);
        ShowSurface(mesh, solid, new Rebuilt(built, changedParts?.Changed));
    }

    /// <param name="made">What a rebuild made for it: the whole, or the chunks that it meshed anew.</param>
    private void ShowSurface(Mesh mesh, SolidCells? solid, Rebuilt? made = null)
    {
        meshFiler!.Mesh = mesh;
        RecycleRebuilt(keep: mesh);
        if (made is { Parts: { } built, Changed: { } changed })
        {
            foreach (var chunk in changed)
                rebuilt.Add(built[chunk]);
        }
        else if (made is not null)
        {
            rebuilt.Add(mesh);
        }
        if (meshCollider.IsLive() && solid is not null)
            SetCells(meshCollider, solid);
        DropQueuedChunks();
        if (mesh.IsEmpty)
        {
            BecomeEmpty();
            return;
        }

        if (debug)
            Log.Info($"Finished Building Mesh: verts {mesh.Positions.Length}, triangles {mesh.Indices.Length}, "
                + $"uvs {mesh.Uvs.Length}, color {mesh.Colors.Length}");
        OnDrawVoxelCompleted?.Invoke();
    }

    /// <summary>The chunk meshes of a rebuild and which of them it made anew; without them, it made the whole mesh.</summary>
    private readonly record struct Rebuilt(Mesh[]? Parts, int[]? Changed);

    /// <summary>Recycles the rebuilt meshes that <paramref name="keep"/> no longer shows, or all of them.</summary>
    private void RecycleRebuilt(Mesh? keep = null)
    {
        for (var i = rebuilt.Count - 1; i >= 0; i--)
        {
            if (keep is not null && (rebuilt[i] == keep || keep.Parts.Contains(rebuilt[i])))
                continue;
            rebuilt[i].Recycle();
            rebuilt.RemoveAt(i);
        }
    }

    private void BecomeEmpty()
    {
        destructible = false;
        onFullyDestructed?.Invoke();
        if (destroyWhenFullyDestroyed)
            Owner.Destroy();
    }
}
