using System.Diagnostics.CodeAnalysis;

namespace Shardmere;

/// <summary>Owns a grid of voxels and keeps a mesh and a collider in step with it, through jobs.</summary>
public partial class VoxelObjBase : Component
{
    /// <summary>Moves the mesh child so that <see cref="pivotPlacement"/> of the first mesh lies on the object's origin.</summary>
    public bool setPivot = true;

    /// <summary>In fractions of the mesh's bounds.</summary>
    public Vector3 pivotPlacement = new(0.5f);

    public ScaleType scaleType = ScaleType.Voxel;
    public float objectScale = 1;
    public MeshRenderer? targetFilter;

    /// <summary>A box or mesh collider on the filter's object, or none.</summary>
    public Collider? targetCollider;

    public MeshSettingsObj? meshSettings;

    /// <summary>Keeps <see cref="startVoxelCount"/> and <see cref="currentVoxelCount"/> up to date.</summary>
    public bool calculateVoxelCount;

    public int startVoxelCount;
    public int currentVoxelCount;

    /// <summary>Set this to have the object go as if it were empty, once its jobs allow.</summary>
    public bool objectDestructionRequested;

    protected VoxelData? voxelData;
    protected bool meshRegenerationRequested;

    private bool isCreated;

    /// <summary>Raised with each new mesh, or with none when nothing is left.</summary>
    public event Action<Mesh?>? onMeshGenerated;

    public event Action<VoxelData>? onVoxeldataChanged;

    /// <summary>Raised while the grid is still there.</summary>
    public event Action? onVoxelDestroy;

    public enum ScaleType
    {
        /// <summary>The scale is the edge of one voxel.</summary>
        Voxel,

        /// <summary>The scale is the length of the grid's diagonal.</summary>
        Units,
    }

    [MemberNotNullWhen(true, nameof(voxelData), nameof(meshSettings), nameof(targetFilter))]
    public bool isValidObject { get; private set; }

    public VoxelData? CurrentVoxelData => voxelData;

    public int ActiveVoxelCount => voxelData?.GetActiveVoxelCount() ?? 0;

    public Int3 VoxelDataLength => voxelData?.length ?? Int3.Zero;

    public int VoxelDataVolume => VoxelDataLength.Volume;

    /// <summary>Whether the mesh and the collider show the grid as it is, and no job is under way.</summary>
    public virtual bool IsSettled =>
        !(meshRegenerationRequested || meshRegenerationActive || colliderBakeRequested || colliderBakeActive);

    /// <summary>Makes an object from the manager's pool, if there is a manager.</summary>
    public static SceneObject InstantiateVox(Template template, Vector3 position = default, Quaternion? rotation = null) =>
        VoxelManager.Instance?.InstantiatePooled(template, position, rotation ?? Quaternion.Identity)
            ?? template.Instantiate(position, rotation);

    public static Int3 To3D(int index, int xMax, int yMax) => new Int3(xMax, yMax, 0).CellAt(index);

    public static int To1D(Int3 position, int xMax, int yMax) => new Int3(xMax, yMax, 0).IndexOf(position);

    public static Vector3 GetMinV3(Cubeloom.Voxel[] voxels) => voxels.Select(voxel => voxel.Position).Aggregate(Vector3.Min);

    public Int3 To3D(int index) => VoxelDataLength.CellAt(index);

    public float GetSingleVoxelSize() => scaleType switch
    {
        ScaleType.Voxel => objectScale,
        ScaleType.Units => objectScale / VoxelDataLength.ToVector3().Length(),
        _ => throw new InvalidOperationException($"Unknown scale type {scaleType}."),
    };

    public Vector3 WorldToVoxel(Vector3 point) => targetFilter!.Transform.PointToLocal(point) / GetSingleVoxelSize();

    public Vector3 VoxelToWorld(Vector3 cell) => targetFilter!.Transform.PointToWorld(cell * GetSingleVoxelSize());

    /// <summary>A random colour of the palette.</summary>
    public Color GetColorFromVoxelData() => voxelData is { palette: [_, ..] } ? Rng.Pick(voxelData.palette) : Color.White;

    /// <summary>Takes over the grid and builds the object from it; during a mesh build it frees the grid instead.</summary>
    /// <param name="editorMode">Builds the mesh at once and keeps no grid: a preview that cannot be carved.</param>
    public virtual void AssignVoxelData(VoxelData? data, bool editorMode = false)
    {
        if (meshRegenerationActive)
        {
            data?.Dispose();
            return;
        }
        DisposeAll();
        if (data is null)
        {
            Log.Error("AssignVoxelData without valid voxeldata called!");
            return;
        }

        voxelData = data;
        if (calculateVoxelCount)
            startVoxelCount = currentVoxelCount = data.GetActiveVoxelCount();
        isValidObject = meshRegenerationRequested = true;
        if (!isCreated)
            Create(editorMode);
        else if (!editorMode)
            CreateJobs();
        onVoxeldataChanged?.Invoke(data);
    }

