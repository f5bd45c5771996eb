/*
 * Supplies its own template as the ShotPrefab that SprayGun asks for.
 */
namespace Knockabout.Game;

public sealed class AcidGun : SprayGun
{
    public Template _prefabBulletAcid = null!;

    protected override Template ShotPrefab => _prefabBulletAcid;
}
