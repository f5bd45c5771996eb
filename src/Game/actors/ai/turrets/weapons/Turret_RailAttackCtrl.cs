namespace Knockabout.Game;

/// <summary>Keeps a beam on for as long as attacks keep coming.</summary>
public sealed class Turret_RailAttackCtrl : TurretAttackCtrl
{
    private const float HoldSeconds = 0.1f;

    public LaserGun _gun = null!;

    private Routine? _tweenDelay;

    public override void Attack(Vector3 target)
    {
        _gun.isAttackHolding = true;
        _tweenDelay?.Stop();
        _tweenDelay = AfterReal(HoldSeconds, _gun.SetUnAttack);
    }
}
