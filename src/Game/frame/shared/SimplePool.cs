/*
 * Keeps one Pool per template in a table held by Runtime.State, and creates it at the first Spawn
 * or Preload. Spawn reuses a waiting instance or makes one, then poses it and sets its active
 * state. Each instance carries a PoolMember that points to its pool, which is how Despawn finds
 * the way back without being told the template. Instances that are out are not tracked, so
 * clearing a pool leaves them alone and they can still be returned later.
 */
namespace Knockabout.Game;

/// <summary>Recycles the instances of a template. Waiting instances stay in the scene, inactive, and die with it.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static Dictionary<Template, Pool> Pools => Runtime.State<PoolTable>().pools;

    public static SceneObject Spawn(Template template, Vector3 pos, Quaternion rot, bool isActive = true) =>
        PoolOf(template).Spawn(pos, rot, isActive);

    public static T Spawn<T>(Template template, Vector3 pos, Quaternion rot) where T : class =>
        Spawn(template, pos, rot).Require<T>();

    public static T Spawn<T>(Template template) where T : class => Spawn<T>(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Takes an instance back; an object that no pool made is destroyed.</summary>
    public static void Despawn(SceneObject? obj)
    {
        if (!obj.IsLive())
            return;
        // The marker is added in Pool.Make, so an object without it came from elsewhere.
        if (obj.TryGet<PoolMember>(out var member))
            member.myPool.Despawn(obj);
        else
            obj.Destroy();
    }

    /// <summary>Makes instances ahead of need.</summary>
    public static void Preload(Template template, int count) => PoolOf(template).Preload(count);

    /// <summary>How many instances are waiting.</summary>
    public static int GetStackCount(Template template) => Pools.GetValueOrDefault(template)?.Count ?? 0;

    /// <summary>Destroys the waiting instances.</summary>
    public static void ClearPool(Template template) => Pools.GetValueOrDefault(template)?.Clear();

    public static void ClearAllPoolType()
    {
        foreach (var pool in Pools.Values)
            pool.Clear();
    }

    private static Pool PoolOf(Template template)
    {
        if (!Pools.TryGetValue(template, out var pool))
            Pools[template] = pool = new Pool(template);
        return pool;
    }

    private sealed class Pool(Template template)
    {
        /// <summary>
        /// The constant only sets the queue's initial capacity; it neither makes instances nor
        /// limits how many may wait.
        /// </summary>
        private readonly Queue<SceneObject> inactive = new(DEFAULT_POOL_SIZE);

        /// <summary>
        /// Instances destroyed while waiting remain queued until TakeWaiting meets them, so they
        /// are left out of the count.
        /// </summary>
        public int Count => inactive.Count(waiting => waiting.IsLive());

        public SceneObject Spawn(Vector3 pos, Quaternion rot, bool isActive)
        {
            var instance = TakeWaiting() ?? Make();
            // Posed before it is activated, so that it does not become active at the place where
            // it was last used.
            instance.Transform.SetPose(pos, rot);
            instance.SetActive(isActive);
            return instance;
        }

        public void Despawn(SceneObject obj)
        {
            // Inactive is taken to mean already waiting. Without this check, despawning an object
            // twice would queue it twice, and two later spawns would hand out the same instance.
            if (!obj.IsActiveSelf)
                return;
            obj.SetActive(false);
            inactive.Enqueue(obj);
        }

        public void Preload(int count)
        {
            for (var i = 0; i < count; i++)
                inactive.Enqueue(Make());
        }

        public void Clear()
        {
            while (TakeWaiting() is { } waiting)
                waiting.Destroy();
        }

        /// <summary>
        /// Drops destroyed instances on its way to the first live one, and gives null once the
        /// queue is empty, which makes Spawn build a new instance and ends Clear.
        /// </summary>
        private SceneObject? TakeWaiting()
        {
            while (inactive.TryDequeue(out var waiting))
            {
                if (waiting.IsLive())
                    return waiting;
            }

            return null;
        }

        private SceneObject Make() => template.Instantiate(configure: instance =>
        {
            instance.Add<PoolMember>().myPool = this;
            instance.SetActive(false);
        });
    }

    private sealed class PoolMember : Component
    {
        public Pool myPool = null!;
    }

    private sealed class PoolTable
    {
        public readonly Dictionary<Template, Pool> pools = [];
    }
}
