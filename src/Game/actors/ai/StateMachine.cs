namespace Knockabout.Game;

/// <summary>Runs the states of an animal or a turret. A state may switch again as it is entered.</summary>
public abstract class StateMachine<TState> : Component where TState : SteppedState<TState>
{
    public TState? currentState { get; private set; }

    public void ChangeState(TState? newState)
    {
        currentState?.OnExit();
        currentState = newState;
        newState?.OnEnter();
    }

    protected void StepState()
    {
        if (currentState?.OnUpdate() is { } next && next != currentState)
            ChangeState(next);
    }
}
