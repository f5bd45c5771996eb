namespace Knockabout.Game;

/// <summary>An explosive that is aimed while the attack is held, and thrown along its forward axis when it is let go.</summary>
public abstract class Throwable : ExplosiveController
{
    public DrawTrajectory currentTrajectory = null!;

    /// <summary>Newtons, for one physics step.</summary>
    public float throwForce = 200;
    public bool ariming;

    public override void SetAttack() => ariming |= controlMode != ControlMode.TPS;

    // One that lies in the world hears this from every touch, also from the tap that is meant to pick it up.
    public override void SetUnAttack()
    {
        if (controlMode == ControlMode.FPS || (controlMode == ControlMode.None && ariming))
            Throw();
    }

    public override void Release()
    {
        if (holder is not null)
            SpareWielderFrom(Owner);
        AppyTps();
        Transform.SetParent(null);
        base.Release();
        rb?.AddForce(Transform.Forward * throwForce);
        currentTrajectory.HideTrajectory();
        ariming = false;
    }

    protected abstract void Arm();

    protected void Throw()
    {
        var isReady = IsAvaiable || ariming;
        Release();
        if (!isReady)
            return;
        Get<SoundSource>()?.Play();
        Arm();
    }

    protected override void OnFrame()
    {
        if (ariming && rb is not null)
            currentTrajectory.UpdateTrajectory(Transform.Forward * throwForce, rb, Transform.Position);
    }
}
