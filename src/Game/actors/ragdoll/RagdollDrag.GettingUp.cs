namespace Knockabout.Game;

// Getting up once the body has lain still for a moment.
public partial class RagdollDrag
{
    private const float RisingMuscles = 0.8f;
    private const float SideTolerance = 0.35f;
    private const float GroundReach = 0.6f;
    private const float RestSeconds = 0.1f;
    private const float RiseBlendSeconds = 0.5f;
    private const float RiseSeconds = 1.2f;

    public bool AutoGetUp = true;
    public LayerMask GroundMaskForGetup;
    public float toGetUpElapsed;
    public bool isGettingUp;

    /// <summary>True while the body is down and has not yet come to rest.</summary>
    public bool isReady => toDrag.IsFalling && toGetUpElapsed == 0;

    private void ComputeGetUp()
    {
        var side = toDrag.IsFalling ? toDrag.GetLyingSide(SideTolerance) : LyingSide.None;
        if (side == LyingSide.None || toDrag.CoreSpin >= 1 || toDrag.CoreSpeed >= 0.1f
            || !toDrag.ProbeGround(GroundMaskForGetup, GroundReach, out var ground))
            return;
        toGetUpElapsed += Clock.Delta;
        isGettingUp = toGetUpElapsed > RestSeconds;
        if (!isGettingUp)
            return;

        toGetUpElapsed = 0;
        Animator.Enabled = true;
        toDrag.MusclePower = RisingMuscles;
        Animator.SetBool("Down", false);
        toDrag.StandUp(ground.Point, RiseBlendSeconds, RiseSeconds);
        if (Animate)
            Animator.Play(side == LyingSide.Back ? "GetUpBack" : "GetUpFace");
    }
}
