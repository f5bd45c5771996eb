namespace Knockabout.Game;

/// <summary>Part of a blast's effect: throws the loose things around it outwards, once.</summary>
public sealed class Shockwave : Component
{
    private const float Lift = 0.6f;
    private const float RimShare = 0.3f;

    // Kilograms; anything heavier is thrown proportionally less.
    private const float FullSpeedMass = 60;

    // Limbs are knocked by the blast itself.
    private static readonly LayerMask Loose = LayerMask.Queried.Without(Layers.Character, Layers.Projectile);

    public float radius = 4;

    /// <summary>Metres a second at the centre.</summary>
    public float speed = 10;

    /// <summary>Degrees off its forward axis within which it is felt.</summary>
    public float halfAngle = 180;

    protected override void OnStart()
    {
        var centre = Transform.Position;
        foreach (var collider in Physics.OverlapSphere(centre, radius, Loose).DistinctBy(collider => collider.Body))
        {
            if (collider.Body is not { IsKinematic: false } body)
                continue;
            var offset = body.WorldCenterOfMass - centre;
            if (offset.AngleTo(Transform.Forward) > halfAngle)
                continue;
            var push = speed * MathEx.Lerp(1, RimShare, offset.Length() / radius) * MathF.Min(1, FullSpeedMass / body.Mass);
            body.AddForce((offset.Normalized() + Vector3.Up * Lift) * push, ForceMode.VelocityChange);
            body.AngularVelocity += Rng.InsideUnitSphere() * push;
        }
    }
}
