/*
 * Flies and lands its shots just as ProjectileStandard does, adding nothing.
 */
namespace Knockabout.Game;

public sealed class ShortgunProjectile : ProjectileStandard;
