/*
 * Behaves just as RifleController does, adding no members of its own.
 */
namespace Knockabout.Game;

public sealed class BubbleGun : RifleController;
