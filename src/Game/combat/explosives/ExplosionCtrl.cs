/*
 * Destroys its object `_timeDestroy` seconds after `Active`; calling that again stops the pending
 * wait and restarts it.
 */
namespace Knockabout.Game;

/// <summary>A blast's effect that removes itself.</summary>
public class ExplosionCtrl : Component
{
    public float _timeDestroy;

    private Routine? _tweenDelayDestroy;

    public virtual void Active()
    {
        _tweenDelayDestroy?.Stop();
        _tweenDelayDestroy = After(_timeDestroy, () => Owner.Destroy());
    }
}
