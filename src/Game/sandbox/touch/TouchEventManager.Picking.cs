namespace Knockabout.Game;

// Conversions and a forgiving pick, for scenes that bring touch handling of their own.
public sealed partial class TouchEventManager
{
    private const float PickDistance = 20;

    /// <summary>From 0 to 1: chooses the pick radius between its two limits.</summary>
    public float maxRadius = 1;
    public float minSelectRadius = 0.1f;
    public float maxSelectRadius = 0.5f;

    public Vector3 firstPointInWorldPoint => GetWorldPos(firstPointPosition);

    public Vector3 secondPointInWorldPoint => GetWorldPos(secondPointPosition);

    public Vector3 GetWorldPos(Vector2 screen) => Camera.Main!.ScreenToWorld(screen, depth: 0) with { Z = 0 };

    /// <summary>The body under a screen point or, failing that, the nearest within the pick radius.</summary>
    public bool GetColliderOnPoint(Vector2 screen, out RigidBody? body, out Vector3 point, LayerMask mask)
    {
        var ray = Camera.Main!.RayThrough(screen);
        if (!Physics.Raycast(ray, out var best, PickDistance, mask) || best.Body is null)
        {
            List<RayHit> hits = [];
            Physics.SphereCastAll(ray, MathEx.Lerp(minSelectRadius, maxSelectRadius, maxRadius), hits, PickDistance, mask);
            best = hits.Where(hit => hit.Body is not null)
                .OrderBy(hit => Vector3.Distance(hit.Point, ray.At(hit.Distance))).FirstOrDefault();
        }

        (body, point) = (best.Collider?.Body, best.Point);
        return body is not null;
    }
}
