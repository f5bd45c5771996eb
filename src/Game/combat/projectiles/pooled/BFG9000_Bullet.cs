namespace Knockabout.Game;

/// <summary>A slow orb, whose area damage comes on once it is clear of the shooter.</summary>
public sealed class BFG9000_Bullet : PooledShot
{
    public SceneObject _rangeDamage = null!;
    public float _delayOnRangeDamage = 1;
    public float _delayDeInit = 10;

    public void Init(Vector3 force)
    {
        var body = Require<RigidBody>();
        body.Velocity = Vector3.Zero;
        body.AddForce(force, ForceMode.VelocityChange);
        StopAllRoutines();
        _rangeDamage.SetActive(false);
        After(_delayOnRangeDamage, () => _rangeDamage.SetActive(true));
        ReturnAfter(_delayDeInit);
    }

    public override void DeInit()
    {
        // Left on, it would burst in the face of whoever next takes this orb from the pool.
        _rangeDamage.SetActive(false);
        base.DeInit();
    }
}
