namespace Knockabout.Game;

/// <summary>Makes an explosive selectable.</summary>
public sealed class ExplosiveObject : InteractionObject;
