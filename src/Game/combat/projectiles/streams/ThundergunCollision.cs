namespace Knockabout.Game;

/// <summary>Hands whatever the particles of a bolt meet to the gun that fired it.</summary>
public sealed class ThundergunCollision : Component
{
    public ParticleEmitter part = null!;
    public ThunderGun? gunController;

    protected override void OnEnable() => part.Hit += OnParticleHit;

    protected override void OnDisable() => part.Hit -= OnParticleHit;

    private void OnParticleHit(ParticleHit hit)
    {
        Log.Info(hit.Object.Name);
        gunController.IfLive()?.AddHitObject(hit.Object, hit.Point, Transform.Forward);
    }
}
