/*
 * Collisions and triggers both end in `DoExploision`, which frees the trail before the base blast
 * destroys the object.
 */
namespace Knockabout.Game;

/// <summary>A rocket or shell: it blasts on whatever it touches.</summary>
public sealed class ExploisionBullet : ExploisionObject, ICollisionListener, ITriggerListener
{
    private const float TrailSeconds = 3;

    public Transform? trailEffect;

    public void OnCollisionEnter(in Collision collision) => DoExploision();

    public void OnTriggerEnter(Collider other) => DoExploision();

    public override void DoExploision()
    {
        if (trailEffect.IsLive())
        {
            // Detached first, or it would be destroyed with its parent; it then lingers 3 seconds.
            trailEffect.SetParent(null);
            trailEffect.Owner.Get<ParticleEmitter>()?.Stop();
            trailEffect.Owner.Destroy(TrailSeconds);
            trailEffect = null;
        }
        base.DoExploision();
    }
}
