namespace Knockabout.Game;

/// <summary>Runs at the nearest target, and strikes at intervals for as long as that is within reach.</summary>
public abstract class MonsterAttackState : AIState
{
    public float attackDistance;
    public float deltaAttackWaiting;
    public bool targetReached;
    public float monsterAttackDuration = 1;

    // The way to the prey only changes once the prey has moved, or once the monster has got to the end of it: asking
    // each frame would cost two path searches.
    private const float ReplanMetres = 0.5f;

    private Monster monster = null!;
    private Vector3 soughtAt = Vector3.PositiveInfinity;

    public override void EnterState(CharacterAiController controller)
    {
        monster = (Monster)controller;
        (monsterAttackDuration, attackDistance) = (monster.monsterAttackDuration, monster.m_attackDistance);
        soughtAt = Vector3.PositiveInfinity;
        if (monster.FindTarget() is { } target)
            monster.WalkTo(monster.GetNearTargetPoint(target.Transform.Position, attackDistance));
    }

    public override void UpdateState(CharacterAiController controller)
    {
        if (monster.FindTarget()?.Transform.Position is not { } prey)
            monster.ChangeState(monster.NewIdleState());
        else if (Vector3.Distance(prey, monster.Transform.Position) < attackDistance)
            Fight(prey);
        else if (!monster.IsStriking)
            Pursue(prey);
    }

    private void Fight(Vector3 prey)
    {
        monster.agent.IsStopped = targetReached = true;
        monster.SetRotation(prey);
        if ((deltaAttackWaiting += Clock.Delta) <= monsterAttackDuration)
            return;
        deltaAttackWaiting = 0;
        monster.Attack();
    }

    // Not in the middle of a strike, which would slide off after the next victim.
    private void Pursue(Vector3 prey)
    {
        var agent = monster.agent;
        agent.IsStopped = targetReached = false;
        if (!agent.IsOnSurface
            || (agent.Destination is not null && Vector3.DistanceSquared(prey, soughtAt) < ReplanMetres * ReplanMetres))
        {
            return;
        }

        soughtAt = prey;
        if (monster.IsValidDestinatin(prey))
            agent.SetDestination(prey);
    }
}
