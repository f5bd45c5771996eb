/*
 * Adds an area strike to the inherited hammer: the end of a blow hits the colliders within
 * StormRadius that are on attackMask. The cloud shows only while there is a holder.
 */
using Shardmere;

namespace Knockabout.Game;

/// <summary>A hammer with a cloud of its own. A character's blow, or the end of a drag, breaks a storm around it.</summary>
public sealed class Mijonir : MeleeWeaponeController, IBotPickup
{
    private const float StormRadius = 5;

    public SceneObject lightingCloud = null!;
    public SoundClip? stormExploisionClip;
    public Template hitDownAttack = null!;

    public override void TpsAttackEnd()
    {
        base.TpsAttackEnd();
        var centre = Transform.Position;
        SoundManager.Optional?.PlayFXSound(stormExploisionClip, centre);
        hitDownAttack.Instantiate(centre);
        // Except leaves out the wielder's own colliders. The blow keeps its other values and takes
        // the storm's radius.
        foreach (var collider in Physics.OverlapSphere(centre, StormRadius, attackMask).Except(igroneColliders))
            Strike(Hit.Radial(collider, centre, Blow with { Radius = StormRadius }));
    }

    protected override void OnAfterFrame() => lightingCloud.SetActive(holder is not null);

    /// <summary>
    /// Stops at the first kind of target that accepts the hit, so buildings come last.
    /// </summary>
    private bool Strike(in Hit hit) =>
        hit.Quiet.TryBody() || hit.Quiet.TryVoxels() || hit.Quiet.TryProp() || hit.Quiet.TryPlayer() || TryBuilding(hit);

    /// <summary>
    /// A hammer too soft to carve only shows a plaster impact, and only on job-based objects.
    /// </summary>
    private bool TryBuilding(in Hit hit) => CutsBuildings
        ? hit.TryCarve(destructionStrength)
        : hit.Collider.GetInParent<DynamicVoxelObj>() is not null && hit.Show(MaterialLevel.plaster);
}
