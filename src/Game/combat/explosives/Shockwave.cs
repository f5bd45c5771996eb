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
        var scratch = Runtime.State<Scratch>();
        var (found, kicked) = (scratch.Found, scratch.Kicked);
        Around(Loose, found);
        foreach (var collider in found)
        {
            if (collider.Body is not { IsKinematic: false } body || !kicked.Add(body)
                || KickAt(body.WorldCenterOfMass, body.Mass) is not { } kick)
                continue;
            body.AddForce(kick, ForceMode.VelocityChange);
            body.AngularVelocity += Rng.InsideUnitSphere() * kick.Length();
        }

        Around(LayerMask.Of(Layers.Character), found);
        foreach (var limb in found)
        {
            if (limb.GetInParent<AnimalCtrl>() is { } animal && kicked.Add(animal)
                && KickAt(animal.ragdoll.Bones[0].Position, animal.ragdoll.Mass) is { } kick)
                animal.BowlOver(kick);
        }

        found.Clear();
        kicked.Clear();
    }

    private void Around(LayerMask layers, List<Collider> found) => Physics.OverlapSphere(Transform.Position, radius, found, layers);

    /// <summary>A change of velocity; none outside the cone.</summary>
    private Vector3? KickAt(Vector3 place, float mass)
    {
        var offset = place - Transform.Position;
        if (offset.AngleTo(Transform.Forward) > halfAngle)
            return null;
        var push = speed * MathEx.Lerp(1, RimShare, offset.Length() / radius) * MathF.Min(1, FullSpeedMass / mass);
        return (offset.Normalized() + Vector3.Up * Lift) * push;
    }

    // Shared by every blast: one among lying rubble meets hundreds of colliders.
    private sealed class Scratch
    {
        public List<Collider> Found { get; } = [];

        public HashSet<Component> Kicked { get; } = [];
    }
}
