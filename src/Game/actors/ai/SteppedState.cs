namespace Knockabout.Game;

/// <summary>A state of an animal or a turret, whose step names its successor. A state may be entered again.</summary>
public abstract class SteppedState<TState> where TState : SteppedState<TState>
{
    public virtual void OnEnter()
    {
    }

    /// <returns>The next state; itself or null to stay.</returns>
    public abstract TState? OnUpdate();

    public virtual void OnExit()
    {
    }
}
