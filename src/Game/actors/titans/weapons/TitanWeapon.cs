namespace Knockabout.Game;

/// <summary>A weapon that a titan only switches on and off; it fires on its own clock.</summary>
public class TitanWeapon : Component
{
    /// <summary>Seconds between shots, also across presses.</summary>
    public float attackDuration = 2;
    public float deltaAttackDuration;
    public bool isAttackHolding;

    public virtual void SetAttack() => isAttackHolding = true;

    public virtual void SetUnAttack() => isAttackHolding = false;

    protected override void OnFrame()
    {
        deltaAttackDuration += Clock.Delta;
        if (!isAttackHolding || deltaAttackDuration <= attackDuration)
            return;
        Attack();
        deltaAttackDuration = 0;
    }

    protected virtual void Attack()
    {
    }
}
