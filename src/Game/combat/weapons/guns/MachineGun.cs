/*
 * Adds nothing to RifleController, so each shot is one projectile.
 */
namespace Knockabout.Game;

public sealed class MachineGun : RifleController;
