namespace Knockabout.Game;

/// <summary>A bullet gun's shot. It holds only its flight; the blow is that of the gun that fired it.</summary>
public class ProjectileBase : Component
{
    public Vector3 m_Velocity;
    public bool hasHit;
    public List<Collider>? m_IgnoredColliders;
    public GunController playerWeaponController = null!;
    public float MaxLifeTime = 5;

    /// <summary>Stands in for the hit point when the shot starts inside a collider.</summary>
    public Transform? Root;
    public Template? ImpactVfx;
    public LayerMask HittableLayers = LayerMask.All;
    public float Speed = 20;

    /// <summary>
    /// Set by the template of a shot that guns fire by the dozen a second: once spent, it waits in its template's
    /// <see cref="SimplePool"/> for the next shot rather than being destroyed.
    /// </summary>
    public bool returnsToPool;

    private float spentAt;

    public void Shoot(GunController controller)
    {
        playerWeaponController = controller;
        hasHit = false;
        spentAt = Clock.Time + MaxLifeTime;
        OnShoot_();
        if (!returnsToPool)
            Owner.Destroy(MaxLifeTime);
    }

    public virtual void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        hasHit = true;
        Strike(new Hit(collider, point, direction, normal, playerWeaponController.Blow) { Impact = CreatImpactVfx });
        if (!returnsToPool)
            Owner.Destroy();
    }

    /// <summary>Whether a pooled shot that has hit nothing is spent.</summary>
    protected bool IsPastLifetime => Clock.Time >= spentAt;

    public static void CreatImpactVfx(MaterialLevel mat, Vector3 spawnPos, Vector3 normal) =>
        Impacts.Pooled(mat, spawnPos, normal);

    public bool IsHitValid(Collider collider) => m_IgnoredColliders is null || !m_IgnoredColliders.Contains(collider);

    /// <summary>A first-person shot at something nearer than the arm can aim lands at once, under the crosshair.</summary>
    protected virtual void OnShoot_()
    {
        if (playerWeaponController.holder is FreeLookWeaponController { IsPointBlank: true } hands)
            OnHit(hands.screenHit.Point, hands.fireArmPosition.Forward, hands.screenHit.Normal, hands.screenHit.Collider);
    }

    protected virtual bool Strike(in Hit hit) =>
        hit.TryBody<VoxelCharacterPath>()
        || hit.TryVoxels(masonryAbove: Rungs.LongOdds)
        || hit.Quiet.TryPlayer()
        || hit.TryProp()
        || hit.TryGround()
        || hit.TryBlast()
        || hit.TryBody<MonsterCharacterPath>(MaterialLevel.plaster)
        || hit.TryCarve(playerWeaponController.buildingAttackStrength);
}
