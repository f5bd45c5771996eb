/*
 * Sets off its BlackHoleCtrl on a collision, once DoExplosive has set Actived.
 */
namespace Knockabout.Game;

public sealed class BlackHoleTrigger : ImpactRelay<BlackHoleCtrl>;
