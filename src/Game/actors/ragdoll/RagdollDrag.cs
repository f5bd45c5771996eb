namespace Knockabout.Game;

/// <summary>
/// The root of a person: falls when hit, lies while thrown or dragged, gets up, burns and dies. Each of those is in a
/// file of its own; this one holds what they share, the hand-over between the AI and the player, and death.
/// </summary>
public partial class RagdollDrag : Component, IRagdollListener
{
    public CharacterAiController? AiControler;
    public RagdollAnimator toDrag = null!;
    public bool isAlive = true;
    public CharacterController m_characterController = null!;
    public TPSWeaponeController m_tpsweaponeController = null!;
    public Transform CameraFollowTarget = null!;
    public Transform? armPoint;
    public bool ChangeMusclesPower = true;
    public bool Animate;
    public Vector3 locArmPosition;
    public bool isControlling;
    public float initialMuscles = 0.75f;

    public event Action? Died;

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

    protected override void OnEnable() => locArmPosition = armPoint?.LocalPosition ?? default;

    protected override void OnStart()
    {
        initialMuscles = toDrag.MusclePower;
        foreach (var bone in toDrag.Bones)
        {
            bone.Owner.Add<Dragger, (RagdollDrag Drag, RagdollBone Bone)>(
                (this, bone), static (dragger, limb) => dragger.Initialize(limb.Drag, limb.Bone));
        }
        Initialized();
        ComputeGetUp();
        SetupAnimator();
    }

    protected override void OnFrame()
    {
        EaseMuscles();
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
}
