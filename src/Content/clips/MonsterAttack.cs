namespace Knockabout.Content;

/// <summary>The pose in which a monster waits to strike, and the strike.</summary>
public sealed record MonsterAttack(AnimationClip Threat, AnimationClip Strike);
