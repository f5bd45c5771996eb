/*
 * Launches a pooled wave that scales up each frame and keeps its area damage off for the first
 * second. Active starts a flight and DeInit ends it, either by timer or through Deactive.
 */
namespace Knockabout.Game;

/// <summary>A sword's wave. It grows as it flies, and starts to cut after a second.</summary>
public sealed class AngleSplash : PooledShot
{
    private const float HarmlessSeconds = 1;

    public float _timeDelayDeactive = 10;
    public RigidBody _rigidbody = null!;
    public SceneObject _rangeDamage = null!;

    /// <summary>Along its own axes.</summary>
    public Vector3 _velocityInit = Vector3.Forward;
    public Vector3 _scaleInit;
    public Vector3 _scalePlusDirection = Vector3.One;
    public float _scalePlusSpeed = 1;

    public void Active()
    {
        _rigidbody.IsKinematic = false;
        // The direction is turned into world space once, here, so the wave must be rotated before
        // Active is called.
        _rigidbody.Velocity = Transform.DirectionToWorld(_velocityInit);
        Transform.LocalScale = _scaleInit;
        _rangeDamage.SetActive(false);
        // Otherwise a timer from an earlier Active could switch the damage on too soon.
        StopAllRoutines();
        After(HarmlessSeconds, () => _rangeDamage.SetActive(true));
        ReturnAfter(_timeDelayDeactive);
    }

    public void Deactive() => DeInit();

    public override void DeInit()
    {
        _rangeDamage.SetActive(false);
        _rigidbody.IsKinematic = true;
        base.DeInit();
    }

    protected override void OnFrame() => Transform.LocalScale += _scalePlusDirection * _scalePlusSpeed * Clock.Delta;
}
