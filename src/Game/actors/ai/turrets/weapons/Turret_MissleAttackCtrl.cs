namespace Knockabout.Game;

/// <summary>Fires its launchers in turn.</summary>
public sealed class Turret_MissleAttackCtrl : TurretAttackCtrl
{
    public List<RocketLaucher> _gun = [];
    public int _indexGun;

    public override void Attack(Vector3 target)
    {
        _gun[_indexGun].Shot();
        _indexGun = (_indexGun + 1) % _gun.Count;
    }
}
