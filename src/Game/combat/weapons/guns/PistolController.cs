/*
 * Fires exactly as RifleController does, with nothing overridden.
 */
namespace Knockabout.Game;

public sealed class PistolController : RifleController;
