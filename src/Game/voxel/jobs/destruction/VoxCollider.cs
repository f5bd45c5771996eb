namespace Shardmere;

/// <summary>Carves the voxel objects that its own object runs into.</summary>
public sealed class VoxCollider : Component, ICollisionListener
{
    /// <summary>The share of the radius that each metre a second gives, with <see cref="useRelativeVelocity"/>.</summary>
    private const float RadiusPerSpeed = 0.1f;

    public float minCollisionRelative = 1;
    public float destructionRadius = 10;
    public bool useRelativeVelocity;

    /// <summary>The radius is in metres instead of voxels.</summary>
    public bool useObjScale;

    public DestructionData.DestructionType destructionType;

    public void OnCollisionEnter(in Collision collision)
    {
        float speed = collision.RelativeVelocity.Length();
        if (collision.Collider.Owner.GetInParent<DynamicVoxelObj>() is not { } target || speed < minCollisionRelative)
        {
            return;
        }
        float radius = useRelativeVelocity ? speed * RadiusPerSpeed * destructionRadius : destructionRadius;
        if (useObjScale)
        {
            radius /= target.GetSingleVoxelSize();
        }
        target.AddDestruction(new(destructionType, collision.Point, collision.Point - radius * collision.Normal, radius));
    }
}
