/*
 * Offers whatever the beam meets to a chain of handlers that ends at the first to accept it, with
 * a straight cut through a building as the last resort.
 */
using Shardmere;

namespace Knockabout.Game;

/// <summary>Burns along a ray, and right through a job-based building. It never runs out.</summary>
public sealed class LaserGun : RayGun
{
    private const int PlayerDamage = 100;
    private const float CutLength = 120;

    public override void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        var hit = new Hit(collider, point, direction, normal, Blow);
        _ = hit.TryBody()
            || hit.TryVoxels(masonryAbove: Rungs.EvenOdds)
            || hit.TryPlayer(PlayerDamage)
            || hit.TryPropFrom(Transform, drawAbove: Rungs.EvenOdds)
            || TryCutLine(hit);
    }

    /// <summary>
    /// Empty because the inherited version would also call Shot while the trigger is held, and so
    /// spend rounds.
    /// </summary>
    protected override void OnFrame()
    {
    }

    private bool TryCutLine(in Hit hit)
    {
        var building = hit.Collider.GetInParent<DynamicVoxelObj>();
        var muzzle = m_shotPoint.Position;
        building?.AddDestruction_Line(muzzle, hit.Point + (hit.Point - muzzle).Normalized() * CutLength, buildingAttackStrength);
        return building is not null;
    }
}
