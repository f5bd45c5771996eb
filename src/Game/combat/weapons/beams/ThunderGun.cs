/*
 * Fires in two stages. Shot first sweeps a sphere ahead of the muzzle and pushes or strips each
 * collider it finds, then launches a bolt that holds a reference to this gun, through which
 * AddHitObject deals the heavier blows. Fragments torn loose by the sweep are pushed a physics
 * step later by a task.
 */
namespace Knockabout.Game;

/// <summary>Blasts a short, wide cone, and throws a bolt after it. It never runs out.</summary>
public sealed class ThunderGun : GunController, IBotPickup
{
    private const float ConeRadius = 2;
    private const float FragmentPushFactor = 5;
    private const int PlayerDamage = 100;

    public Template bullet = null!;
    public LayerMask hitMask;
    public float rayDistance = 10;
    public float pushForce = 500;

    private readonly HashSet<Collider> hittedObject = [];
    private readonly List<RayHit> hits = [];

    public override void Shot()
    {
        // Stands in for the base Shot, so no round is spent and no casing or recoil follows.
        ShowShot();
        // Emptied for each shot, so a collider is struck once per sweep but can be struck again by
        // the next.
        hittedObject.Clear();
        var ray = new Ray(m_shotPoint.Position, m_shotPoint.Forward);
        Physics.SphereCastAll(ray, ConeRadius, hits, rayDistance, hitMask, ignore: Wielder);
        foreach (var hit in hits)
            OnHit(hit.Point, m_shotPoint.Forward, hit.Normal, hit.Collider);
        var bolt = bullet.Instantiate(ShotOrigin(), m_shotPoint.Rotation).Require<ThundergunCollision>();
        bolt.gunController = this;
        SpareWielderFrom(bolt.Owner);
    }

    public void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        if (igroneColliders.Contains(collider) || !hittedObject.Add(collider))
            return;
        // A limb is tried first, so that the force goes to the whole body; plain rigid bodies come
        // last.
        if (Rungs.LimbOf<ActiveBody>(collider) is { } limb)
            limb.AddForceToBody(direction, pushForce, hitDuration);
        else if (collider.TryGet<VoxelCollider>(out var voxels))
            Strip(voxels, new Hit(collider, point, direction, normal, Blow));
        else
            collider.Body?.AddForceAt(direction * pushForce, point);
    }

    /// <summary>One particle of the bolt has met the object.</summary>
    public void AddHitObject(SceneObject obj, Vector3 point, Vector3 direction)
    {
        if (!obj.TryGet<Collider>(out var collider))
            return;
        // No surface normal is passed in, so the reversed flight direction serves as one.
        var hit = new Hit(collider, point, direction, -direction, Blow);
        _ = hit.TryBody()
            || hit.TryVoxels()
            || hit.TryPlayer(PlayerDamage)
            || hit.TryPropFrom(Transform, drawAbove: Rungs.EvenOdds);
    }

    public void PushObject(List<Transform> objects, Vector3 direction) => StartTask(Push(objects, direction));

    private IEnumerator<Wait> Push(List<Transform> fragments, Vector3 direction)
    {
        // The list is read only after this wait, so it includes fragments added meanwhile.
        yield return Wait.PhysicsStep;
        // Fragments destroyed during the wait are skipped. With the default force each gets 500 *
        // 5 = 2500, whatever the length of the direction.
        foreach (var fragment in fragments)
            fragment.IfLive()?.Owner.Get<RigidBody>()?.AddForce(direction.Normalized() * pushForce * FragmentPushFactor);
    }

    private void Strip(VoxelCollider voxels, Hit hit)
    {
        // The object's level decides how much the sweep breaks: plants and trees shed fragments,
        // humans are carved, and the rest give way only on a lucky draw.
        switch (voxels.m_VoxObject.objectLevel)
        {
            case MaterialLevel.plant or MaterialLevel.tree:
                voxels.AttackToVoxelCollider(
                    hit.Direction, hit.Point, attackForce, destructionStrength, attackLevel, damageRadius, Fling);
                break;
            case MaterialLevel.human:
                hit.TryCarve(buildingAttackStrength);
                break;
            default:
                if (Rungs.DrawAbove(Rungs.LongOdds))
                    hit.TryVoxels();
                break;
        }

        // It hears of each fragment with the same growing list, which is complete before the push.
        void Fling(List<Transform> fragments)
        {
            // Only the first call starts a push: five fragments make five calls but one task,
            // which moves all five.
            if (fragments.Count == 1)
                PushObject(fragments, hit.Direction);
        }
    }
}
