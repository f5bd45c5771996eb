namespace Knockabout.Game;

/// <summary>A marker without behaviour; not a weapon.</summary>
public sealed class ControllableWeaponeController : Component;
