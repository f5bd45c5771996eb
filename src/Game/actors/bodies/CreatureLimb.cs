namespace Knockabout.Game;

/// <summary>The limb of an animal or a monster: few hits carve it, and only lost voxels kill its owner.</summary>
public abstract class CreatureLimb : LivingLimb
{
    private const float DeadlyFraction = 0.35f;

    public override void TakeDamageToBody(Vector3 hitPosition, Vector3 indirection, float destructionStrength,
        float attackDuration, float attackForce, int damage, MaterialLevel attackLevel, float attackRadius)
    {
        if (Rungs.DrawAbove(Rungs.LongOdds))
            voxelObject.AddDestruction(destructionStrength, hitPosition, -indirection, attackRadius);
    }

    protected abstract void KillOwner();

    protected override void OnStart()
    {
        base.OnStart();
        currentHealth = maxHealth;
    }

    protected internal override void OnVoxelsLost(Vector3 pos, float strength, float percentage)
    {
        if (percentage < DeadlyFraction)
        {
            isAutoDestruction = false;
            KillOwner();
        }

        Blood.DripOnce(Transform, Transform.PointToLocal(pos), ref hasDrip);
    }
}
