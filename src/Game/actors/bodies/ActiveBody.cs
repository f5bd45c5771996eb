namespace Knockabout.Game;

// PENDING people
public class ActiveBody : Component
{
    public virtual void TakeDamageToBody(
        Vector3 hitPosition, Vector3 indirection, float destructionStrength, float attackDuration, float attackForce, int damage,
        MaterialLevel attackLevel, float attackRadius)
    {
    }
}
