namespace Knockabout.Game;

/// <summary>The hopping kind of monster, which is heard at every hop.</summary>
public sealed class SprunkisMonster : Monster
{
    public SoundClip? jump;
    public SoundSource source = null!;

    public override AIState NewIdleState() => new IdleSprunkis();

    public override AIState NewAttackState() => new AttackSprunkis();

    public override void FootStep() => source.PlayOnce(jump);

    protected override void PlayAttackSound() => source.PlayOnce(attackSfx);
}
