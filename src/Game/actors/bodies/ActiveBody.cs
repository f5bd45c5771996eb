namespace Knockabout.Game;

/// <summary>One voxel limb of a living thing. Hit ladders find it on the parent of the collider that they hit.</summary>
public class ActiveBody : Component
{
    public VoxelObject voxelObject = null!;
    public int m_currentHealth;
    public int maxHealth;

    public int currentHealth
    {
        get => m_currentHealth;
        set => m_currentHealth = Math.Max(0, value);
    }

    public virtual void TakeDamageToBody(Vector3 hitPosition, Vector3 indirection, float destructionStrength,
        float attackDuration, float attackForce, int damage, MaterialLevel attackLevel, float attackRadius)
    {
    }

    /// <summary>A push that neither carves nor hurts.</summary>
    public virtual void AddForceToBody(Vector3 indirection, float attackForce, float attackDuration)
    {
    }
}
