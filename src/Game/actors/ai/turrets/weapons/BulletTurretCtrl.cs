namespace Knockabout.Game;

/// <summary>A trebuchet's pooled stone.</summary>
public sealed class BulletTurretCtrl : Component, ICollisionListener
{
    private const float RollSeconds = 1;

    // What gravity takes in a second of flight: with a force of 1 the stone comes down on its target.
    private static readonly Vector3 Loft = new(0, 4.905f, 0);

    public RigidBody _rigidbody = null!;
    public float _forcePlus = 1.5f;

    /// <summary>Made where it first lands; this is what does the damage.</summary>
    public Template? impact;

    private Routine? _tweenDelay;

    /// <summary>Rides on the arm, where it must not push its own machine about.</summary>
    public void Init()
    {
        Owner.SetActive(true);
        SetFlying(false);
        _tweenDelay = null;
    }

    public void Active(Vector3 targetPos)
    {
        Transform.SetParent(null);
        Owner.SetActive(true);
        SetFlying(true);
        _rigidbody.Velocity = _forcePlus * (targetPos - Transform.Position + Loft);
    }

    public void OnCollisionEnter(in Collision collision)
    {
        if (_tweenDelay is not null)
            return;
        impact?.Instantiate(Transform.Position);
        _tweenDelay = AfterReal(RollSeconds, () => SimplePool.Despawn(Owner));
    }

    private void SetFlying(bool flying)
    {
        _rigidbody.IsKinematic = !flying;
        Require<Collider>().Enabled = flying;
    }
}
