namespace Knockabout.Game;

/// <summary>Marks a prop, which has no menu.</summary>
public sealed class PropInteraction : Component;
