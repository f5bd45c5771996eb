namespace Knockabout.Game;

/// <summary>A throwable that goes off a while after the throw, or at once when it is used where it lies.</summary>
public abstract class FusedThrowable : Throwable
{
    public float exploisionDelay = 2;

    /// <summary>Plays while the fuse burns.</summary>
    public ParticleEmitter? fuseEffect;

    private Routine? _tweenDelay;
    private bool hasGoneOff;

    public override void TpsAttackTrigger() => Throw();

    public sealed override void Active()
    {
        if (hasGoneOff)
            return;
        hasGoneOff = true;
        PutOutFuse();
        GoOff();
    }

    /// <summary>Lights the fuse, unless it burns already.</summary>
    public virtual void DoExplosive()
    {
        Log.Info("DoExplosive..");
        IsAvaiable = false;
        fuseEffect?.Play();
        _tweenDelay ??= After(exploisionDelay, Active);
    }

    protected sealed override void Arm() => DoExplosive();

    /// <summary>A blast or a shot that sets off its charge sets off the rest of it too: the cloud or the black hole.</summary>
    protected override void OnWake()
    {
        base.OnWake();
        if (exploisionController is not null)
            exploisionController.GoingOff += Active;
    }

    protected void PutOutFuse()
    {
        _tweenDelay?.Stop();
        _tweenDelay = null;
    }

    protected virtual void GoOff() => exploisionController.IfLive()?.DoExploision();
}
