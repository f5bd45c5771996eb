namespace Knockabout.Game;

/// <summary>One collider meeting one blow. A ladder offers it to <see cref="Rungs"/> until one takes it.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Direction, Vector3 Normal, Blow Blow)
{
    /// <summary>The share of the blow that limbs and voxels feel: 1 at the centre of a blast, 0 at its rim.</summary>
    public float Falloff { get; init; } = 1;

    /// <summary>Shows that a material was hit at a point with a normal; none for an attack without impact effects.</summary>
    public Action<MaterialLevel, Vector3, Vector3>? Impact { get; init; }

    /// <summary>The same hit, without an impact effect.</summary>
    public Hit Quiet => this with { Impact = null };

    /// <summary>A blow that spreads from a centre over its radius, with pooled impact effects.</summary>
    public static Hit Radial(Collider collider, Vector3 centre, in Blow blow)
    {
        var point = collider is MeshCollider ? centre : collider.ClosestPoint(centre);
        var direction = (point - centre).Normalized();
        return new Hit(collider, point, direction, direction, blow)
        {
            Falloff = 1 - MathEx.InverseLerp(0, blow.Radius, Vector3.Distance(point, centre)),
            Impact = Impacts.Pooled,
        };
    }
}
