namespace Knockabout.Game;

/// <summary>What the particles of a flame do to whatever they touch.</summary>
public sealed class FlameThrownerParticle : Component
{
    private const float ScorchInterval = 0.2f;

    public int HealthDamage = 100;
    public ParticleEmitter part = null!;

    /// <summary>Bursts now and then where the flame lands, so that it eats into wood.</summary>
    public RangeCollider? scorch;

    private float nextScorch;

    protected override void OnEnable() => part.Hit += OnParticleHit;

    protected override void OnDisable() => part.Hit -= OnParticleHit;

    private void OnParticleHit(ParticleHit hit)
    {
        if (scorch?.Spared is { } shooter && hit.Object.Transform.IsWithin(shooter))
            return;
        hit.Object.GetInParent<RagdollDrag.Dragger>()?.Parent.ActiveFire();
        hit.Object.Get<HealthManager>()?.TakeDamage(HealthDamage, Vector3.Zero, Vector3.Zero);
        if (scorch is null || Clock.Time < nextScorch)
            return;
        nextScorch = Clock.Time + ScorchInterval;
        scorch.Transform.Position = hit.Point;
        scorch.DoExploision();
    }
}
