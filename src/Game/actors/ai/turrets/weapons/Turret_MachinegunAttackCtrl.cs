namespace Knockabout.Game;

public sealed class Turret_MachinegunAttackCtrl : TurretAttackCtrl
{
    public MachineGun _machineGun = null!;

    public override void Attack(Vector3 target) => _machineGun.Shot();
}
