/*
 * Sets off its FireWorkCtrl on a collision, once DoExplosive has set Actived.
 */
namespace Knockabout.Game;

public sealed class FireworkTrigger : ImpactRelay<FireWorkCtrl>;
