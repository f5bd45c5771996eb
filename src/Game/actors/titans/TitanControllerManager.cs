namespace Knockabout.Game;

// PENDING desktop
public class TitanControllerManager : Component, IRide
{
    public bool isAlive = true;

    public virtual void Death() => isAlive = false;

    public void ActiveControl()
    {
    }

    public void ReleaseControl()
    {
    }
}
