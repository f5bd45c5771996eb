namespace Knockabout.Game;

/// <summary>The cloud of the atomic bomb. Its area damage works by itself from the moment it is made.</summary>
public sealed class AntomicExplosionCtrl : ExplosionCtrl
{
    public float _timeExplosion = 10;
    public ParticleEmitter _particleSystem = null!;
    public SoundClip? _audioSource;
    public RangeCollider? _rangeDamage;

    private Routine? _tweenExplosion;

    public override void Active()
    {
        base.Active();
        SoundManager.Optional?.PlayFXSound(_audioSource);
        _particleSystem.Play();
        _tweenExplosion?.Stop();
        _tweenExplosion = After(_timeExplosion, () => _particleSystem.Stop());
    }
}
