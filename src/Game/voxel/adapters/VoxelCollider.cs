namespace Rubblekit;

/// <summary>On a voxel object's mesh child: turns attacks that are hard enough, and thrown props, into destruction.</summary>
/// <remarks>An attack's <c>force</c> is for receivers that can be pushed; it is not used here.</remarks>
public sealed class VoxelCollider : Component, ICollisionListener
{
    public float collisionScale = 1;
    public VoxelObject m_VoxObject = null!;

    /// <summary>Metres of release distance for each metre a second of a collision.</summary>
    internal static float RelativeScale => GameManager.Exists ? GameManager.Instance.relativeScale : 0.25f;

    public void AttackToVoxelCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range) =>
        YieldingTo(attackLevel)?.AddDestruction(destructionStrength, point, -direction, range);

    public void AttackToVoxelCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range,
        Color color, float timeDestroy) =>
        YieldingTo(attackLevel)?.AddDestruction(destructionStrength, point, -direction, range, color, timeDestroy);

    public void AttackToVoxelCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range,
        float fadeValue, float duration, float timeDestroy) =>
        YieldingTo(attackLevel)?.AddDestruction(destructionStrength, point, -direction, range, fadeValue, duration, timeDestroy);

    public void AttackToVoxelCollider(
        Vector3 direction, Vector3 point, float force, float destructionStrength, MaterialLevel attackLevel, float range,
        Action<List<Transform>> onDestructionFragments) =>
        YieldingTo(attackLevel)?.AddDestructionWithFragment(destructionStrength, point, -direction, range, onDestructionFragments);

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.Collider.Transform.Root.Owner.Get<InteractiveCollider>() is not null)
            m_VoxObject.OnVoxelCollision(collision, collisionScale, RelativeScale * collision.RelativeVelocity.Length());
    }

    private VoxelObject? YieldingTo(MaterialLevel attackLevel) => attackLevel >= m_VoxObject.objectLevel ? m_VoxObject : null;
}
