using Shardmere;

namespace Knockabout.Game;

/// <summary>Leaves a swarm of disintegration wherever its ray meets a job-based object.</summary>
public sealed class DisintegratorGun : RayGun
{
    public Template bulletDisintegratorPrefab = null!;

    public override void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        if (collider.GetInParent<DynamicVoxelObj>() is null)
            return;
        var bulletDisintegrator = SimplePool.Spawn<BulletDisintegrator>(bulletDisintegratorPrefab, point, Rotations.Look(normal));
        bulletDisintegrator.Init();
        bulletDisintegrator.Active();
    }
}
