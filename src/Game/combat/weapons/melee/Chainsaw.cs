namespace Knockabout.Game;

/// <summary>It does not swing: in the player's hands it bites in every physics step while the attack is held.</summary>
public sealed class Chainsaw : MeleeWeaponeController, IBotPickup
{
    private const float RacingPitch = 1.9f;
    private const float PitchPerSecond = 5;

    /// <summary>The solid blade, which cuts what it bumps into.</summary>
    public Transform detechtor = null!;

    /// <summary>Runs while somebody holds the saw.</summary>
    public SoundSource? engine;

    public override void ApplyFps()
    {
        base.ApplyFps();
        detechtor.Owner.SetActive(false);
        engine?.Play();
    }

    public override void AppyTps()
    {
        base.AppyTps();
        detechtor.Owner.SetActive(true);
    }

    public override void Holding()
    {
        base.Holding();
        engine?.Play();
    }

    public override void Release()
    {
        base.Release();
        detechtor.Owner.SetActive(true);
        engine?.Stop();
    }

    public override void FpsCheckHit()
    {
        if (LookHit() is { } hit)
            _ = hit.TryBody() || hit.TryVoxels() || TrySawBuilding(hit);
    }

    protected override void OnFrame() =>
        engine?.Pitch = MathEx.MoveTowards(engine.Pitch, isAttackHolding ? RacingPitch : 1, PitchPerSecond * Clock.Delta);

    protected override void OnPhysicsStep()
    {
        if (controlMode != ControlMode.FPS)
            return;
        m_animator?.SetBool("isAttack", isAttackHolding);
        if (isAttackHolding)
            FpsCheckHit();
    }

    private bool TrySawBuilding(in Hit hit)
    {
        if (!hit.TryCarve(buildingAttackStrength))
            return false;
        return CutsBuildings ? hit.TryCarve(destructionStrength) : hit.Show(MaterialLevel.plaster);
    }
}
