/*
 * Runs the base hit first, then spawns a bubble at the hit point and sends it after a target if
 * one qualifies.
 */
namespace Knockabout.Game;

/// <summary>Where it lands it frees a bubble, which seeks the nearest character or else bursts on the spot.</summary>
public sealed class BubbleProjectile : ProjectileStandard
{
    public Template bubblePrefab = null!;
    public float seekRange = 6;

    public override void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        base.OnHit(point, direction, normal, collider);
        var bubble = bubblePrefab.Instantiate(point).Require<BubbleBullet>();
        if (NearestCharacter(point) is { } target)
            bubble.MoveToTarget(target);
    }

    /// <summary>
    /// Null without a spawn manager or a living character strictly nearer than `seekRange`. Whoever
    /// has the firing gun at or below their transform is skipped, so a bubble does not chase its
    /// shooter.
    /// </summary>
    private Transform? NearestCharacter(Vector3 point) =>
        SpawnObjectManager.Optional?.SpawnedCharacters
            .Where(character => character.IsLive() && character.Get<Actor>() is { isAlive: true })
            .Select(character => character.Transform)
            .Where(place => Vector3.Distance(place.Position, point) < seekRange)
            .Where(place => !playerWeaponController.Transform.IsWithin(place))
            .MinBy(place => Vector3.DistanceSquared(place.Position, point));
}
