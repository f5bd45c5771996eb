namespace Knockabout.Game;

// What the AI and the weapon holder ask of the character's animator.
public partial class RagdollDrag
{
    /// <summary>The animator layer of swings, throws and reloads.</summary>
    public const int WeaponLayer = 1;

    public AimSolver? m_armIK;
    public ClipSubstitutions? animatorOverrideController;
    public AnimationClipOverrides? clipOverrides;

    public void SetCharacterMovingSpeed(float value) => Animator.SetFloat("Speed", value);

    public void BattleOff() => SetCharacterMovingSpeed(0);

    public void ActiveIK() => m_armIK?.Enabled = true;

    public void DisableIK() => m_armIK?.Enabled = false;

    public void PlayReloadAnimation() => PlayWeaponState("Reload");

    public void animatorHold() => PlayWeaponState("Hold");

    public void animationHoldAttack() => Animator.Play("HoldAttack", WeaponLayer);

    public void SetAttackLoop()
    {
        Animator.SetBool("Attack", true);
        PlayWeaponState("Loop");
    }

    public void SetUnAttackLoop() => Animator.SetBool("Attack", false);

    /// <summary>Puts the weapon's own clips into the states that its kind uses.</summary>
    public void ApplyWpAnimations(WeaponController wp)
    {
        var clips = clipOverrides ?? SetupAnimator();
        switch (wp.ATMode)
        {
            case ATMode.Arm:
                clips["Rifle_Aim"] = wp.tps_preparing;
                clips["Rifle_Attack"] = wp.tps_attack;
                break;
            case ATMode.Hold:
                clips["Throw_Hold"] = wp.tps_preparing;
                clips["Throw_Attack"] = wp.tps_attack;
                break;
            case ATMode.Loop:
                clips["Punching"] = wp.tps_attack;
                break;
        }

        animatorOverrideController?.Apply(clips);
    }

    private AnimationClipOverrides SetupAnimator()
    {
        animatorOverrideController = Animator.Substitutions ??= new ClipSubstitutions(Animator.Graph!);
        clipOverrides = new AnimationClipOverrides(animatorOverrideController.Count);
        animatorOverrideController.AddPairsTo(clipOverrides);
        return clipOverrides;
    }

    private void PlayWeaponState(string state)
    {
        Animator.SetLayerWeight(WeaponLayer, 1);
        Animator.Play(state, WeaponLayer);
    }

    /// <summary>Guns have no animation calls of their own: the pose follows what the holder is doing.</summary>
    private void ShowGunPose()
    {
        var hand = m_tpsweaponeController;
        if (m_armIK is { Enabled: true } && !hand.currentWeapone.IsLive())
            DisableIK();
        var armed = toDrag.IsStanding && !hand.isReload && hand.currentWeapone.IfLive()?.ATMode == ATMode.Arm;
        var stance = !armed ? GunStance.None
            : !hand.isAttack ? GunStance.Carrying
            : hand.onPreparing ? GunStance.Aiming
            : GunStance.Firing;
        Animator.SetFloat("GunStance", (int)stance);
    }
}
