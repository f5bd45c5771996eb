namespace Knockabout.Game;

/// <summary>The striding kind of monster.</summary>
public sealed class MosterAiController : Monster
{
    public override AIState NewIdleState() => new IdleMonster();

    public override AIState NewAttackState() => new AttackMonster();

    protected override void PlayAttackSound() => SoundManager.Optional?.PlayFXSound(attackSfx, hitPoint.Position);
}
