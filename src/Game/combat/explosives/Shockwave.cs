namespace Knockabout.Game;

/// <summary>Part of a blast's effect: throws loose things outwards, the pieces that the blast breaks off included.</summary>
public sealed class Shockwave : Component
{
    // Pieces come loose a few frames after the blast.
    private const float Seconds = 0.2f;
    private const float Lift = 0.6f;

    // Kilograms; anything heavier is thrown proportionally less.
    private const float FullSpeedMass = 60;

    public float radius = 4;

    /// <summary>Metres a second at the centre.</summary>
    public float speed = 10;

    private readonly HashSet<RigidBody> thrown = [];
    private float age;

    protected override void OnPhysicsStep()
    {
        var centre = Transform.Position;
        foreach (var collider in Physics.OverlapSphere(centre, radius, LayerMask.Queried.Without(Layers.Character, Layers.Projectile)))
        {
            if (collider.Body is not { IsKinematic: false } body || !thrown.Add(body))
                continue;
            var offset = collider.Bounds.Center - centre;
            var share = MathEx.Lerp(1, 0.3f, offset.Length() / radius) * MathF.Min(1, FullSpeedMass / body.Mass);
            body.AddForce((offset.Normalized() + Vector3.Up * Lift) * (speed * share), ForceMode.VelocityChange);
            body.AngularVelocity += Rng.InsideUnitSphere() * (speed * share);
        }
        age += Clock.Delta;
        Enabled = age < Seconds;
    }
}
