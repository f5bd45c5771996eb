using Shardmere;

namespace Knockabout.Game;

/// <summary>
/// The receivers of a hit. Each rung answers whether the collider was of its kind, harmed or not, so that a ladder is
/// a chain of <c>||</c> in the attack's own order.
/// </summary>
public static class Rungs
{
    /// <summary>Thresholds for <see cref="DrawAbove"/>: 48 and 18 draws in 99 pass them.</summary>
    public const int EvenOdds = 50;
    public const int LongOdds = 80;

    private const int Always = -1;

    /// <summary>Draws a whole number from 0 to 98.</summary>
    public static bool DrawAbove(int threshold) => Rng.Range(0, 99) > threshold;

    /// <summary>The limb that a collider belongs to sits on its parent.</summary>
    public static T? LimbOf<T>(Collider collider) where T : ActiveBody => collider.Transform.Parent?.Owner.Get<T>();

    public static bool TryBody(this in Hit hit) => hit.TryBody<ActiveBody>();

    public static bool TryBody<T>(this in Hit hit, MaterialLevel impact = MaterialLevel.human) where T : ActiveBody =>
        hit.TryBody(LimbOf<T>(hit.Collider), impact);

    public static bool TryBody(this in Hit hit, ActiveBody? limb, MaterialLevel impact = MaterialLevel.human)
    {
        if (limb is null)
            return false;
        var (strength, duration, force, damage, level, radius) = hit.Blow.Scaled(hit.Falloff);
        limb.TakeDamageToBody(hit.Point, hit.Direction.Normalized(), strength, duration, force, damage, level, radius);
        return hit.Show(impact);
    }

    /// <param name="hit">The hit.</param>
    /// <param name="masonryAbove">Plaster and brick give way only to a draw above this.</param>
    public static bool TryVoxels(this in Hit hit, int masonryAbove = Always)
    {
        if (!hit.Collider.TryGet<VoxelCollider>(out var voxels))
            return false;
        var material = voxels.m_VoxObject.objectLevel;
        if (masonryAbove == Always || material is not (MaterialLevel.plaster or MaterialLevel.brick) || DrawAbove(masonryAbove))
        {
            var (strength, _, force, _, level, radius) = hit.Blow.Scaled(hit.Falloff);
            voxels.AttackToVoxelCollider(hit.Direction.Normalized(), hit.Point, force, strength, level, radius);
        }
        return hit.Show(material);
    }

    /// <summary>Breaks a prop where it was hit.</summary>
    public static bool TryProp(this in Hit hit)
    {
        if (!hit.Collider.TryGet<InteractiveCollider>(out var prop))
            return false;
        var (strength, _, force, _, level, radius) = hit.Blow.Scaled(hit.Falloff);
        prop.AttackToVoxelCollider(hit.Direction.Normalized(), hit.Point, force, strength, level, radius);
        return hit.Show(prop.m_MaterialLevel);
    }

    /// <summary>Breaks a prop where it was hit, as by a blow from above.</summary>
    public static bool TryPropFromAbove(this in Hit hit)
    {
        if (!hit.Collider.TryGet<InteractiveCollider>(out var prop))
            return false;
        var (strength, _, force, _, level, radius) = hit.Blow;
        prop.TakeForceToCollider(Vector3.Down, hit.Point, force, strength, level, radius);
        return hit.Show(MaterialLevel.none);
    }

    /// <summary>Breaks a prop around the attacker's own position, without falloff.</summary>
    /// <param name="hit">The hit.</param>
    /// <param name="attacker">Gives the point and the direction.</param>
    /// <param name="drawAbove">The prop gives way only to a draw above this.</param>
    public static bool TryPropFrom(this in Hit hit, Transform attacker, int drawAbove = Always)
    {
        if (!hit.Collider.TryGet<InteractiveCollider>(out var prop))
            return false;
        var (strength, _, force, _, level, radius) = hit.Blow;
        if (drawAbove == Always || DrawAbove(drawAbove))
            prop.TakeForceToCollider(attacker.Forward, attacker.Position, force, strength, level, radius);
        return hit.Show(prop.m_MaterialLevel);
    }

    /// <summary>The player feels no falloff.</summary>
    public static bool TryPlayer(this in Hit hit, int? damage = null)
    {
        if (!hit.Collider.TryGet<HealthManager>(out var player))
            return false;
        player.TakeDamage(damage ?? hit.Blow.Damage, hit.Point, hit.Direction);
        return hit.Show(MaterialLevel.none);
    }

    public static bool TryGround(this in Hit hit) => hit.Collider.Owner.Tag == Tags.Ground && hit.Show(MaterialLevel.none);

    /// <summary>Sets an explosive off at once.</summary>
    public static bool TryBlast(this in Hit hit)
    {
        var explosive = hit.Collider.Get<ExploisionObject>();
        explosive?.DoExploision();
        return explosive is not null;
    }

    /// <summary>Hands an explosive to the blast that will set it off.</summary>
    public static bool TryChainedBlast(this in Hit hit, Action<ExploisionObject> chain)
    {
        if (!hit.Collider.TryGet<ExploisionObject>(out var explosive))
            return false;
        chain(explosive);
        return true;
    }

    /// <summary>Carves a ball, its radius in voxels, out of a job-based object.</summary>
    public static bool TryCarve(this in Hit hit, float radius)
    {
        var building = hit.Collider.GetInParent<DynamicVoxelObj>();
        building?.AddDestruction_Sphere(hit.Point, radius);
        return building is not null;
    }

    /// <summary>Shows the hit's impact effect; true, so that it can end a rung.</summary>
    public static bool Show(this in Hit hit, MaterialLevel material)
    {
        hit.Impact?.Invoke(material, hit.Point, hit.Normal);
        return true;
    }
}
