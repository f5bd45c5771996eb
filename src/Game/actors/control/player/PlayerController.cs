namespace Knockabout.Game;

/// <summary>One way for the first-person player to move and look.</summary>
public abstract class PlayerController
{
    public virtual void Enter(CameraFreelookController player)
    {
    }

    public virtual void OnFrame(CameraFreelookController player)
    {
    }

    public virtual void OnAfterFrame(CameraFreelookController player)
    {
    }

    public virtual void Exit(CameraFreelookController player)
    {
    }
}
