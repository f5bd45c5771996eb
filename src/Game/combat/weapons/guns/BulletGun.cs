namespace Knockabout.Game;

/// <summary>A gun whose shots are projectiles that carry its blow.</summary>
public abstract class BulletGun : GunController, IBotPickup
{
    public Template ProjectilePrefab = null!;

    protected void Fire(Vector3 direction) =>
        ProjectilePrefab.Instantiate(m_shotPoint.Position, Rotations.Look(direction)).Require<ProjectileBase>().Shoot(this);
}
