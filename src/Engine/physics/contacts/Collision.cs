namespace Knockabout.Engine;

/// <summary>The start of a touch between two colliders, as one of them sees it.</summary>
/// <param name="Own">The collider on the listener's side.</param>
/// <param name="Collider">The collider that it met.</param>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="RelativeVelocity">Of the other collider against this one, just before the impact.</param>
/// <param name="Impulse">What it takes to stop the approach, in newton-seconds, along the normal.</param>
public readonly record struct Collision(
    Collider Own, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, Vector3 Impulse)
{
    /// <summary>The other collider's body, if it has one.</summary>
    public RigidBody? Body => Collider.Body;

    internal Collision Mirrored => new(Collider, Own, Point, -Normal, -RelativeVelocity, -Impulse);
}
