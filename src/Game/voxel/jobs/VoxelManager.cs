/*
 * Registers one live manager for the run, which hands out fragment copies and voxel grids. OnWake
 * fills a queue of inactive copies for each entry of fragmentPools; both InstantiatePooled
 * overloads draw on these through TakeReady and Release, and instantiate afresh when none is
 * ready. TakeReady raises poolChanged, which makes OnFrame refill the queues over the following
 * frames. The model cache is separate and grows with each successful parse.
 */
namespace Shardmere;

/// <summary>Holds the carving engine's defaults, ready-made fragments and parsed models for the whole run.</summary>
public sealed class VoxelManager : Component
{
    public Material standardMaterial = Material.Default;
    public ColliderType standardCollider;
    public MeshSettingsObj? standardMeshSettings;
    public IsoSettings? standardIsolationSettings;
    public DynSettings? standardDynamicSettings;
    public Transform? fragmentParent;
    public PooledFragments[] fragmentPools = [];

    private readonly Dictionary<Template, Queue<SceneObject>> objectPool = [];
    private readonly Dictionary<(string Path, int Index), CachedVoxelData> voxelCache = [];
    private bool poolChanged;

    public enum ColliderType
    {
        None,
        Standard,
        Convex,
    }

    /// <summary>Logs an error each time there is none.</summary>
    public static VoxelManager? Instance
    {
        get
        {
            var manager = Runtime.State<Registration>()._Instance.IfLive();
            if (manager is null)
                Log.Error("There is no Voxel Manager in the scene!");
            return manager;
        }
    }

    /// <summary>An active root object, from the template's pool while that lasts. It is never given back.</summary>
    public SceneObject InstantiatePooled(Template template) =>
        TakeReady(template) is { } ready ? Release(ready) : template.Instantiate();

    /// <inheritdoc cref="InstantiatePooled(Template)"/>
    public SceneObject InstantiatePooled(Template template, Vector3 position, Quaternion rotation)
    {
        if (TakeReady(template) is not { } ready)
            return template.Instantiate(position, rotation);
        // The pose is set first, because Release activates the copy.
        ready.Transform.SetPose(position, rotation);
        return Release(ready);
    }

    /// <summary>A grid that the caller owns; none when the model cannot be read.</summary>
    public VoxelData? LoadAndCacheVoxFile(string modelpath, int modelIndex)
    {
        // The VoxelData constructor copies the cached arrays, so a caller can empty cells of its
        // grid without changing the cache. A failed parse is not stored, so the next call parses
        // again.
        if (voxelCache.TryGetValue((modelpath, modelIndex), out var cached))
            return new VoxelData(cached);
        var parsed = new VoxelParser(modelpath, modelIndex, editorMode: false).ParseToVoxelData();
        if (parsed is not null)
            voxelCache[(modelpath, modelIndex)] = parsed.ToCachedVoxelData();
        return parsed;
    }

    protected override void OnWake()
    {
        var registration = Runtime.State<Registration>();
        // A second manager destroys its own object and returns before it makes any copies, so the
        // registered one stays.
        if (registration._Instance.IsLive())
        {
            Owner.Destroy();
            return;
        }
        registration._Instance = this;
        Owner.KeepAcrossScenes();
        // Range throws on a negative count, so Max turns that into an empty queue.
        foreach (var (prefab, instanceCount) in fragmentPools)
            objectPool[prefab] = new(Enumerable.Range(0, Math.Max(instanceCount, 0)).Select(_ => MakeReady(prefab)));
    }

    // One copy a template a frame, so that refilling never shows as a hitch.
    protected override void OnFrame()
    {
        if (!poolChanged)
            return;
        // Cleared first, then raised again below if a queue was short: with three copies missing,
        // three frames add one each, and the fourth finds the queue full and leaves the flag down.
        poolChanged = false;
        foreach (var (prefab, instanceCount) in fragmentPools)
        {
            if (objectPool[prefab].Count < instanceCount)
            {
                objectPool[prefab].Enqueue(MakeReady(prefab));
                poolChanged = true;
            }
        }
    }

    private static SceneObject Release(SceneObject ready)
    {
        ready.Transform.SetParent(null);
        ready.SetActive(true);
        return ready;
    }

    private SceneObject MakeReady(Template template) => template.Instantiate(Transform, copy => copy.SetActive(false));

    private SceneObject? TakeReady(Template template)
    {
        if (!objectPool.TryGetValue(template, out var pool) || !pool.TryDequeue(out var ready))
            return null;
        poolChanged = true;
        // A copy that was destroyed while it waited counts as none, so the caller instantiates a
        // new one.
        return ready.IfLive();
    }

    private sealed class Registration
    {
        public VoxelManager? _Instance;
    }
}
