/*
 * Labels the animal states, each of which reports its own as Kind.
 */
namespace Knockabout.Game;

public enum TypeStateAnimal
{
    Idle,
    Falling,
    Chase,
}
