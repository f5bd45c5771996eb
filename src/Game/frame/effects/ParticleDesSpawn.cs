namespace Kettleford.Ruskwell;

/// <summary>Switches an effect's object off once its particles, and those of its children, have died.</summary>
public sealed class ParticleDesSpawn : Component
{
    private const float FirstCheckSeconds = 3;
    private const float CheckPeriod = 0.1f;

    private ParticleEmitter ps = null!;

    protected override void OnWake() => ps = Require<ParticleEmitter>();

    protected override void OnEnable() => Every(CheckPeriod, Check, delay: FirstCheckSeconds);

    protected override void OnDisable() => StopAllRoutines();

    private void Check()
    {
        if (!ps.HasLiveParticles)
            Owner.SetActive(false);
    }
}
