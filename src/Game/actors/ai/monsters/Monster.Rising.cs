/*
 * Moves a monster between lying limp and standing. OnFrame notices that the ragdoll is falling,
 * takes the agent off and lets the muscles go slack, then tests each frame whether the body has
 * come to rest on ground. GetUp starts the rise and returns the agent. The monster's own
 * isFalling, which holds back its mind, is separate from the ragdoll's IsFalling, which describes
 * the body.
 */
namespace Knockabout.Game;

// Falling over and getting up.
public abstract partial class Monster
{
    private const float LimpMuscles = 0.15f;
    private const float LyingTolerance = 0.5f;

    // It lies still when its trunk stays below this many metres and radians a second for this long.
    private const float StillSpeed = 0.075f;
    private const float StillSpin = 1;
    private const float StillSeconds = 0.15f;

    private const float ClipFadeSeconds = 0.175f;
    private const float PoseBlendSeconds = 0.6f;

    /// <summary>Set from the start, so that the mind waits for the first get-up.</summary>
    public bool isFalling = true;

    /// <summary>Seconds from a fall to the earliest get-up.</summary>
    public float MinimumWaitTime = 0.3f;

    public LayerMask GroundMask;

    /// <summary>Seconds that getting up takes.</summary>
    public float TransitionDuration = 0.85f;

    public float fallingDuration;
    public LyingSide getUpType;
    public RayHit getupHit;
    public float stableTime;

    public void StartFalling()
    {
        isFalling = true;
        agent.Enabled = false;
    }

    /// <summary>
    /// Called as the rise begins, not as it ends; OnAfterFrame still holds the mind back until the
    /// ragdoll is standing.
    /// </summary>
    public void FallingCompleted()
    {
        isFalling = false;
        agent.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!_isAlive)
            return;
        if (!ragdoll.IsFalling)
        {
            (fallingDuration, stableTime) = (0, 0);
            return;
        }

        // Runs once for each fall that began elsewhere. On arrival isFalling is already true, and
        // GetCollider calls Collapse instead.
        if (!isFalling)
        {
            StartFalling();
            Collapse();
        }

        getUpType = TestGetUp();
        if (getUpType != LyingSide.None)
            GetUp();
    }

    private void Collapse()
    {
        // Comes first, so that a routine left from an unfinished rise cannot overwrite the slack
        // muscles.
        ragdoll.StopAllRoutines();
        ragdoll.MusclePower = LimpMuscles;
        ragdoll.Fall();
        Animator.SetFloat("Speed", 0);
        Animator.SetBool("InReach", false);
        Animator.CrossFade("Fall", ClipFadeSeconds);
    }

    private LyingSide TestGetUp()
    {
        // Stillness is counted only after this wait, so with the defaults a rise takes at least
        // about 0.45 seconds: 0.3 and then 0.15.
        if ((fallingDuration += Clock.Delta) < MinimumWaitTime)
            return LyingSide.None;
        var isStill = ragdoll.CoreSpeed <= StillSpeed && ragdoll.CoreSpin <= StillSpin;
        // A single restless frame starts the count again.
        stableTime = isStill ? stableTime + Clock.Delta : 0;
        if (stableTime < StillSeconds)
            return LyingSide.None;
        // The diagonal of the trunk's box, so the probe grows with the monster: sides of 1, 2 and
        // 2 give 3.01.
        var reach = ragdoll.Bones[0].Bounds.Size.Length() + 0.01f;
        // Without ground in reach, or without a clear side, the monster stays down and is tested
        // again next frame.
        return ragdoll.ProbeGround(GroundMask, reach, out getupHit) ? ragdoll.GetLyingSide(LyingTolerance) : LyingSide.None;
    }

    private void GetUp()
    {
        ragdoll.StandUp(getupHit.Point, PoseBlendSeconds, TransitionDuration);
        Animator.CrossFade(getUpType == LyingSide.Face ? "Get Up Face" : "Get Up Back", ClipFadeSeconds);
        ragdoll.FadeMuscles(1, TransitionDuration);
        FallingCompleted();
    }
}
