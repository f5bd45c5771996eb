/*
 * Values 0 to 2 serve as indices into vectors and matrices.
 */
namespace Knockabout.Art;

public enum Axis
{
    X,
    Y,
    Z,
}
