namespace Knockabout.Game;

/// <summary>Watches for a monster.</summary>
public sealed class TurretIdleState(TurretAICtrl turret) : TurretAIState(turret)
{
    public override TurretAIState? OnUpdate() =>
        (turretCtrl.Target ?? turretCtrl.FindTarget()) is null ? null : turretCtrl.Attack;
}
