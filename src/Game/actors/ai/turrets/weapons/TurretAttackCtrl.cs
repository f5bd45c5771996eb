namespace Knockabout.Game;

/// <summary>The base of what a turret attacks with.</summary>
public class TurretAttackCtrl : Component
{
    public virtual void Attack(Vector3 target)
    {
    }

    public virtual void Init()
    {
    }
}
