namespace Knockabout.Game;

/// <summary>One attack and its cooldown. Without a clear shot it hands straight back to idling.</summary>
public sealed class TurretAttackState(TurretAICtrl turret) : TurretAIState(turret)
{
    private const float SightLength = 1000;

    /// <summary>In frames.</summary>
    public float cooldownTimer;

    public override void OnEnter()
    {
        if (turretCtrl is { IsAlive: true, FinishLookAtTarget: true, Target: { } target }
            && !turretCtrl.OutRotation() && Sees(target))
        {
            cooldownTimer = turretCtrl.AttackCooldown;
            turretCtrl.TurretAttackCtrl.Attack(target.transform.Position);
        }
        else
        {
            turretCtrl.ChangeState(turretCtrl.Idle);
        }
    }

    public override TurretAIState? OnUpdate() => --cooldownTimer <= 0 ? turretCtrl.Idle : null;

    private bool Sees(IMonster target)
    {
        var from = turretCtrl.PosShot.Position;
        var ray = new Ray(from, (target.Center.Position - from).Normalized());
        return Physics.Raycast(ray, out var raycastHit, SightLength, turretCtrl.LayerTarget, ignore: turretCtrl.Transform)
            && raycastHit.Collider.Get<MonsterCenter>() is not null;
    }
}
