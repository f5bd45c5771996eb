namespace Knockabout.Game;

/// <summary>A shot that comes from <see cref="SimplePool"/> and goes back by itself.</summary>
public abstract class PooledShot : Component
{
    private Routine? returnTimer;

    /// <summary>Back to the pool, with every timer stopped.</summary>
    public virtual void DeInit()
    {
        StopAllRoutines();
        SimplePool.Despawn(Owner);
    }

    protected void ReturnAfter(float seconds)
    {
        returnTimer?.Stop();
        returnTimer = After(seconds, DeInit);
    }
}
