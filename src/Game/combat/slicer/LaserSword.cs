namespace Brindlewake;

/// <summary>
/// An energy blade that grows out of its hilt, trails behind fast swings and cuts tagged meshes in two. Below it hangs
/// "Laser" (the trigger, at the hilt) with a child "rig", which holds "Bone03" (bends) and "origin" (the far end).
/// </summary>
public sealed partial class LaserSword : Component
{
    /// <summary>How far the bend target must trail, in metres, to bend the blade and to make it whoosh.</summary>
    private const float BendDistance = 0.1f, SwingDistance = 0.7f;

    private const float SettleLead = 0.1f;

    /// <summary>The bone's local rotation while the blade is straight.</summary>
    public static readonly Quaternion RestRotation = Rotations.Euler(0, 0, 269.7f);

    public bool enableAtStart = true;

    /// <summary>How fast the bend catches up, per second.</summary>
    public float laserFadeSpeed = 18;

    public float laserShowTime = 0.3f, laserHideTime = 0.3f;

    /// <summary>The blade's scale over a time from 0 to 1.</summary>
    public Func<float, float> curveScaleUp = t => t, curveScaleDown = t => 1 - t;

    public bool flickering;
    public float flickRate = 0.025f;
    public float flickMin = 0.5f;
    public float lightMultiplier = 2;
    public PointLight? laserLight;
    public ContactFlare? contactLensFlare;
    public float lensMin = 50, lensMax = 70;
    public ParticleEmitter? lightning_particle, smoke_particle;
    public float hitSoundCooldown = 0.3f;
    public SoundSource? audioIdle, audioInstant;
    public SoundClip? clipHit, clipMove, clipShowHide;

    private Transform laserTrans = null!, rigTrans = null!, laserBone = null!, origin = null!;
    private Transform? boneTarget;
    private LaserCollider laserCollider = null!;
    private Routine? scaling;
    private bool reset;
    private float lerpTime, currentTime, flickTimer, hitAudioTimer;

    public void Enable()
    {
        Log.Info("Enable");
        SetUpOnce();
        if (Enabled)
            return;
        boneTarget!.Position = origin.Position;
        hitAudioTimer = 0;
        Switch(on: true, laserShowTime, curveScaleUp);
    }

    public void Disable()
    {
        SetUpOnce();
        if (!Enabled)
            return;
        Switch(on: false, laserHideTime, curveScaleDown);
        contactLensFlare?.Hide();
    }

    protected override void OnStart()
    {
        if (SetUpOnce() && enableAtStart)
            Enable();
    }

    protected override void OnFrame()
    {
        Bend(boneTarget!);
        hitAudioTimer += Clock.Delta;
        if (hitAudioTimer > hitSoundCooldown && Vector3.Distance(boneTarget!.Position, origin.Position) > SwingDistance)
        {
            hitAudioTimer = 0;
            Play(clipMove);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!flickering || (flickTimer += Clock.Delta) <= flickRate)
            return;
        flickTimer = 0;
        float width = Rng.Range(flickMin, 1);
        rigTrans.LocalScale = new(width, 1, width);
        laserLight?.Intensity = width * lightMultiplier;
    }

    protected override void OnDestroy() => boneTarget.IfLive()?.Owner.Destroy();

    /// <summary>Leaves the blade hidden. Its weapon may switch it before it has started, so any entry point can be first.</summary>
    private bool SetUpOnce()
    {
        if (boneTarget is not null)
            return false;
        laserTrans = Transform.Find("Laser")!;
        rigTrans = laserTrans.Find("rig")!;
        (laserBone, origin) = (rigTrans.Find("Bone03")!, rigTrans.Find("origin")!);
        laserCollider = laserTrans.Owner.Require<LaserCollider>();
        laserCollider.OnCollEnter += TriggerEnter;
        laserCollider.OnCollStay += TriggerStay;
        laserCollider.OnCollExit += TriggerExit;

        Enabled = laserCollider.Enable = false;
        laserLight?.Enabled = false;
        rigTrans.LocalScale = Vector3.Zero;
        boneTarget = new SceneObject("_laser_point").Transform;
        boneTarget.SetPose(origin.Position, origin.Rotation);
        laserBone.LocalRotation = origin.LocalRotation;
        return true;
    }

    private void Switch(bool on, float duration, Func<float, float> curve)
    {
        Enabled = laserCollider.Enable = on;
        scaling?.Stop();
        scaling = StartTask(Scale(duration, curve));
        laserLight?.Enabled = on;
        Play(clipShowHide);
        if (on)
            audioIdle?.Play();
        else
            audioIdle?.Stop();
        foreach (var particles in (ParticleEmitter?[])[lightning_particle, smoke_particle])
        {
            if (on && particles is { Owner.IsActive: true })
                particles.Play();
            else
                particles?.Stop();
        }
    }

    private IEnumerator<Wait> Scale(float duration, Func<float, float> curve)
    {
        for (float t = Clock.Delta; t < duration; t += Clock.Delta)
        {
            rigTrans.LocalScale = new Vector3(curve(t / duration));
            yield return Wait.NextFrame;
        }
        rigTrans.LocalScale = new Vector3(curve(1));
    }

    private void Bend(Transform target)
    {
        target.Position = target.Position.LerpTo(origin.Position, lerpTime);
        if (Vector3.Distance(target.Position, origin.Position) > BendDistance)
            (reset, currentTime) = (false, 0);

        if (reset)
        {
            laserBone.LocalRotation = RestRotation;
        }
        else
        {
            laserBone.Rotation = Rotations.FromTo(Vector3.Right, laserBone.Position - target.Position);
            lerpTime = Clock.Delta * laserFadeSpeed;
        }
        currentTime += Clock.Delta;
        reset |= currentTime > lerpTime - SettleLead;
    }

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
            audioInstant?.PlayOnce(clip);
    }
}
