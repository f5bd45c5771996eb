namespace Knockabout.Game;

/// <summary>Carves masonry at every hit, splashes in place of an impact effect, and sets no explosive off.</summary>
public sealed class PlasmaProjectile : ProjectileStandard
{
    private const int PlayerDamage = 100;

    protected override bool Strike(in Hit hit) =>
        hit.TryBody()
        || (hit.Quiet.TryVoxels() && Splash(hit))
        || hit.Quiet.TryPlayer(PlayerDamage)
        || ((hit.Collider.Get<InteractiveCollider>() is not null || hit.Quiet.TryGround()) && Splash(hit))
        || hit.TryCarve(playerWeaponController.buildingAttackStrength);

    private bool Splash(in Hit hit)
    {
        ImpactVfx?.Instantiate(hit.Point, Quaternion.Identity);
        return true;
    }
}
