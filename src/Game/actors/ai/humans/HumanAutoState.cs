namespace Knockabout.Game;

/// <summary>The peaceful stroll of the townsfolk between the spawner's points.</summary>
public sealed class HumanAutoState : HumanRoamingState
{
    private const float StrollSpeed = 2;
    private const float BattleSpeed = 10;

    public override void EnterState(CharacterAiController controller)
    {
        base.EnterState(controller);
        Agent.Enabled = true;
        Agent.Speed = StrollSpeed;
        deltaChangeChaseTime = chaseChangePositionTime;
        ChangeChasePosition();
    }

    public override void ExitState(CharacterAiController controller) => Agent.Speed = BattleSpeed;

    protected override void ChangeChasePosition()
    {
        var body = humanController.Transform;
        if (Agent.IsOnSurface)
        {
            var places = CharacterAutoSpawner.Instance.transforms;
            humanController.WalkTo(humanController.GetNearTargetPoint((places.Count > 0 ? Rng.Pick(places) : body).Position, 5));
            chaseChangePositionTime = Rng.Range(2, 5);
        }
        else if (humanController.ragdollFilter.toDrag.IsStanding
            && humanController.GetNearTargetPoint(body.Position, 1) is var ground && ground != Vector3.Zero)
        {
            body.Position = ground;
        }
    }
}
