/*
 * Wanders between random nearby points in battle, pausing 1 to 10 seconds at each, and looks for a
 * target on every Act. Fetching a known weapon comes first, as the base class then skips Act.
 */
namespace Knockabout.Game;

/// <summary>Roaming in battle until an enemy comes near.</summary>
public sealed class HumanChaseState : HumanRoamingState
{
    public override void EnterState(CharacterAiController controller)
    {
        base.EnterState(controller);
        chaseChangePositionTime = Rng.Range(1, 10);
        // HumanAttackState leaves a far higher turn speed behind, so this is set on each entry.
        Agent.TurnSpeed = 3600;
    }

    protected override void Act()
    {
        if (humanController.FindTarget() is not null)
            humanController.ChangeState(new HumanAttackState());
        else
            base.Act();
    }

    protected override void ChangeChasePosition()
    {
        humanController.WalkTo(humanController.RandomNavmeshLocation(5));
        chaseChangePositionTime = Rng.Range(1, 10);
    }
}
