namespace Knockabout.Game;

/// <summary>A way of moving the possessed character and its camera. Each possession makes a new one.</summary>
public class ThirController
{
    public virtual void Enter(CharacterThirdController driver)
    {
    }

    public virtual void OnFrame(CharacterThirdController driver)
    {
    }

    public virtual void OnAfterFrame(CharacterThirdController driver)
    {
    }

    public virtual void Exit(CharacterThirdController driver)
    {
    }
}
