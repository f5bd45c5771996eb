namespace Knockabout.Game;

/// <summary>
/// A titan's sword, on a trigger collider. The first thing that a slash touches sets off one blow around its edge.
/// </summary>
public sealed class TiviManSword : Component, ITriggerListener
{
    /// <summary>The titan's own.</summary>
    public List<Collider> igroneCollides = [];
    public Transform hitPoint = null!;
    public bool hasHit;

    /// <summary>The radius, in voxels, of its gash in a job-based object.</summary>
    public int buildingAttackStrength = 5;
    public float exloisionRange;
    public LayerMask attackLayerMask;

    /// <summary>The most colliders that one blow hits.</summary>
    public int maxRaycast;
    public float hitDuration;
    public float destructionStrength;
    public float attackForce;
    public float damage;
    public MaterialLevel attackLevel;
    public bool onSlash;

    /// <summary>Made where the blow is felt.</summary>
    public Template? hitEffect;

    public void OnTriggerEnter(Collider other)
    {
        // Neither the titan itself nor flying rubble uses a slash up.
        if (!onSlash || hasHit || !IsTarget(other))
            return;
        hasHit = true;
        var centre = hitPoint.Position;
        var blow = new Blow(destructionStrength, hitDuration, attackForce, (int)damage, attackLevel, exloisionRange);
        foreach (var collider in Physics.OverlapSphere(centre, exloisionRange, attackLayerMask).Where(IsTarget).Take(maxRaycast))
            Strike(Hit.Radial(collider, centre, blow));
        hitEffect?.Instantiate(centre);
    }

    private bool IsTarget(Collider collider) =>
        attackLayerMask.Contains(collider.Owner.Layer) && !igroneCollides.Contains(collider);

    private bool Strike(in Hit hit) =>
        hit.TryBody()
        || hit.TryVoxels()
        || hit.TryPropFrom(hitPoint)
        || hit.TryCarve(buildingAttackStrength);
}
