namespace Knockabout.Game;

/// <summary>The Siege Titan.</summary>
public sealed class CameraTitanController : CannonTitanController;
