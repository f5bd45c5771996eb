using Cubeloom.Interfaces;

namespace Rubblekit;

/// <summary>
/// Makes a scene object a destructible voxel model. This file holds its settings and its first build; the others
/// its submodels, its mesh, the hits that it takes, its fragments and the collapse of loose parts.
/// </summary>
/// <remarks>
/// The mesh child is in cell units and turned so that the model's z is up; this object's scale is the edge of a cell.
/// </remarks>
public sealed partial class VoxelObject : Component
{
    /// <summary>From a model's own axes to its object's.</summary>
    public static readonly Quaternion Upright = Rotations.Euler(-90, 0, 0);

    private static readonly Vector3 StandardOffset = new(-0.5f, 0.5f, 0.5f);

    /// <summary>With it the object builds itself when it starts; without, it waits to be drawn.</summary>
    public ByteStored? voxelData;

    /// <summary>A packaged VOX file, for an object without <see cref="voxelData"/>.</summary>
    public string path = "";

    /// <summary>Builds every model of the file; when off, only <see cref="buildModel"/>.</summary>
    public bool buildEntire = true;
    public int buildModel;
    public bool notBuildOnStart;

    /// <summary>Metres per cell.</summary>
    public float objectScale = 1;
    public PivotType pivotType;
    public Material material = Material.Default;

    public bool meshOnly;
    public bool createCollider = true;
    public bool useConvexCollider;
    public bool addVoxelCollider;
    public float collisionScale = 1;

    /// <summary>Gives the mesh child a body from the start. A building's is frozen until the building gives way.</summary>
    public bool startWithPhysics;
    public bool isBuilding;

    /// <summary>Of the whole grid, were it solid; a piece gets its share by cells.</summary>
    public float totalMass = 10;
    public float drag;
    public float angularDrag = 0.05f;
    public BodyConstraints constraints;
    public bool interpolation = true;

    /// <summary>Continuous collision detection for the object's own body.</summary>
    public bool collisionMode;

    /// <summary>Allows <see cref="ResetModel"/>.</summary>
    public bool isResetable;

    /// <summary>Logs progress and paints each fragment a colour of its own.</summary>
    public bool debug;

    private VoxelModel? model;
    private VoxelMeshCollider? meshCollider;

    /// <summary>Shows the model, on the mesh child; null until the object is built.</summary>
    public MeshRenderer? meshFiler { get; private set; }

    /// <summary>The live grid. Only the object itself may write to it.</summary>
    public VoxelData data { get; private set; } = new(Int3.Zero);

    public Int3 length => data.Size;

    public int initialVoxelCount => model?.VoxelCount ?? 0;

    public RigidBody? ObjectRigidbody { get; private set; }

    public bool activeRb => ObjectRigidbody is not null;

    /// <summary>Runs after every build that yields a mesh: the first, and each one after damage.</summary>
    public Action? OnDrawVoxelCompleted { get; set; }

    public int GetVoxelCount() => voxelCount;

    /// <summary>Reads and builds the model. <paramref name="success"/> is not called when there is nothing to show.</summary>
    public void StartDrawVoxel(Action? success)
    {
        OnDrawVoxelCompleted = success;
        if (voxelData is not null)
        {
            Draw(voxelData.Models);
        }
        else if (ByteController.Exists && ByteController.Instance.keyValuePairs.TryGetValue(path, out var bytes))
        {
            DrawVoxelFile(Cubeloom.Cubeloom.Read(bytes));
        }
        else if (PackagedFiles.Exists(path))
        {
            Trace("Reading Model...");
            Draw(ByteStored.Load(path).Models);
        }
        else
        {
            Log.Warning($"File with path {path} not found! \n Checked path: {path}");
        }
    }

    /// <summary>Builds the file's models in place of whatever the object showed.</summary>
    public void DrawVoxelFile(IVoxFile file) => Draw(VoxelModel.AllOf(file));

    /// <summary>Restores the undamaged model.</summary>
    public void ResetModel(bool removeFragments)
    {
        if (!isResetable)
        {
            Log.Warning("You can not reset a Voxel Object that is not set to be resetable. "
                + "Make sure to check the resetable bool!");
            return;
        }
        if (model is null)
            return;

        StopWork();
        if (removeFragments)
            RemoveRubble();
        destructionPercentage = 0;
        destructible = true;
        Restore(model);
        UseLayout(layout);
        ShowSurface(model.Mesh, meshCollider is null ? null : model.Solid);
    }

    internal static void SetCells(VoxelMeshCollider collider, SolidCells solid) =>
        collider.SetCells(solid, new Vector3(-0.5f), 1);

    /// <summary>On an object that is not yet active, so that setting the box after adding it costs nothing more.</summary>
    internal static BoxCollider AddCoreBox(SceneObject owner, VoxelPiece piece)
    {
        var box = owner.Add<BoxCollider>();
        (box.Center, box.Size) = (piece.Core.Center, piece.Core.Size);
        return box;
    }

    protected override void OnStart()
    {
        if (voxelData is null)
            return;
        createCollider &= !meshOnly;
        if (!notBuildOnStart && model is null)
            Draw(voxelData.Models);
    }

    protected override void OnDestroy()
    {
        StopWork();
        RecycleRebuilt();
        GiveBackGrid();
    }

