/*
 * Rests an animal in place until a timer or its own count of update time starts a new chase.
 */
namespace Knockabout.Game;

/// <summary>A rest between two trips.</summary>
public sealed class AnimalIdleState(AnimalAIController controller) : AnimalAIState(controller)
{
    private float _time;

    public override TypeStateAnimal Kind => TypeStateAnimal.Idle;

    public override void OnEnter()
    {
        StandStill();
        ChangeAfter(context.TimeDelayWait, new AnimalChaseState(context));
    }

    /// <summary>
    /// With a delay of 3, the timer acts after 3 real seconds, and this count only after 6 seconds
    /// of updates.
    /// </summary>
    public override AnimalAIState OnUpdate() =>
        (_time += Clock.Delta) >= 2 * context.TimeDelayWait ? new AnimalChaseState(context) : this;
}
