namespace Knockabout.Game;

/// <summary>The root of a person: falls when hit, lies while thrown or dragged, gets up, burns and dies.</summary>
public partial class RagdollDrag : Component, IRagdollListener
{
    private const float LimpMuscles = 0.08f;
    private const float RisingMuscles = 0.8f;
    private const float SideTolerance = 0.35f;
    private const float GroundReach = 0.6f;
    private const float SprawlSeconds = 0.15f;
    private const float RestSeconds = 0.1f;
    private const float RiseBlendSeconds = 0.5f;
    private const float RiseSeconds = 1.2f;

    public CharacterAiController? AiControler;
    public RagdollAnimator toDrag = null!;

    /// <summary>Up to 1, the share of the pull that a dragged bone takes; from 1 to 2, how briskly it follows.</summary>
    public float DragPower = 1.5f;

    public bool isAlive = true;
    public CharacterController m_characterController = null!;
    public TPSWeaponeController m_tpsweaponeController = null!;
    public Transform CameraFollowTarget = null!;
    public Transform? armPoint;
    public bool ChangeMusclesPower = true;
    public bool AutoGetUp = true;
    public LayerMask GroundMaskForGetup;
    public bool Animate;
    public Vector3 locArmPosition;
    public bool isControlling;
    public float toGetUpElapsed;
    public float initialMuscles = 0.75f;
    public bool dragging;
    public bool isGettingUp;
    public Template? firePrefab;
    public VoxelCharacterPath[] paths = [];
    public bool isFiring;

    /// <summary>Raised when a blow fells a living character that was on its feet.</summary>
    public event Action? KnockedDown;

    public event Action? Died;

    /// <summary>True while the body is down and has not yet come to rest.</summary>
    public bool isReady => toDrag.IsFalling && toGetUpElapsed == 0;

    public Animator Animator => toDrag.Animator;

    public void ControlStart()
    {
        SetControlled(true);
        Thaw();
        AiControler.IfLive()?.TakeControl();
    }

    public void ControlEnd()
    {
        SetControlled(false);
        AiControler.IfLive()?.RealseControl();
    }

    /// <summary>Lets a frozen character animate again before it is made to walk.</summary>
    public void Thaw() => Animator.Enabled |= !toDrag.IsFalling;

    public void ResetAirmPoint() => armPoint?.LocalPosition = locArmPosition;

    /// <summary>Fells the character and pushes the limb on <paramref name="hitAimatorBone"/>.</summary>
    public void HitToBody(Transform? hitAimatorBone, Vector3 inVector, float power, float duration)
    {
        if (toDrag.BoneOf(hitAimatorBone) is not { } bone)
            return;
        toDrag.StopAllRoutines();
        KnockDown();
        toDrag.After(SprawlSeconds, () => Animator.Enabled = (dragging && isAlive) || !toDrag.IsFalling);
        bone.Push(inVector.Normalized() * power, duration, ForceMode.Impulse);
    }

    public void CharatcerDeath()
    {
        if (!isAlive)
            return;
        if (isControlling && CharacterThirdController.Instance is { } driver && driver.currentCharacter == this)
        {
            driver.RealseTarget();
            GameManager.Instance.ActiveFps();
        }

        isAlive = false;
        AutoGetUp = false;
        if (m_tpsweaponeController.currentWeapone.IsLive())
            m_tpsweaponeController.DropWp();
        toDrag.Fall();

        // A corpse strives for no pose.
        After(SprawlSeconds, () => Animator.Enabled = false);
        Died?.Invoke();
    }

    /// <summary>Kills the character and sets every limb burning.</summary>
    public void ActiveFire()
    {
        // Flames report every particle that lands; one fire on each limb is enough.
        if (isFiring)
            return;
        isFiring = true;
        CharatcerDeath();
        paths = [.. GetAllInChildren<VoxelCharacterPath>()];
        foreach (var path in paths)
        {
            firePrefab?.Instantiate(path.Transform);
            path.AutoDestruction();
        }
    }

    protected override void OnEnable() => locArmPosition = armPoint?.LocalPosition ?? default;

    protected override void OnStart()
    {
        initialMuscles = toDrag.MusclePower;
        foreach (var bone in toDrag.Bones)
            bone.Owner.Add<Dragger>(dragger => dragger.Initialize(this, bone));
        Initialized();
        ComputeGetUp();
        SetupAnimator();
    }

    protected override void OnFrame()
    {
        var muscles = toDrag.IsFalling ? LimpMuscles : initialMuscles;
        if (ChangeMusclesPower)
            toDrag.MusclePower = MathEx.MoveTowards(toDrag.MusclePower, muscles, Clock.Delta);
        ShowGunPose();
        Animator.SetBool("Down", toDrag.IsFalling);
        if (!toDrag.IsFalling)
        {
            toGetUpElapsed = 0;
            return;
        }

        if (Animate)
            ShowDragging();
        if (AutoGetUp && !dragging)
            ComputeGetUp();
    }

    protected override void OnDestroy() =>
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.SPAWN_OBJECT_UPDATED, new EventData());

    // The player may have taken over in the very frame of the spawn.
    private void Initialized() => SetControlled(isControlling);

    private void SetControlled(bool controlled)
    {
        isControlling = controlled;
        m_characterController.Enabled = controlled;
        Animator.SetBool("IsControlling", controlled);
    }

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
