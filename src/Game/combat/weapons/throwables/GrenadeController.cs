/*
 * Adds nothing to FusedThrowable: the fuse's end detonates the charge.
 */
namespace Knockabout.Game;

public sealed class GrenadeController : FusedThrowable;
