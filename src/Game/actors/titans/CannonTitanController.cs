namespace Knockabout.Game;

/// <summary>A titan with a cannon for an arm, and jets that lift it for as long as jump is held.</summary>
public abstract class CannonTitanController : TitanControllerManager
{
    /// <summary>On while the jets burn.</summary>
    public SceneObject[] jumpFxs = [];

    /// <summary>On while they do not.</summary>
    public SceneObject[] groundFxs = [];
    public bool isActiveFx;

    protected abstract AimSolver CannonArm { get; }

    public override void Death()
    {
        jumpFxs.SetActive(false);
        groundFxs.SetActive(false);
        base.Death();
    }

    protected override void JumpAndGravity()
    {
        if (IsJumpHeld)
            stride.VerticalVelocity = stride.JumpVelocity;
        ShowJets(IsJumpHeld);
        Leap(wantsJump: false);
    }

    protected override void AttackStart()
    {
        Log.Info("Attack Start");
        Animator.SetLayerWeight(UpperBody, 1);
        Animator.SetBool("Attack", true);
        CannonArm.Enabled = true;
        mainWeapone?.SetAttack();
    }

    protected override void AttackEnd()
    {
        Log.Info("Attack End");
        Animator.SetBool("Attack", false);
        CannonArm.Enabled = false;
        mainWeapone?.SetUnAttack();
    }

    private void ShowJets(bool burning)
    {
        if (burning == isActiveFx)
            return;
        isActiveFx = burning;
        jumpFxs.SetActive(burning);
        groundFxs.SetActive(!burning);
    }
}
