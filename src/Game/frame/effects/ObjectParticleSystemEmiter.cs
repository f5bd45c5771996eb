namespace Knockabout.Game;

/// <summary>Marks an impact effect: what the impact pools hand out.</summary>
public sealed class ObjectParticleSystemEmiter : Component;
