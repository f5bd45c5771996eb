namespace Knockabout.Game;

/// <summary>A gun that is on for as long as the attack is held, and acts at intervals on what it points at.</summary>
public abstract class BeamGun : GunController
{
    public bool isAcive;
    public float checkDuration = 0.1f;
    public SoundSource? loop;
    public LayerMask attackMask;
    public float maxDistance;

    /// <summary>Seconds for which one use from its menu keeps it on.</summary>
    public float burstSeconds = 1;

    private float deltaCheck;
    private float burstLeft;

    protected virtual bool WantsBeam => isAttackHolding || burstLeft > 0;

    public override void Active()
    {
        base.Active();
        burstLeft = burstSeconds;
    }

    protected abstract void SwitchBeam(bool on);

    protected abstract void Check();

    protected override void OnPhysicsStep()
    {
        burstLeft -= Clock.Delta;
        if (isAcive != WantsBeam)
        {
            isAcive = !isAcive;
            SwitchBeam(isAcive);
        }

        m_animator?.SetBool("Attack", isAcive && controlMode == ControlMode.FPS);
        if (!isAcive || (deltaCheck += Clock.Delta) <= checkDuration)
            return;
        deltaCheck = 0;
        Check();
    }

    protected bool CastBeam(out RayHit hit) =>
        Physics.Raycast(ShotOrigin(), m_shotPoint.Forward, out hit, maxDistance, attackMask, ignore: Wielder);

    protected void SwitchLoop(bool on)
    {
        if (on)
            loop?.Play();
        else
            loop?.Stop();
    }
}
