/*
 * Holds a lump still from Init until Active pushes it off, then returns it after ten seconds.
 */
namespace Knockabout.Game;

/// <summary>One lump from a <see cref="SprayGun"/>.</summary>
public abstract class SprayedShot : PooledShot
{
    private const float LifeSeconds = 10;

    protected RigidBody Body => Require<RigidBody>();

    public virtual void Init() => Body.IsKinematic = true;

    public void Active(Vector3 forceDirection)
    {
        Body.IsKinematic = false;
        // Drops any speed left from an earlier flight before the new push.
        Body.Velocity = Vector3.Zero;
        Body.AddForce(forceDirection);
        ReturnAfter(LifeSeconds);
    }

    public override void DeInit()
    {
        Body.IsKinematic = true;
        base.DeInit();
    }
}
