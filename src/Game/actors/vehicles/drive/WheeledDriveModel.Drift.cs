/*
 * Holding the handbrake raises driftingAxis and letting go sinks it again, while ApplyDrift turns
 * that axis into extra sideways slip on the wheels. Drive calls either Handbrake or
 * RecoverTraction in a frame. CheckDrift judges the slide from localVelocityX, so OnFrame must
 * refresh that first, and then updates smoke and skid marks.
 */
namespace Knockabout.Game;

// The handbrake does not brake: it loosens the tyres' sideways grip, so that the vehicle slides.
public abstract partial class WheeledDriveModel
{
    private const float RecoverySeconds = 1.5f;

    // Sideways metres a second above which the tyres smoke, and leave marks.
    private const float DriftSpeed = 2.5f;
    private const float SkidSpeed = 5;

    public int handbrakeDriftMultiplier = 5;
    public bool useEffects;
    public ParticleEmitter? RLWParticleSystem;
    public ParticleEmitter? RRWParticleSystem;
    public Trail? RLWTireSkid;
    public Trail? RRWTireSkid;

    /// <summary>
    /// Grip as OnWake found it, in the same order as wheels, because ApplyDrift reads both by one
    /// index.
    /// </summary>
    private FrictionCurve[] initialFriction = [];
    private float driftingAxis;

    public bool isDrifting { get; private set; }

    public bool isTractionLocked { get; private set; }

    protected override bool? Screeches
    {
        get
        {
            // Without a slide, only a held handbrake leaves the answer to the speed.
            if (isDrifting || !isTractionLocked)
                return isDrifting;
            return AboveScreechSpeed(carSpeed);
        }
    }

    protected void RecoverTraction()
    {
        isTractionLocked = false;
        if (driftingAxis == 0)
            return;

        driftingAxis -= Clock.Delta / RecoverySeconds;
        // With a multiplier of 5 this ends at 0.2, where looseness is back to 1. The exact 0 is
        // what the early return tests for.
        if (driftingAxis * handbrakeDriftMultiplier <= 1)
            driftingAxis = 0;
        ApplyDrift();
    }

    private static void Smoke(ParticleEmitter smoke, bool isOn)
    {
        if (smoke.IsPlaying == isOn)
            return;
        if (isOn)
            smoke.Play();
        else
            smoke.Stop();
    }

    private void Handbrake()
    {
        // With a multiplier of 5 the axis starts at 0.2, a looseness of 1, and reaches the full 5
        // after 0.8 seconds.
        driftingAxis = MathF.Min(1, MathF.Max(driftingAxis + Clock.Delta, 1f / handbrakeDriftMultiplier));
        isTractionLocked = true;
        ApplyDrift();
        CheckDrift();
    }

    private void ApplyDrift()
    {
        var looseness = MathF.Max(1, handbrakeDriftMultiplier * driftingAxis);
        // Scales the initial slip, not the current one, which would otherwise grow with each call.
        for (var i = 0; i < wheels.Length; i++)
            wheels[i].SidewaysFriction = initialFriction[i] with { ExtremumSlip = initialFriction[i].ExtremumSlip * looseness };
    }

    private void CheckDrift()
    {
        isDrifting = MathF.Abs(localVelocityX) > DriftSpeed;
        DriftCarPS();
    }

    private void DriftCarPS() => Attempt(this, static model => model.ShowDrift());

    private void ShowDrift()
    {
        if (!useEffects)
        {
            RLWParticleSystem?.Stop();
            RRWParticleSystem?.Stop();
            RLWTireSkid?.IsEmitting = false;
            RRWTireSkid?.IsEmitting = false;
            return;
        }

        var skids = (isTractionLocked || MathF.Abs(localVelocityX) > SkidSpeed) && MathF.Abs(carSpeed) > ScreechSpeed;
        Smoke(Needed(RLWParticleSystem), isDrifting);
        Smoke(Needed(RRWParticleSystem), isDrifting);
        Needed(RLWTireSkid).IsEmitting = skids && rearLeftCollider.IsGrounded;
        Needed(RRWTireSkid).IsEmitting = skids && rearRightCollider.IsGrounded;
    }
}
