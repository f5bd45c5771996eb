/*
 * Holds an animal still until it is on the ground, then starts one wait that leads to idle.
 */
namespace Knockabout.Game;

/// <summary>Waits for the ground, and then for a moment more.</summary>
public sealed class AnimalFallingState(AnimalAIController controller) : AnimalAIState(controller)
{
    public override TypeStateAnimal Kind => TypeStateAnimal.Falling;

    public override void OnEnter()
    {
        StandStill();
        OnUpdate();
    }

    public override AnimalAIState OnUpdate()
    {
        // Without the first test, each update on the ground would start another timer.
        if (!_isTweenWaitRunning && context.OnGround())
            ChangeAfter(context.TimeDelayFalling, new AnimalIdleState(context));
        return this;
    }
}
