namespace Knockabout.Game;

// PENDING arsenal
public class MeleeWeaponeController : WeaponController
{
    public float attackDistance = 2;
}
