namespace Knockabout.Game;

/// <summary>A person's limb: every hit carves it, knocks it and costs it health.</summary>
public sealed class VoxelCharacterPath : LivingLimb
{
    private const float DeadlyFraction = 0.3f;

    public RagdollDrag? ragdollController;

    /// <summary>A vital limb: its end is the character's.</summary>
    public bool requireForAlive;

    public Transform? pathBoneInAnimator;

    public override void TakeDamageToBody(Vector3 hitPosition, Vector3 indirection, float destructionStrength,
        float attackDuration, float attackForce, int damage, MaterialLevel attackLevel, float attackRadius)
    {
        voxelObject.AddDestruction(destructionStrength, hitPosition, -indirection, attackRadius);
        AddForceToBody(indirection, attackForce, attackDuration);
        currentHealth -= damage;
        if (currentHealth <= 0)
            DeadThisPath();
    }

    public override void AddForceToBody(Vector3 indirection, float attackForce, float attackDuration) =>
        ragdollController.IfLive()?.HitToBody(pathBoneInAnimator, indirection, attackForce, attackDuration);

    public void DeadThisPath()
    {
        isAutoDestruction = false;
        if (requireForAlive)
            ragdollController.IfLive()?.CharatcerDeath();
    }

    protected override void OnWake()
    {
        base.OnWake();
        pathBoneInAnimator ??= Transform.Parent;
        ragdollController ??= GetInParent<RagdollDrag>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        maxHealth = m_currentHealth;
    }

    protected internal override void OnVoxelsLost(Vector3 pos, float strength, float percentage)
    {
        currentHealth = (int)(currentHealth * percentage);
        if (percentage <= DeadlyFraction)
            DeadThisPath();
        Blood.Splash(pos);
        if (requireForAlive)
            Blood.DripOnce(Transform, Vector3.Zero, ref hasDrip);
    }
}
