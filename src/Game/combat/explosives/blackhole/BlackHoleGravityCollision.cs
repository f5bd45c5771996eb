namespace Knockabout.Game;

/// <summary>Pulls the bodies in its trigger like a spring: the farther, the harder.</summary>
public sealed class BlackHoleGravityCollision : Component, ITriggerListener
{
    public float _force = 10;

    /// <summary>As an acceleration, the same pull suits a splinter and a lorry.</summary>
    public ForceMode forceMode = ForceMode.Force;

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsTrigger && other.Body is { IsKinematic: false } body)
            body.AddForce((Transform.Position - body.WorldCenterOfMass) * _force, forceMode);
    }
}
