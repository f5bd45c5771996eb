namespace Knockabout.Game;

/// <summary>A state of a person on the move. An unarmed person who knows of a weapon does nothing but fetch it.</summary>
public abstract class HumanState : AIState
{
    private const float RepathSeconds = 0.5f;

    public HumanAiController humanController = null!;
    public float deltaChange;

    protected NavigationAgent Agent => humanController.agent;

    public override void EnterState(CharacterAiController controller) => humanController = (HumanAiController)controller;

    public sealed override void UpdateState(CharacterAiController controller)
    {
        if (!Agent.IsOnSurface)
            return;
        if (humanController.HeldWeapon is null && humanController.FindWeaponeInrange() is { } weapon)
            Fetch(weapon);
        else
            Act();
    }

    protected abstract void Act();

    /// <param name="offset">From the person to the weapon.</param>
    /// <param name="justRepathed">True twice a second.</param>
    protected virtual bool CanReach(Vector3 offset, bool justRepathed) => justRepathed && offset.Flat().Length() < 0.5f;

    private void Fetch(WeaponController weapon)
    {
        var repath = (deltaChange += Clock.Delta) > RepathSeconds;
        if (repath)
        {
            deltaChange = 0;
            humanController.WalkTo(weapon.Transform.Position);
        }

        if (CanReach(weapon.Transform.Position - humanController.Transform.Position, repath))
            humanController.tpsWpControler.AttachWeapone(weapon);
    }
}
