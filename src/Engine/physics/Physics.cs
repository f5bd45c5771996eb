namespace Knockabout.Engine;

/// <summary>
/// Questions to the simulation. Without a mask they see <see cref="LayerMask.Queried"/>; <c>ignore</c> leaves out an object
/// and everything under it. Rays do not hit a collider that they start in. Lists are cleared and then filled with one entry
/// for each collider, hits nearest first.
/// </summary>
public static class Physics
{
    /// <summary>Whatever falls below this height stops there; a body goes to sleep.</summary>
    public const float WorldBottom = -100f;

    public const float Unlimited = float.PositiveInfinity;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>The number of active <see cref="RigidBody"/> components.</summary>
    public static int BodyCount => PhysicsWorld.Current.BodyCount;

    /// <summary>The number of bodies that the last step simulated.</summary>
    public static int AwakeBodyCount => PhysicsWorld.Current.AwakeCount;

    private static WorldQueries Queries => PhysicsWorld.Current.Queries;

    /// <summary>
    /// For a pool that keeps this many bodies hidden until a fight switches them on: while the world is quiet, the solver
    /// makes room for their pieces, so that the fight does not grow its arrays.
    /// </summary>
    public static void KeepRoomFor(int pooledBodies) => PhysicsWorld.Current.Room.Pooled = pooledBodies;

    public static bool Raycast(
        Ray ray, out RayHit hit, float distance = Unlimited, LayerMask? mask = null, bool includeTriggers = false,
        Transform? ignore = null) =>
        Queries.Cast(ray, distance, new(mask, includeTriggers, ignore), out hit);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = Unlimited, LayerMask? mask = null,
        bool includeTriggers = false, Transform? ignore = null) =>
        Raycast(new Ray(origin, direction), out hit, distance, mask, includeTriggers, ignore);

    public static bool Linecast(
        Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool includeTriggers = false,
        Transform? ignore = null) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, includeTriggers, ignore);

    public static void RaycastAll(
        Ray ray, List<RayHit> hits, float distance = Unlimited, LayerMask? mask = null, bool includeTriggers = false,
        Transform? ignore = null) =>
        Queries.CastAll(ray, distance, new(mask, includeTriggers, ignore), hits);

    /// <summary>Passes over whatever the sphere touches at its start.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float distance = Unlimited, LayerMask? mask = null,
        bool includeTriggers = false, Transform? ignore = null)
    {
        var hits = Queries.SpareHits;
        Queries.CastSphere(ray, radius, distance, new(mask, includeTriggers, ignore), hits, firstOnly: true);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Includes whatever the sphere touches at its start, at distance 0.</summary>
    public static void SphereCastAll(
        Ray ray, float radius, List<RayHit> hits, float distance = Unlimited, LayerMask? mask = null,
        bool includeTriggers = false, Transform? ignore = null) =>
        Queries.CastSphere(ray, radius, distance, new(mask, includeTriggers, ignore), hits, firstOnly: false);

    public static void OverlapSphere(
        Vector3 center, float radius, List<Collider> found, LayerMask? mask = null, bool includeTriggers = false,
        Transform? ignore = null) =>
        Queries.OverlapSphere(center, radius, new(mask, includeTriggers, ignore), found);

    /// <summary>Makes a new list, for callers that do not run every frame.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, bool includeTriggers = false)
    {
        var found = new List<Collider>();
        OverlapSphere(center, radius, found, mask, includeTriggers);
        return found;
    }

    /// <summary>The colliders that overlap this one and that it would meet, triggers included.</summary>
    public static void Overlap(Collider collider, List<Collider> found) => Queries.Overlap(collider, found);

    /// <summary>Sets whether two layers pass through each other, triggers included, for the rest of the run.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => PhysicsWorld.Current.Filter.IgnoreLayers(a, b, ignore);
}
