namespace Knockabout.Engine;

/// <summary>Where a ray or a cast sphere met a collider.</summary>
/// <param name="Distance">How far the ray, or the sphere's centre, had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider.Body;
}
