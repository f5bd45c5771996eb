namespace Knockabout.Engine;

/// <summary>A particle has met the collider of <paramref name="Object"/>.</summary>
public readonly record struct ParticleHit(SceneObject Object, Vector3 Point, Vector3 Normal);
