/*
 * Gives the animal states a shared way to halt the body and a single timed change of state.
 * Leaving a state stops its wait, so a timer that is still pending cannot pull the animal out of a
 * newer state.
 */
namespace Knockabout.Game;

public abstract class AnimalAIState(AnimalAIController controller) : SteppedState<AnimalAIState>
{
    private Routine? _tweenWait;

    public abstract TypeStateAnimal Kind { get; }

    protected AnimalAIController context => controller;

    /// <summary>
    /// True from the first ChangeAfter on, even once the wait has run out, as the field is not
    /// cleared.
    /// </summary>
    protected bool _isTweenWaitRunning => _tweenWait is not null;

    public override void OnExit() => _tweenWait?.Stop();

    protected void StandStill()
    {
        context.SetSpeedAgent(0);
        context.PlayAnimation(AnimalCtrl.IDLE);
        context.StopMove();
    }

    /// <summary>Changes state after real seconds, unless this one has been left by then.</summary>
    protected void ChangeAfter(float seconds, AnimalAIState next) =>
        _tweenWait = context.AfterReal(seconds, () => context.ChangeState(next));
}
