namespace Knockabout.Game;

/// <summary>Bursts an area damage now and then where the particles of a stream land, so that they eat into things.</summary>
public sealed class Scorch : Component
{
    private const float IntervalSeconds = 0.2f;

    public ParticleEmitter stream = null!;
    public RangeCollider damage = null!;

    private float nextTime;

    protected override void OnEnable() => stream.Hit += OnParticleHit;

    protected override void OnDisable() => stream.Hit -= OnParticleHit;

    private void OnParticleHit(ParticleHit hit)
    {
        if (Clock.Time < nextTime)
            return;
        nextTime = Clock.Time + IntervalSeconds;
        damage.Transform.Position = hit.Point;
        damage.DoExploision();
    }
}
