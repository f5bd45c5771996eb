namespace Knockabout.Game;

// PENDING people
public class Actor : Component
{
    public virtual bool isAlive => true;
}
