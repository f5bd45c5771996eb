namespace Shardmere.Demo;

/// <summary>Carves every job-based object near it when its time is up.</summary>
public sealed class Explosive : Component
{
    public float explosionDelay;

    /// <summary>How far it looks for objects, in metres.</summary>
    public float explosionRadius = 10;

    /// <summary>The radius or half extent of the hole, in voxels.</summary>
    public float explosionForce = 20;

    /// <summary>Anything but a sphere carves a cube.</summary>
    public DestructionData.DestructionType destructionType;

    /// <summary>Left behind where it went off.</summary>
    public Template? effect;

    private float explosionTime;

    protected override void OnStart() => explosionTime = Clock.Time + explosionDelay;

    protected override void OnFrame()
    {
        if (Clock.Time <= explosionTime)
            return;
        foreach (var collider in Physics.OverlapSphere(Transform.Position, explosionRadius))
        {
            var target = collider.GetInParent<DynamicVoxelObj>();
            if (destructionType == DestructionData.DestructionType.Sphere)
                target?.AddDestruction_Sphere(Transform.Position, explosionForce);
            else
                target?.AddDestruction_Cube(Transform.Position, explosionForce);
        }
        effect?.Instantiate(Transform.Position);
        Owner.Destroy();
    }
}
