/*
 * Inherits its whole flight and hit test from ProjectileStandard, unchanged.
 */
namespace Knockabout.Game;

public sealed class SniperProjectile : ProjectileStandard;
