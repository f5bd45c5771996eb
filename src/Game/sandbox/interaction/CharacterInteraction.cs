namespace Knockabout.Game;

/// <summary>Makes a character selectable.</summary>
public sealed class CharacterInteraction : InteractionObject;
