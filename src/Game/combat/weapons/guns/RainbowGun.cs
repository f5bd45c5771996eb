/*
 * Takes all its firing behaviour from RifleController unchanged.
 */
namespace Knockabout.Game;

public sealed class RainbowGun : RifleController;
