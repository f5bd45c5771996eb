namespace Kettleford.Ruskwell;

/// <summary>Switches an effect's object off once its particles, and those of its children, have died.</summary>
public sealed class ParticleDesSpawn : Component
{
    private const float FirstCheckSeconds = 3;
    private const float CheckPeriod = 0.1f;

    private readonly List<ParticleEmitter> emitters = [];

    private ParticleEmitter ps = null!;

    protected override void OnWake() => ps = Require<ParticleEmitter>();

    protected override void OnEnable() => Every(CheckPeriod, Check, delay: FirstCheckSeconds);

    protected override void OnDisable() => StopAllRoutines();

    private void Check()
    {
        emitters.Clear();
        Owner.CollectInChildren(emitters);
        if (!ps.HasLiveParticles && !emitters.Exists(static emitter => emitter.HasLiveParticles))
            Owner.SetActive(false);
    }
}
