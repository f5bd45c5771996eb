namespace Knockabout.Game;

/// <summary>A state of an AI that walks with a navigation agent. Every transition makes a new one.</summary>
public class AIState
{
    public virtual void EnterState(CharacterAiController controller)
    {
    }

    public virtual void UpdateState(CharacterAiController controller)
    {
    }

    public virtual void ExitState(CharacterAiController controller)
    {
    }
}
