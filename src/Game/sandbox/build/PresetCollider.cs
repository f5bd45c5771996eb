namespace Knockabout.Game;

/// <summary>Marks the parts of a blueprint that the aim can meet.</summary>
public sealed class PresetCollider : Component;
