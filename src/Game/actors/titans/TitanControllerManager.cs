namespace Knockabout.Game;

/// <summary>Drives a titan: it stands where it is dropped, and walks, jumps and aims while the player commands it.</summary>
public class TitanControllerManager : Component, IRide
{
    /// <summary>The animator's layer for the trunk and the arms.</summary>
    protected const int UpperBody = 1;

    private const float AimFollowRate = 5;
    private const float PointBlankRange = 15;

    /// <summary>Radians a second about its feet.</summary>
    private const float ToppleRate = 0.6f;
    private const float ToppleSeconds = 0.4f;

    public readonly FigureStride stride = new();
    public readonly OrbitLook orbit = new();

    public bool isAlive = true;
    public bool isInControl;
    public TitanUIController? currentUserController;
    public Template userControllerPrefab = null!;
    public Template cameraPrefab = null!;
    public VirtualCamera? tpsCamera;
    public Transform CameraFollowTarget = null!;
    public CharacterController m_characterController = null!;
    public RagdollAnimator ragdoll = null!;

    /// <summary>Held by the attack button.</summary>
    public TitanWeapon? mainWeapone;

    /// <summary>Held by the skill button.</summary>
    public TitanWeapon titanLaser = null!;
    public Vector3 targetAimPosition;

    /// <summary>Trails <see cref="targetAimPosition"/>; the aim solvers point at it.</summary>
    public Transform aimPosition = null!;
    public AimSolver bodyIkComponent = null!;
    public float maxArmingDistance = 200;
    public LayerMask armingMask = LayerMask.Queried;
    public bool isAttackHolding;
    public bool isSkinHolding;

    public bool Grounded => m_characterController.IsGrounded;

    protected Animator Animator => ragdoll.Animator;

    protected bool IsJumpHeld => currentUserController is { m_Jump: true };

    public void ActiveControl()
    {
        isInControl = true;
        currentUserController = (TitanUIController)MainCanvas.Instance.ChangeShowController(userControllerPrefab);
        currentUserController.OnBackClick += OutControl;
        tpsCamera = GameManager.Instance.SetActiveCamera(cameraPrefab);
        tpsCamera.Follow = CameraFollowTarget;
        if (tpsCamera is OrbitCamera orbit)
            orbit.Subject = Transform;
    }

    /// <summary>Every change of the control mode comes back to <see cref="ReleaseControl"/>, this one too.</summary>
    public void OutControl() => GameManager.Instance.ActiveFps();

    public void ReleaseControl()
    {
        isInControl = isAttackHolding = isSkinHolding = false;
        currentUserController = null;
        AttackEnd();
        SkinEnd();
    }

    public virtual void Death()
    {
        if (!isAlive)
            return;
        isAlive = false;
        Topple();
        Animator.SetBool("Dead", true);
        Animator.SetLayerWeight(UpperBody, 0);
        AttackEnd();
        SkinEnd();
        if (isInControl)
            OutControl();
        m_characterController.Remove();
        mainWeapone?.Remove();
        titanLaser.Remove();
        Remove();
    }

    /// <summary>What the crosshair covers when that is near the camera; otherwise the far end of the line of sight.</summary>
    public Vector3 GetArmingPosition()
    {
        var ray = Camera.Main!.RayThrough(Display.Center);
        var isPointBlank = Physics.Raycast(ray, out var hit, maxArmingDistance, armingMask, ignore: Transform)
            && hit.Distance < PointBlankRange;
        return targetAimPosition = isPointBlank ? hit.Point : ray.At(maxArmingDistance);
    }

    protected override void OnStart()
    {
        orbit.cameraTargetYaw = CameraFollowTarget.EulerAngles.Y;
        stride.ResetTimeouts();
    }

    protected override void OnFrame()
    {
        JumpAndGravity();
        if (currentUserController is not { } panel)
        {
            Stand();
            return;
        }

        WatchButtons(panel);
        Move(panel.m_movementDirection);
    }

    protected override void OnAfterFrame()
    {
        if (isInControl)
            CameraFollowTarget.Rotation = orbit.Turn();
    }

    protected virtual void JumpAndGravity() => Leap(IsJumpHeld);

    /// <summary>One frame of jumping and falling; answers whether a jump began.</summary>
    protected bool Leap(bool wantsJump) => stride.JumpAndGravity(m_characterController, Animator, wantsJump);

    protected virtual void AttackStart()
    {
    }

    protected virtual void AttackEnd()
    {
    }

    protected virtual void SkinStart()
    {
        bodyIkComponent.Enabled = true;
        titanLaser.SetAttack();
    }

    protected virtual void SkinEnd()
    {
        bodyIkComponent.Enabled = false;
        titanLaser.SetUnAttack();
    }

    /// <summary>Away from where the player stands. Left to itself it would only sink to its knees.</summary>
    private void Topple()
    {
        var away = (Transform.Position - GameManager.Instance.freelookController.Transform.Position).Flat().Normalized();
        ragdoll.Fall();
        foreach (var bone in ragdoll.Bones)
            bone.Push(away * (bone.Position.Y - Transform.Position.Y) * ToppleRate, ToppleSeconds, ForceMode.VelocityChange);
    }

    private void Stand()
    {
        stride.Fall();
        stride.Halt(Animator);
        stride.Move(m_characterController, Vector3.Zero);
    }

    private void WatchButtons(TitanUIController panel)
    {
        if (panel.m_Attack && !isAttackHolding)
            AttackStart();
        else if (!panel.m_Attack && isAttackHolding)
            AttackEnd();
        if (panel.isSkillHolding && !isSkinHolding)
            SkinStart();
        else if (!panel.isSkillHolding && isSkinHolding)
            SkinEnd();
        isAttackHolding = panel.m_Attack;
        isSkinHolding = panel.isSkillHolding;
    }

    private void Move(Vector2 joystick)
    {
        // Between attacks the aim keeps up with the camera, or the arm would first swing to where it last fired.
        var isAiming = isAttackHolding || isSkinHolding;
        var aim = aimPosition.Position.LerpTo(GetArmingPosition(), isAiming ? Clock.Delta * AimFollowRate : 1);
        var cameraYaw = Camera.Main!.Transform.EulerAngles.Y;
        stride.Run(m_characterController, Animator, joystick, cameraYaw, isAiming ? targetAimPosition : null);
        aimPosition.Position = aim;
    }
}
