namespace Knockabout.Game;

// PENDING desktop
public class TitanControllerManager : Component, IRide
{
    public bool isAlive = true;

    public void ActiveControl()
    {
    }

    public void ReleaseControl()
    {
    }
}
