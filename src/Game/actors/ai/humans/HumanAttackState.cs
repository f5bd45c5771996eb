/*
 * Alternates between running to a point near the target and standing there to attack.
 * targetReached starts out true, so the first Act picks a point; arrival starts the attack and a
 * countdown, during which the person only turns to face the target. When the countdown ends, the
 * attack is dropped and a new point is chosen.
 */
namespace Knockabout.Game;

/// <summary>Runs to a place within reach of the nearest enemy, attacks from there for a moment, and moves again.</summary>
public sealed class HumanAttackState : HumanState
{
    public bool targetReached = true;
    public float deltaAttackWaiting;

    public override void EnterState(CharacterAiController controller)
    {
        base.EnterState(controller);
        Agent.TurnSpeed = 1_000_000;
    }

    /// <summary>
    /// Leaving in the middle of an attack would otherwise carry it into the next state.
    /// </summary>
    public override void ExitState(CharacterAiController controller) => humanController.tpsWpControler.SetUnAttack();

    /// <summary>
    /// Looser than the base rule: within a metre on any update, though height counts here.
    /// </summary>
    protected override bool CanReach(Vector3 offset, bool justRepathed) => offset.Length() < 1;

    protected override void Act()
    {
        var human = humanController;
        if (human.FindTarget() is not { } target)
        {
            human.ChangeState(new HumanChaseState());
        }
        else if (deltaAttackWaiting > 0)
        {
            deltaAttackWaiting -= Clock.Delta;
            human.SetRotation(target.Transform.Position);
        }
        else if (targetReached)
        {
            human.tpsWpControler.SetUnAttack();
            targetReached = false;
            human.WalkTo(human.GetNearTargetPoint(target.Transform.Position, human.attackDistance));
        }
        else if (Agent.RemainingDistance < 1)
        {
            Agent.IsStopped = true;
            targetReached = true;
            deltaAttackWaiting = human.attackWaiting;
            human.tpsWpControler.SetAttack();
        }
    }
}
