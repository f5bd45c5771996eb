namespace Knockabout.Game;

/// <summary>Wanders far and wide until it notices somebody.</summary>
public abstract class MonsterIdleState : AIState
{
    private const float ArrivalDistance = 0.5f;
    private const float WanderRadius = 50;

    /// <summary>Seconds to linger.</summary>
    public float chaseChangePositionTime = 5;

    public float deltaChangeChaseTime;

    public override void EnterState(CharacterAiController controller)
    {
        chaseChangePositionTime = 3;
        controller.agent.TurnSpeed = 3600;
    }

    public override void UpdateState(CharacterAiController controller)
    {
        if (!controller.agent.IsOnSurface)
            return;
        if (controller.FindTarget() is not null)
            controller.ChangeState(((Monster)controller).NewAttackState());
        else if (HasArrived(controller.agent) && (deltaChangeChaseTime += Clock.Delta) > chaseChangePositionTime)
            MoveOn(controller);
    }

    // An agent that was stopped for a blow keeps the rest of its path, and would never get to the end of it.
    private static bool HasArrived(NavigationAgent agent) => agent.IsStopped || agent.RemainingDistance < ArrivalDistance;

    private void MoveOn(CharacterAiController controller)
    {
        deltaChangeChaseTime = 0;
        controller.WalkTo(controller.RandomNavmeshLocation(WanderRadius));
        chaseChangePositionTime = Rng.Range(1, 10);
    }
}