    /// <summary>Checks the set-up and starts the first mesh build; if switched off, once it runs again.</summary>
    public virtual void Create(bool editorMode)
    {
        if (!IsRunning)
            return;
        if (!AssertVoxelObject())
        {
            isValidObject = false;
            return;
        }
        pivotInit = false;
        if (voxelData is null)
        {
            Log.Info("Trying to create a voxel object without a voxelData");
            return;
        }

        CreateJobs();
        if (!meshRegenerationActive)
            StartTask(GenerateMesh(editorMode));
        if (editorMode)
            DisposeAll();
        isCreated = true;
    }

    /// <summary>Drops the mesh, the grid and all jobs.</summary>
    public virtual void Clear()
    {
        objectDestructionRequested = isCreated = false;
        DisposeAll();
        cMesh = null;
        targetFilter?.Mesh = Mesh.Empty;
        ClearCollider();
    }

    /// <summary>Gives the object a mesh child and settings from the manager's defaults.</summary>
    public virtual void QuickSetup(VoxelManager? manager)
    {
        if (manager is null)
        {
            Log.Warning("Add a Voxel Manager to the scene, if you want to use quick setup");
            return;
        }
        if (targetFilter is not null)
        {
            Log.Info("Can not create a new target Filter, already exists!");
            return;
        }

        var child = Owner.Child("Voxel Mesh");
        targetFilter = child.Add<MeshRenderer>(renderer => renderer.Material = manager.standardMaterial);
        targetCollider = manager.standardCollider == VoxelManager.ColliderType.None
            ? null
            : child.Add<VoxelMeshCollider>(collider =>
                collider.Convex = manager.standardCollider == VoxelManager.ColliderType.Convex);
        meshSettings = manager.standardMeshSettings;
    }

    protected override void OnStart()
    {
        isValidObject &= voxelData is not null;
        bool freezes = meshSettings is { useThreadedCollisionBaking: true, freezeRbWhileBaking: true };
        if (freezes && targetCollider is MeshCollider { Mesh: null })
            Get<RigidBody>()?.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        if (objectDestructionRequested && CanDestroyObject())
            DestroyVoxObj();
        if (isValidObject && !isCreated)
            Create(editorMode: false);
        if (!isValidObject)
            return;
        if (meshRegenerationRequested && !meshRegenerationActive)
            StartTask(GenerateMesh(editorMode: false));
        UpdateColliderBake();
    }

    protected override void OnDestroy() => DisposeAll();

    protected virtual void CreateJobs()
    {
        float voxelSize = GetSingleVoxelSize();
        mesher ??= meshSettings!.mesherType == MeshSettingsObj.MeshCalculationType.Parallel3
            ? new TripleGreedyMesher(voxelSize, voxelData!)
            : new GreedyMesher(voxelSize, voxelData!);
        if (targetCollider is MeshCollider)
            colliderBaker ??= new ColliderBaker(voxelSize, voxelData!);
    }

    protected virtual bool CanDestroyObject() => true;

    protected virtual void DestroyVoxObj()
    {
        onVoxelDestroy?.Invoke();
        Clear();
        if (meshSettings?.emptyAction == MeshSettingsObj.EmptyAction.Destroy)
            Owner.Destroy();
        else if (meshSettings?.emptyAction == MeshSettingsObj.EmptyAction.Deactive)
            Owner.SetActive(false);
    }

    /// <summary>Ends all work on the grid and frees it. Jobs read the grid, so overrides dispose theirs first.</summary>
    protected virtual void DisposeAll()
    {
        StopAllRoutines();
        Free(ref mesher);
        Free(ref colliderBaker);
        Free(ref voxelData);
        isValidObject = meshRegenerationRequested = meshRegenerationActive = colliderBakeRequested = colliderBakeActive = false;
    }

    /// <summary>Logs the first fault of the set-up, if there is one.</summary>
    protected virtual bool AssertVoxelObject() =>
        Check(GetSingleVoxelSize() != 0, "Object scale can not be zero!")
        && Check(targetFilter is not null, "Target filter is null!")
        && Check(meshSettings is not null, "Mesh settings not assigned!")
        && Check(!setPivot || targetFilter!.Owner != Owner,
            "If setPivot is enabled the targetFilter needs to be on a child of the object!");

    protected static bool Check(bool holds, string error)
    {
        if (!holds)
            Log.Error(error);
        return holds;
    }

    protected static void Free<T>(ref T? owned) where T : class, IDisposable
    {
        owned?.Dispose();
        owned = null;
    }
}
