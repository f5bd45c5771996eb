/*
 * Parks a person with the agent off and battle mode ended, or passes an auto-spawned one straight
 * on to strolling.
 */
namespace Knockabout.Game;

/// <summary>Standing about, or being steered by the player.</summary>
public sealed class HumanFreeState : AIState
{
    public HumanAiController humanController = null!;

    public override void EnterState(CharacterAiController controller)
    {
        humanController = (HumanAiController)controller;
        controller.agent.Enabled = false;
        humanController.ragdollFilter.BattleOff();
        // Has to come last, because the stroll switches the agent back on.
        if (controller.isAutoSpawn)
            controller.ChangeState(new HumanAutoState());
    }

    public override void ExitState(CharacterAiController controller) => controller.agent.Enabled = true;
}
