/*
 * Walks auto-spawned people slowly between random points of the spawner, with a pause at each.
 * Entering sets the pace and starts the first trip, and the base class decides when the next is
 * due.
 */
namespace Knockabout.Game;

/// <summary>The peaceful stroll of the townsfolk between the spawner's points.</summary>
public sealed class HumanAutoState : HumanRoamingState
{
    private const float StrollSpeed = 2;
    private const float BattleSpeed = 10;

    public override void EnterState(CharacterAiController controller)
    {
        base.EnterState(controller);
        // HumanFreeState switches the agent off before it hands over, and UpdateState does nothing
        // without an agent on the surface.
        Agent.Enabled = true;
        Agent.Speed = StrollSpeed;
        // Starts the count at 5, the top of the 2 to 5 drawn below, so the first arrival has no
        // pause.
        deltaChangeChaseTime = chaseChangePositionTime;
        ChangeChasePosition();
    }

    /// <summary>
    /// The agent outlives this state and the battle states set no speed of their own.
    /// </summary>
    public override void ExitState(CharacterAiController controller) => Agent.Speed = BattleSpeed;

    protected override void ChangeChasePosition()
    {
        var body = humanController.Transform;
        if (Agent.IsOnSurface)
        {
            var places = CharacterAutoSpawner.Instance.transforms;
            var place = places.Count > 0 ? Rng.Pick(places) : body;
            humanController.WalkTo(humanController.GetNearTargetPoint(place.Position, radius: 5));
            chaseChangePositionTime = Rng.Range(2, 5);
        }
        else if (humanController.ragdollFilter.toDrag.IsStanding)
        {
            var ground = humanController.GetNearTargetPoint(body.Position, radius: 1);
            // A zero vector counts as no ground found and leaves the body where it is.
            if (ground != Vector3.Zero)
                body.Position = ground;
        }
    }
}
