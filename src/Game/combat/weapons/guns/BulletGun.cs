namespace Knockabout.Game;

/// <summary>A gun whose shots are projectiles that carry its blow.</summary>
public abstract class BulletGun : GunController, IBotPickup
{
    public Template ProjectilePrefab = null!;

    /// <summary>The shot comes from its template's pool, which only shots that go back to it ever fill.</summary>
    protected void Fire(Vector3 direction) =>
        SimplePool.Spawn<ProjectileBase>(ProjectilePrefab, m_shotPoint.Position, Rotations.Look(direction)).Shoot(this);
}
