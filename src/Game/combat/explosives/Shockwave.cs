namespace Knockabout.Game;

/// <summary>Part of a blast's effect: throws the loose things and the animals around it outwards, once.</summary>
public sealed class Shockwave : Component
{
    private const float Lift = 0.6f;
    private const float RimShare = 0.3f;

    // Kilograms; anything heavier is thrown proportionally less.
    private const float FullSpeedMass = 60;

    // People are knocked by the blast itself, and monsters and titans stand firm.
    private static readonly LayerMask Loose = LayerMask.Queried.Without(Layers.Character, Layers.Projectile);

    public float radius = 4;

    /// <summary>Metres a second at the centre.</summary>
    public float speed = 10;

    /// <summary>Degrees off its forward axis within which it is felt.</summary>
    public float halfAngle = 180;

    protected override void OnStart()
    {
        foreach (var body in Around(Loose).Select(collider => collider.Body).Distinct())
        {
            if (body is not { IsKinematic: false } || KickAt(body.WorldCenterOfMass, body.Mass) is not { } kick)
                continue;
            body.AddForce(kick, ForceMode.VelocityChange);
            body.AngularVelocity += Rng.InsideUnitSphere() * kick.Length();
        }

        foreach (var animal in Around(LayerMask.Of(Layers.Character)).Select(limb => limb.GetInParent<AnimalCtrl>()).Distinct())
        {
            if (animal is not null && KickAt(animal.ragdoll.Bones[0].Position, animal.ragdoll.Mass) is { } kick)
                animal.BowlOver(kick);
        }
    }

    private List<Collider> Around(LayerMask layers) => Physics.OverlapSphere(Transform.Position, radius, layers);

    /// <summary>A change of velocity; none outside the cone.</summary>
    private Vector3? KickAt(Vector3 place, float mass)
    {
        var offset = place - Transform.Position;
        if (offset.AngleTo(Transform.Forward) > halfAngle)
            return null;
        var push = speed * MathEx.Lerp(1, RimShare, offset.Length() / radius) * MathF.Min(1, FullSpeedMass / mass);
        return (offset.Normalized() + Vector3.Up * Lift) * push;
    }
}
