/*
 * Supplies the ice template that the inherited spraying spawns for each shot.
 */
namespace Knockabout.Game;

public sealed class IceGun : SprayGun
{
    public Template _prefabBulletIce = null!;

    protected override Template ShotPrefab => _prefabBulletIce;
}
