namespace Knockabout.Game;

/// <summary>A weapon that sets off a blast.</summary>
public class ExplosiveController : WeaponController
{
    public ExploisionObject exploisionController = null!;
}
