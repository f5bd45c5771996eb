namespace Knockabout.Game;

/// <summary>The particles of a flame set people on fire and hurt the player.</summary>
public sealed class FlameThrownerParticle : Component
{
    /// <summary>For each particle.</summary>
    public int HealthDamage = 100;
    public ParticleEmitter part = null!;

    protected override void OnEnable() => part.Hit += OnParticleHit;

    protected override void OnDisable() => part.Hit -= OnParticleHit;

    private void OnParticleHit(ParticleHit hit)
    {
        hit.Object.GetInParent<RagdollDrag.Dragger>()?.Parent.ActiveFire();
        hit.Object.Get<HealthManager>()?.TakeDamage(HealthDamage, Vector3.Zero, Vector3.Zero);
    }
}
