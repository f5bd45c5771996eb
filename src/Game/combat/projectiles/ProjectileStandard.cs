namespace Knockabout.Game;

/// <summary>Flies straight and finds what it hits with a ray.</summary>
public class ProjectileStandard : ProjectileBase
{
    private const float LookAhead = 1;
    private const float Calibre = 0.005f;

    private readonly List<RayHit> hits = [];
    private readonly List<Collider> around = [];
    private bool hasLeftMuzzle;
    private bool isSpent;

    protected override void OnShoot_()
    {
        (hasLeftMuzzle, isSpent) = (false, false);
        base.OnShoot_();
        m_Velocity = Transform.Forward * Speed;
        playerWeaponController.CollidersOfWielder(m_IgnoredColliders ??= []);
    }

    protected override void OnAfterFrame()
    {
        // A pooled shot goes back in the frame after the one in which it was spent, before that frame is drawn, as a
        // destroyed one leaves at the end of the frame in which it was spent.
        if (isSpent)
        {
            // So that a shot that waits for its next use holds on to no one.
            m_IgnoredColliders?.Clear();
            SimplePool.Despawn(Owner);
            return;
        }

        if (!hasHit)
            Fly();
        isSpent = returnsToPool && (hasHit || IsPastLifetime);
    }

    private void Fly()
    {
        // The ray starts where the frame's move did, so that no frame is long enough to skip a wall.
        var ray = new Ray(Transform.Position, m_Velocity);
        var moved = m_Velocity.Length() * Clock.Delta;
        if (!hasLeftMuzzle && Surrounding() is { } collider)
            Land((Root ?? Transform).Position, -ray.Direction, collider);
        else if (Nearest(ray, moved + LookAhead) is { } hit)
            Land(hit.Point, hit.Normal, hit.Collider);
        else
            Transform.SetPose(ray.At(moved), Rotations.Look(m_Velocity));
        hasLeftMuzzle = true;
    }

    // A ray does not see the collider that it starts in.
    private Collider? Surrounding()
    {
        around.Clear();
        Physics.OverlapSphere(Transform.Position, Calibre, around, HittableLayers);
        foreach (var collider in around)
        {
            if (IsHitValid(collider))
                return collider;
        }
        return null;
    }

    private RayHit? Nearest(Ray ray, float distance)
    {
        Physics.RaycastAll(ray, hits, distance, HittableLayers, includeTriggers: true);
        foreach (var hit in hits)
        {
            if (IsHitValid(hit.Collider))
                return hit;
        }
        return null;
    }

    private void Land(Vector3 point, Vector3 normal, Collider collider)
    {
        Transform.Position = point;
        OnHit(point, m_Velocity, normal, collider);
    }
}
