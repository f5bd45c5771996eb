namespace Knockabout.Engine;

/// <summary>A call made when a clip passes <paramref name="At"/>, a fraction of its length.</summary>
internal readonly record struct AnimationEvent(float At, Action<Animator> Raise);
