namespace Rubblekit;

// Parts that have lost their hold fall off, and a gutted building gives way.
public sealed partial class VoxelObject
{
    private const float PushDelay = 0.1f;

    /// <summary>Checks after damage what still hangs together. The largest group stays; the others fall as chunks.</summary>
    public bool collapse;

    /// <summary>Losing a group of more than <see cref="collapsePhysicsLimit"/> cells makes the object itself a body.</summary>
    public bool physicsOnCollapse;
    public int collapsePhysicsLimit;

    /// <summary>A building gives way when less than this share of it remains.</summary>
    public float realseThreshold = 0.3f;

    /// <summary>The push that a building then gets for one physics step, in newtons per kilogram on each axis.</summary>
    public float releasePush = 1000;

    /// <summary>Something heavy has started to fall: its bounds in the world.</summary>
    public Action<Bounds>? onCollapse;

    private readonly List<VoxelStruct> activateOnRecalculation = [];

    private CollapseBuilder? collapseBuilder
    {
        get;
        set
        {
            field = value;
            NoteCollapseWork();
        }
    }

    // The builder and jobs of every check, while the object lives.
    private CollapseBuilder? collapseCheck;

    // A house is checked after every hit, and its mask would be a large allocation each time.
    private CellMask? spareMask;
    private Dictionary<int, int>? islandOfCell;
    private List<int>? spareStaying;

    public bool needsCollapsing
    {
        get;
        private set
        {
            field = value;
            NoteCollapseWork();
        }
    }

    public bool activeCollapsing => collapseBuilder is not null;

    public VoxelObject() => NoteCollapseWork();

    /// <summary>For a built model that is meant to be in several pieces: each of them keeps its own largest group.</summary>
    public void KeepIslands()
    {
        islandOfCell = [];
        foreach (var (number, island) in CellGroups.Of(model!.Data.ToMask()).Index())
        {
            foreach (var index in IndicesOf(island))
                islandOfCell[index] = number;
        }
    }

    public void OnDesctructionPercentange(Vector3 position, float strength, float percentage)
    {
        if (percentage < realseThreshold)
            RealseFreezee();
    }

    public void RealseFreezee()
    {
        if (!isBuilding || ObjectRigidbody is not { IsKinematic: true } body)
            return;
        meshCollider?.Convex = true;
        body.Constraints = BodyConstraints.None;
        body.IsKinematic = false;
        After(PushDelay, AddForce);
        onCollapse?.Invoke(meshFiler!.WorldBounds);
    }

    public void AddForce()
    {
        var direction = new Vector3(Rng.Range(-1, 1), Rng.Range(-1, 1), Rng.Range(-1, 1));
        ObjectRigidbody.IfLive()?.AddForceAt(ObjectRigidbody!.Mass * releasePush * direction, last_Point);
    }

    // Until a check is due or running, the frame has nothing for the object to do, and there are many of them.
    private void NoteCollapseWork() => IsIdle = collapseBuilder is null && !needsCollapsing;

    protected override void OnFrame()
    {
        if (collapseBuilder?.IsCompleted() == true)
        {
            var groups = collapseBuilder.GetGroups();
            var runs = collapseBuilder.Runs;
            collapseBuilder = null;
            // Asked first, as the message would be made for every collapse whether it is shown or not.
            if (debug)
                Log.Info($"Collapsing job finished, result/original length: {groups.Sum(group => group.CellCount + 1)}, {voxelCount}");
            if (groups.Length > 0)
                Collapse(groups);
            // Nothing reads the groups any more: their runs serve the next check of any object.
            if (runs is not null)
                SpareRuns.Give(runs);
        }

        if (collapse && needsCollapsing && !activeCollapsing && !isCreatingDestruction)
        {
            needsCollapsing = false;
            var check = collapseCheck ??= SpareBuilders.Current.Check();
            collapseBuilder = check.Start(data, spareMask ?? SpareGrids.Current.TakeMask(data.Size));
            spareMask = collapseBuilder.Mask;
        }
    }

    private void Collapse(CellGroup[] groups)
    {
        var staying = LargestOfEachIsland(groups);
        for (var i = 0; i < groups.Length; i++)
        {
            if (!staying.Contains(i))
                CutOff(groups[i]);
        }

        if (groups.Length > staying.Count)
            ForgetFragmentsWithoutCells();
        Rebuild();

        // What no longer reaches the ground cannot stand, however much of it is left.
        if (groups[staying[0]].Bounds.Min.Z > model!.Mesh.Bounds.Min.Z + 1)
            RealseFreezee();
    }

    /// <summary>Positions in <paramref name="groups"/>, in the order of the islands' first groups; of equal groups the earliest.</summary>
    private List<int> LargestOfEachIsland(CellGroup[] groups)
    {
        // Made at the first collapse: most objects never have one.
        var staying = spareStaying ??= [];
        staying.Clear();
        for (var group = 0; group < groups.Length; group++)
        {
            var known = 0;
            while (known < staying.Count && IslandOf(groups[staying[known]]) != IslandOf(groups[group]))
                known++;
            if (known == staying.Count)
                staying.Add(group);
            else if (groups[group].CellCount > groups[staying[known]].CellCount)
                staying[known] = group;
        }
        return staying;
    }

    private int IslandOf(CellGroup group) => islandOfCell?[length.IndexOf(group.Runs[0].First)] ?? 0;

    private int[] IndicesOf(CellGroup group)
    {
        var cells = new int[group.CellCount];
        var count = 0;
        foreach (var run in group.Runs)
        {
            for (int index = length.IndexOf(run.First), end = index + run.Length; index < end; index++)
                cells[count++] = index;
        }
        return cells;
    }

    private void CutOff(CellGroup group)
    {
        var cells = IndicesOf(group);

        // A hit may have taken some of them since the check began.
        if (VoxelPiece.Of(data, cells) is not { } piece)
            return;
        SwitchOff(cells);
        if (!activeRb && physicsOnCollapse && piece.CellCount > collapsePhysicsLimit)
            BecomePhysical();
        if (debug)
            Log.Info($"Removed {piece.CellCount} voxels using collapsing");

        var hidden = CreateHidden($"{Owner.Name} Fragment Collapsed", piece, Layers.Default);
        AddHiddenBody(hidden, MassOf(piece));
        var chunk = hidden.Add<VoxelStruct>();
        chunk.BuildObject(piece, material, isResetable ? this : null);
        activateOnRecalculation.Add(chunk);
        if (!delayRecalculation)
            DropQueuedChunks();
    }

    private void DropQueuedChunks()
    {
        foreach (var chunk in activateOnRecalculation)
        {
            chunk.Drop();
            SetMoving(chunk.Require<RigidBody>(), GetCarriedVelocity(), Rng.InsideUnitSphere() * 0.5f);
            if (!chunk.IsSmall)
                onCollapse?.Invoke(chunk.GetInChildren<MeshRenderer>()!.WorldBounds);
        }
        activateOnRecalculation.Clear();
    }

    private void ForgetFragmentsWithoutCells()
    {
        for (var slot = 0; slot < released.Length; slot++)
            released[slot] = released[slot] || !HasActiveCell(layout!.Cells[slot]);
    }

    private bool HasActiveCell(int[] cells)
    {
        foreach (var index in cells)
        {
            if (data.Blocks[index].active)
                return true;
        }
        return false;
    }
}
