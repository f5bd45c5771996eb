namespace Knockabout.Game;

/// <summary>The Beacon Titan.</summary>
public sealed class SpeakerTitanController : CannonTitanController;