    private void StopWork()
    {
        StopAllRoutines();
        ForceJobDispose();
        needsCollapsing = false;
        activateOnRecalculation.ForEach(chunk => chunk.Discard());
        activateOnRecalculation.Clear();
    }

    private void Draw(IReadOnlyList<VoxelModel> models)
    {
        if (!buildEntire)
        {
            if (buildModel < models.Count)
                BuildModel(models[buildModel], buildModel);
            return;
        }

        for (var i = 0; i < models.Count; i++)
        {
            if (debug)
                Trace($"Drawing Model {i}...");
            (i == 0 ? this : CreateSubmodel(i)).BuildModel(models[i], i);
        }
    }

    private void BuildModel(VoxelModel source, int modelIndex)
    {
        StopWork();
        meshFiler?.Owner.DestroyNow();
        meshCollider = null;
        ObjectRigidbody = null;
        fragmentParent = null;
        islandOfCell = null;
        if (debug)
            Trace($"Read Model Dimensions: {source.Data.Size.X}/{source.Data.Size.Y}/{source.Data.Size.Z}");
        Restore(source);
        Transform.LocalScale = new Vector3(objectScale);
        UseLayout(null);
        if (destructible && destructionType == DestructionType.PreCalculatedFragments)
            PrecalculateFragments(modelIndex);
        if (isBuilding && released.Length > 0)
            FragmentPool.Current.Prepare();
        if (isBuilding && destructible)
            PrepareForHits(source);
        FinishModel(model!, modelIndex);
    }

    /// <summary>
    /// What a building's first hits would make that is a large object to the collector, made with its map instead: the
    /// masks of its mesh builds and checks, which each fill anew, and the scratch that the meshers and checks share.
    /// </summary>
    private void PrepareForHits(VoxelModel source)
    {
        var size = source.Data.Size;
        if (spareMeshMask?.Size != size)
            spareMeshMask = new CellMask(size, lasting: true);
        if (ChunkMesher.Splits(size))
            ChunkMesher.Prepare();
        if (!collapse)
            return;
        if (spareMask?.Size != size)
            spareMask = new CellMask(size, lasting: true);
        CellGroups.Prepare(size, source.RunCount);
    }

    private void Restore(VoxelModel source)
    {
        model = source;
        // A building's grid is large and is made with its map; anything else reads its model's cells until its first
        // hit takes them as its own, since most of the limbs of the figures dropped into a fight are never hit.
        data = destructible && (isBuilding || ownsGrid) ? Own(source.Data) : Share(source.Data);
        voxelCount = source.VoxelCount;
        meshedCount = voxelCount;
        UseParts(source.Parts);
    }

    private void FinishModel(VoxelModel source, int modelIndex)
    {
        Trace("Creating Mesh...");
        // Nearly every object has one model; its name need not be written out anew for each.
        var child = Owner.Child(modelIndex == 0 ? "VoxelModel 0" : $"VoxelModel {modelIndex}");
        child.Transform.SetLocalPose(ProcessPivot(source.Mesh.Bounds), Upright);
        meshFiler = child.Add<MeshRenderer>(renderer => renderer.Material = material);
        if (isBuilding || !meshOnly)
            AddPhysics(child);
        ShowSurface(source.Mesh, meshCollider is null ? null : source.Solid);
    }

    private Vector3 ProcessPivot(Bounds bounds) => pivotType switch
    {
        PivotType.Center => -(Upright * bounds.Center),
        PivotType.Min => -(Upright * bounds.Min),
        _ => StandardOffset,
    };

    private void AddPhysics(SceneObject child)
    {
        if (startWithPhysics)
            AddOwnBody(frozen: isBuilding);
        var isConvex = !isBuilding && (useConvexCollider || startWithPhysics);
        if (createCollider || startWithPhysics)
            meshCollider = child.Add<VoxelMeshCollider>(cells => cells.Convex = isConvex);
        if (addVoxelCollider)
            child.Add<VoxelCollider>(adapter => (adapter.m_VoxObject, adapter.collisionScale) = (this, collisionScale));
    }

    private void AddOwnBody(bool frozen) => ObjectRigidbody = AddBody(meshFiler!.Owner, totalMass, body =>
    {
        body.Continuous = collisionMode;
        body.Constraints = frozen ? BodyConstraints.FreezeAll : constraints;
        body.IsKinematic = frozen;
    });

    private void BecomePhysical()
    {
        meshCollider?.Convex = true;
        AddOwnBody(frozen: false);
    }

    private RigidBody AddBody(SceneObject target, float mass, Action<RigidBody>? configure = null) => target.Add<RigidBody>(body =>
    {
        Configure(body, mass);
        configure?.Invoke(body);
    });

    /// <summary>For a piece that is not yet active: set up after adding, without a delegate for each of many pieces.</summary>
    private RigidBody AddHiddenBody(SceneObject hidden, float mass)
    {
        var body = hidden.Add<RigidBody>();
        Configure(body, mass);
        return body;
    }

    private void Configure(RigidBody body, float mass)
    {
        body.Mass = mass;
        body.LinearDamping = drag;
        body.AngularDamping = angularDrag;
        body.Interpolate = interpolation;
    }

    private float MassOf(VoxelPiece piece) => totalMass / length.Volume * piece.CellCount;

    // A message with values in it is to be made only under debug, as the making is what costs.
    private void Trace(string message)
    {
        if (debug)
            Log.Info(message);
    }
}
