namespace Knockabout.Game;

/// <summary>Makes a gun or a melee weapon selectable.</summary>
public sealed class WeaponeInteraction : InteractionObject;
