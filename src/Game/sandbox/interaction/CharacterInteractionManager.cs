namespace Knockabout.Game;

/// <summary>Marks a character that the interaction layer serves.</summary>
public sealed class CharacterInteractionManager : Component;
