/*
 * Passes attacks and collisions on to the prop's voxel object as destruction. Attacks are measured
 * against the voxel object's level, collisions against this component's own, so both levels matter
 * when a prop is tuned.
 */
namespace Knockabout.Game;

/// <summary>On a movable voxel prop, beside its body: takes attacks, and breaks the prop on whatever is at least as hard.</summary>
public sealed class InteractiveCollider : Component, ICollisionListener
{
    private const float DentVoxels = 3;

    public float collisionScale = 1;
    public VoxelObject? m_VoxObject;
    public RigidBody? m_Rigidbody;
    public MaterialLevel m_MaterialLevel;

    public void TakeForceToCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range)
    {
        if (m_Rigidbody.IsLive())
            AttackToVoxelCollider(direction, point, force, destructionStrength, attackLevel, range);
    }

    public void AttackToVoxelCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range)
    {
        // The direction is reversed, so destruction receives one pointing back towards the
        // attack's origin.
        if (m_VoxObject.IsLive() && attackLevel >= m_VoxObject.objectLevel)
            m_VoxObject.AddDestruction(destructionStrength, point, -direction, range);
    }

    public void OnCollisionEnter(in Collision collision)
    {
        var other = collision.Collider;
        // A missing component yields null, and comparing null is false, so a collider with neither
        // component breaks nothing here.
        if (other.Get<VoxelCollider>()?.m_VoxObject.objectLevel >= m_MaterialLevel
            || other.GetInParent<InteractiveCollider>()?.m_MaterialLevel >= m_MaterialLevel)
        {
            // At 8 metres a second and a scale of 0.25, the range is 2.
            var range = collision.RelativeVelocity.Length() * VoxelCollider.RelativeScale;
            m_VoxObject.IfLive()?.OnVoxelCollision(collision, collisionScale, range);
        }

        // Runs whatever the hardness check decided.
        other.GetInParent<Shardmere.DynamicVoxelObj>()?.AddDestruction_Sphere(collision.Point, DentVoxels);
    }
}
