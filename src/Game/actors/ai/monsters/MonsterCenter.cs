namespace Knockabout.Game;

/// <summary>Marks a collider that turrets count as a clear shot at a monster.</summary>
public sealed class MonsterCenter : Component;
