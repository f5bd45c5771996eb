namespace Knockabout.Game;

/// <summary>Marks a gun that something other than a hand controls. It has no behaviour, and is not a weapon.</summary>
public sealed class ControllableWeaponeController : Component;
