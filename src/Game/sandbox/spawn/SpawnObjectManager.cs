namespace Knockabout.Game;

/// <summary>Drops copies of the chosen item into the map, keeps the newest of them, and starts the first-run guide.</summary>
public sealed class SpawnObjectManager : Singleton<SpawnObjectManager>
{
    public const string GuideKey = "SpawnObjectManagerGuide";

    private const float ShortestGap = 0.1f;

    // How far, in metres, a copy that would stand inside something is drawn back along the ray at each try.
    private const float BackingStep = 0.25f;

    public int maxSpawnObject = 10;
    public float spawnDistance = 5;
    public float spawnOffset = 1;
    public ButtonClick showSpawnPanelButton = null!;
    public SceneObject guideObject = null!;
    public SpawnPanelDirect panel = null!;
    public SpawnObject? currentSelectedObject;

    /// <summary>The characters in the map. Destroyed ones stay listed until the next spawn, so readers skip them.</summary>
    public List<SceneObject> SpawnedCharacters = [];

    private readonly Queue<SceneObject> spawnObjectQueue = new();
    private readonly Subscriptions subscriptions = new();
    private readonly List<Collider> overlapping = [];

    // Copies whose colliders are only made when they start, which is before they are first drawn or simulated. The spawn
    // effect waits for them in the same frame, so that it shows where the copy ends up.
    private readonly List<(SceneObject Copy, Ray Ray, Vector3 Dropped)> unsettled = [];
    private float spawnDelta;

    /// <summary>The spawn of a tap that selected nothing.</summary>
    public void CheckSpawn(Vector2 screenPosition)
    {
        if (!TouchEventManager.Instance.lastClickOnUI)
            Spawn(screenPosition, logEviction: false);
    }

    /// <summary>The spawn of the guide's target, which lies on the interface.</summary>
    public void ForceSpawn(Vector2 screenPosition) => Spawn(screenPosition, logEviction: true);

    public void CheckTutorial()
    {
        if (Prefs.Has(GuideKey))
            return;
        guideObject.SetActive(true);
        Prefs.SetString(GuideKey, "1");
        MainCanvas.Instance.HideAllNative();
    }

    public void DropTutorialDone() => MainCanvas.Instance.ShowAllNative();

    public void ShowPanel() => panel.Owner.SetActive(true);

    public void ClearSelectObject() => currentSelectedObject = null;

    /// <summary>Closes the menu and forgets the choice.</summary>
    public void StopSpawning()
    {
        panel.Owner.SetActive(false);
        ClearSelectObject();
    }

    protected override void OnInitialize()
    {
        showSpawnPanelButton.SetupButton(ShowPanel);
        subscriptions.Add<object>(ConstanceKeyword.START_DRAG_OBJECT, StopSpawning);
        subscriptions.Add<EventData>(ConstanceKeyword.ATTACK_CLICK, StopSpawning);
        subscriptions.Add<EventData>(ConstanceKeyword.OBJECT_TOUCH, StopSpawning);
    }

    protected override void OnFrame() => spawnDelta += Clock.Delta;

    protected override void OnAfterFrame()
    {
        foreach (var (copy, ray, dropped) in unsettled)
        {
            if (copy.IsLive())
                MakeRoom(copy, ray);
            GameManager.Instance.PlaySpawnEffect(copy.IsLive() ? copy.Transform.Position : dropped);
        }

        unsettled.Clear();
    }

    protected override void OnDestroy() => subscriptions.Clear();

    private void Spawn(Vector2 screenPosition, bool logEviction)
    {
        if (currentSelectedObject is not { } item)
            return;
        SpawnedCharacters = SpawnedCharacters.FindAll(character => character.IsLive());
        if (spawnDelta < ShortestGap)
        {
            ToastMessage._ShowAndroidToastMessage("Came down!");
            return;
        }

        var ray = Camera.Main!.RayThrough(screenPosition);
        var position = DropPoint(ray);
        var copy = item.spawnObject.Instantiate(position);
        unsettled.Add((copy, ray, position));
        spawnObjectQueue.Enqueue(copy);
        if (item.categories == Categories.Characters)
            SpawnedCharacters.Add(copy);
        spawnDelta = 0;

        EventDispatcher<SpawnObject>.DispatchEvent(ConstanceKeyword.OBJECT_SPAWNED, item);
        GoogleFirebase.instance?.TrackingClickButton("TrackingDropItem", "item_drop", item.Name);
        if (spawnObjectQueue.Count > maxSpawnObject)
            Evict(spawnObjectQueue.Dequeue(), logEviction);
    }

    private Vector3 DropPoint(Ray ray) =>
        Physics.Raycast(ray, out var hit, spawnDistance, TouchInteractiveManager.Instance.hitMask)
            ? hit.Point + Vector3.Up * spawnOffset
            : ray.At(spawnDistance);

    /// <summary>
    /// A copy that would stand inside a wall, a vehicle or a person is drawn back toward the player until it is clear. It
    /// stays where it is put when no place on the way is, as the player then stands in its way.
    /// </summary>
    private void MakeRoom(SceneObject copy, Ray ray)
    {
        var dropped = copy.Transform.Position;
        var solids = copy.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled && !collider.IsTrigger);
        var reach = Vector3.Dot(dropped - ray.Origin, ray.Direction);
        for (var back = 0f; back < reach; back += BackingStep)
        {
            copy.Transform.Position = dropped - ray.Direction * back;
            if (!solids.Exists(IsInsideSomething))
                return;
        }

        copy.Transform.Position = dropped;

        bool IsInsideSomething(Collider own)
        {
            Physics.Overlap(own, overlapping);
            return overlapping.Exists(other => !other.IsTrigger && !solids.Contains(other));
        }
    }

    private static void Evict(SceneObject oldest, bool log)
    {
        if (log)
            Log.Info(oldest.Name);
        if (oldest.IsLive() && !IsInUse(oldest))
            oldest.Destroy();
    }

    private static bool IsInUse(SceneObject copy) =>
        copy.Get<WeaponController>()?.holder is not null || GameManager.Instance.CarriesPlayer(copy);
}
