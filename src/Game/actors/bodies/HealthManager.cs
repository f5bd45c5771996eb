namespace Knockabout.Game;

// PENDING people
public class HealthManager : Actor
{
    public void TakeDamage(int value, Vector3 position, Vector3 direction)
    {
    }
}
